/*
 * Hands the campaign to a single BotRun and turns what it reports into console lines and an exit
 * code. UnattendedCommand reads the options and calls Run with a runUntil that turns frames until
 * its condition holds or the game is closed. The run must therefore be configured and spawned
 * before that call, and its results are read only after it.
 */
using System.CommandLine;
using Halcorn.Engine;
using Keldane.Content;
using Keldane.DevTools;

namespace Keldane.App;

/// <summary><c>keldane bot</c>: the game plays itself, and prints a line for each level.</summary>
internal sealed class BotCommand : UnattendedCommand
{
    private readonly Option<int?> untilLevel = new("--until-level")
    {
        Description = "Stop when this many levels have been won [default: the whole campaign]", HelpName = "N",
        CustomParser = WholeNumber.AtLeastOrNone(0),
    };

    private readonly Option<bool> film = new("--film")
    {
        Description = "Film each level with the capture cameras and no interface, at normal speed (watch it with --window)",
    };

    public BotCommand(SharedOptions shared) : base(shared, "bot", "Let the self-play bot play the campaign.")
    {
        Options.Add(untilLevel);
        Options.Add(film);
    }

    protected override int Run(ParseResult arguments, Action<Func<bool>> runUntil)
    {
        KeldaneGame.Start();
        GameSettings.Bot.WithCinematics = arguments.GetValue(film);
        // With no --until-level the limit becomes int.MaxValue, while an explicit 0 is passed on
        // as 0.
        var run = new BotRun { UntilLevel = arguments.GetValue(untilLevel) ?? int.MaxValue, Print = Console.WriteLine };
        Scenes.Spawn(nameof(BotRun)).Add(run);
        runUntil(() => run.IsOver);

        if (run.Failure is not null) Console.Error.WriteLine($"The run failed: {run.Failure}.");
        var copy = run.ProgressCopy is { } folder ? $"; the progress from before the reset is kept in {folder}" : "";
        Console.WriteLine($"highest level {run.HighestLevel}{copy}");
        // A game closed early leaves IsOver false with no Failure, so both are tested.
        return run is { IsOver: true, Failure: null } ? ExitCode.Success : ExitCode.Failure;
    }
}
