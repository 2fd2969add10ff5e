/*
 * Builds trials from the chosen campaign levels, has one WalkoverRun play them, and counts the
 * outcomes that hold. Each outcome is printed through the Report callback, while the totals and
 * the exit code are worked out after runUntil returns.
 */
using System.CommandLine;
using Halcorn.Engine;
using Keldane.Content;
using Keldane.DevTools;
using Keldane.World;

namespace Keldane.App;

/// <summary>
/// <c>keldane walkover</c>: plays the campaign's levels with armies too weak to deserve a win, and fails on every level they win.
/// </summary>
internal sealed class WalkoverCommand : UnattendedCommand
{
    private readonly Option<WorldTypes?> world = new("--world") { Description = "Play only this world's levels [default: all]" };

    public WalkoverCommand(SharedOptions shared) : base(shared, "walkover", "Check that weak armies lose the campaign's levels.") => Options.Add(world);

    protected override int Run(ParseResult arguments, Action<Func<bool>> runUntil)
    {
        KeldaneGame.Install();
        var only = arguments.GetValue(world);
        // With no --world, only is null and every level in the catalogue is kept.
        var trials = WalkoverTrial.For(LevelCatalogue.All.Where(level => only is null || level.connectedToWorld == only));
        Console.WriteLine($"seed {Runtime.Current.Options.Seed}, {trials.Count} trials");
        var run = new WalkoverRun
        {
            Trials = trials, PrepareProfile = KeldaneGame.SkipTutorial, Report = outcome => Console.WriteLine(outcome),
        };
        Scenes.Spawn(nameof(WalkoverRun)).Add(run);
        runUntil(() => run.IsOver);

        // GiveUp has to come before Failure and Outcomes are read, so that what it records can
        // reach the report and the exit code.
        if (!run.IsOver) run.GiveUp("the game was closed before the end");
        if (run.Failure is not null) Console.Error.WriteLine($"The run failed: {run.Failure}.");
        if (run.ProgressCopy is { } copy) Console.WriteLine($"The progress from before the run is kept in {copy}");
        var passed = run.Outcomes.Count(outcome => outcome.Holds);
        // A failure of the run itself counts as one more failed trial: 10 outcomes of which 8
        // hold, plus a Failure, give 3 failed. Without that extra one, a run that broke off after
        // good outcomes would exit with success.
        var failed = run.Outcomes.Count - passed + (run.Failure is null ? 0 : 1);
        Console.WriteLine($"{passed} passed, {failed} failed");
        return failed == 0 ? ExitCode.Success : ExitCode.Failure;
    }
}
