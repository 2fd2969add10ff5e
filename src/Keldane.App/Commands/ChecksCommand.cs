/*
 * Plays a ChecksRun in a live game and exits with success only when no case failed. The condition
 * passed to runUntil does more than ask for the end: it is called before each frame, so it also
 * times the ticks and notices when a case has finished.
 */
using System.CommandLine;
using Halcorn.Engine;
using Keldane.Content;
using Keldane.DevTools;

namespace Keldane.App;

/// <summary><c>keldane checks</c>: plays the scenario checks, and prints a line for each case.</summary>
internal sealed class ChecksCommand : UnattendedCommand
{
    private readonly Option<TestNamespace?> group = new("--group") { Description = "Run only this group [default: all]" };

    public ChecksCommand(SharedOptions shared) : base(shared, "checks", "Check towers, enemies and maps against the rules, in live levels.")
    {
        group.Validators.Add(result =>
        {
            // A number such as 3 is refused here, even where the conversion to the option's type
            // would take it.
            if (result.Tokens is [var name] && int.TryParse(name.Value, out _)) result.AddError("--group needs the name of a group.");
        });
        Options.Add(group);
    }

    protected override bool IsDeveloper => true;

    protected override int Run(ParseResult arguments, Action<Func<bool>> runUntil)
    {
        KeldaneGame.Install();
        KeldaneGame.SkipTutorial();
        Console.WriteLine($"seed {Runtime.Current.Options.Seed}");
        var run = new ChecksRun { OnlyGroup = arguments.GetValue(group), Print = Console.WriteLine };
        Scenes.Spawn(nameof(ChecksRun)).Add(run);

        var (ticks, cases) = (new TickTimer(), 0);
        runUntil(() =>
        {
            // The lap comes first, so that a finished case's last tick is in its timer before the
            // timer is printed and replaced.
            ticks.Lap();
            // An unchanged total means the same case is still running. When 3 passed and 1 failed
            // become 4 and 1, the total 5 differs from the stored 4, and timing starts afresh.
            if (run.Passed + run.Failed == cases) return run.IsOver;
            if (run.CurrentSuite is BaseLoadTest) Console.WriteLine($"        {ticks}");
            (ticks, cases) = (new TickTimer(), run.Passed + run.Failed);
            return run.IsOver;
        });

        if (!run.IsOver) run.GiveUp("The game was closed before the end");
        Console.WriteLine($"{run.Passed} passed, {run.Failed} failed");
        return run.Failed == 0 ? ExitCode.Success : ExitCode.Failure;
    }
}
