/*
 * Prepares a profile and a starting scene, lets a MonkeyRun make its gestures there, and prints a
 * tally. Preparation has a fixed order: install the game, let a BotRun win levels if asked, then
 * load the landing screen or skip the tutorial and load the menu. Only then is the MonkeyRun
 * spawned. The bot and the monkey use the same runUntil, one after the other.
 */
using System.CommandLine;
using Halcorn.Engine;
using Keldane.Content;
using Keldane.DevTools;

namespace Keldane.App;

/// <summary><c>keldane monkey</c>: random gestures in menus and battles, which must cause no error and always allow a way home.</summary>
internal sealed class MonkeyCommand : UnattendedCommand
{
    private const int DefaultEvents = 200_000;

    private readonly Option<int> events = new("--events")
    {
        Description = "How many gestures to make", HelpName = "N", DefaultValueFactory = _ => DefaultEvents,
        CustomParser = WholeNumber.AtLeast(0),
    };

    private readonly Option<int> advanced = new("--after-level")
    {
        Description = "First let the bot win this many levels, for a profile with progress [default: a new profile]", HelpName = "N",
        CustomParser = WholeNumber.AtLeast(0),
    };

    private readonly Option<bool> fromLanding = new("--from-landing")
    {
        Description = "Begin on the landing screen, before the tutorial, where there is no way home until it is won",
    };

    public MonkeyCommand(SharedOptions shared) : base(shared, "monkey", "Press, drag, scroll, type and resize at random, checking the game after each gesture.")
    {
        Options.Add(events);
        Options.Add(advanced);
        Options.Add(fromLanding);
    }

    protected override int Run(ParseResult arguments, Action<Func<bool>> runUntil)
    {
        // The seed printed here is the one given to the MonkeyRun, so passing it back with --seed
        // gives the run the same seed.
        var seed = Runtime.Current.Options.Seed;
        Console.WriteLine($"seed {seed}");

        // Like the tests it reaches no gateway but the embedded one, whatever the environment says.
        KeldaneGame.Install();
        // The default of 0 does not match, so no bot is started. With 3 the bot gets a limit of
        // three levels, and its failure ends the command before any gesture is made.
        if (arguments.GetValue(advanced) is > 0 and var levels && !Advance(levels, runUntil)) return ExitCode.Failure;
        if (arguments.GetValue(fromLanding))
        {
            // The tutorial is left unskipped on this path, because the option asks to begin before
            // it.
            Scenes.Load(SceneNames.Landing);
        }
        else
        {
            KeldaneGame.SkipTutorial();
            Scenes.Load(SceneNames.Menu);
        }

        var run = new MonkeyRun { Events = arguments.GetValue(events), Seed = seed, Print = Console.WriteLine };
        Scenes.Spawn(nameof(MonkeyRun)).Add(run);
        runUntil(() => run.IsOver);

        // Being closed early is told apart from failing, and either one makes the exit code a
        // failure.
        if (!run.IsOver) Console.Error.WriteLine("The game was closed before the end.");
        else if (run.Failure is not null) Console.Error.WriteLine($"The run failed: {run.Failure}.");
        // Scenes are listed busiest first: counts of 80 for A and 120 for B give "120 in B, 80 in
        // A".
        var where = string.Join(", ", run.GesturesByScene.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Value} in {pair.Key}"));
        Console.WriteLine($"{run.EventsSent} gestures ({where}), home {run.TripsHome} times "
            + $"({run.TripsExcused} not, in the tutorial), {run.BattlesEntered} battles entered from home");
        return run is { IsOver: true, Failure: null } ? ExitCode.Success : ExitCode.Failure;
    }

    private static bool Advance(int levels, Action<Func<bool>> runUntil)
    {
        Scenes.Load(SceneNames.Landing);
        var bot = new BotRun { UntilLevel = levels, Print = Console.WriteLine };
        Scenes.Spawn(nameof(BotRun)).Add(bot);
        runUntil(() => bot.IsOver);
        // The bot is switched off and its object destroyed whether or not it failed, so that it
        // does not go on playing while the monkey makes its gestures.
        BotPlayer.Deactivate();
        bot.Object.Destroy();
        if (bot.Failure is null) return true;

        Console.Error.WriteLine($"The bot could not prepare the profile: {bot.Failure}.");
        return false;
    }
}
