/*
 * Start registers a checks scene holding the caller's suites and then spawns the run, whose output
 * collects in Lines. It runs no frames, so a test can still change saved state; Run goes on to
 * step the game until the run is over.
 */
namespace Keldane.Tests;

/// <summary>The checks' scene with suites of a test's own making, run to the end.</summary>
internal sealed class Trial : IDisposable
{
    public GameHost Game { get; } = new(developer: true);

    public List<string> Lines { get; } = [];

    public ChecksRun Run(TestNamespace? onlyGroup, Action<SceneObject> addSuites, int maxRuns = 1)
    {
        var run = Start(onlyGroup, addSuites, maxRuns);
        Game.RunUntil(() => run.IsOver, withinSeconds: 600);
        return run;
    }

    public ChecksRun Run(BaseTest suite) => Run(TestNamespace.Towers, runner => ChecksScene.AddGroup(runner, TestNamespace.Towers, suite));

    public ChecksRun Start(TestNamespace? onlyGroup, Action<SceneObject> addSuites, int maxRuns = 1)
    {
        KeldaneGame.SkipTutorial();
        // Registered before the run is spawned, so that the run finds this scene under the checks'
        // name.
        Scenes.Register(new SceneDefinition(SceneNames.Checks, root => ChecksScene.Build(root, addSuites, maxRuns)));
        return Scenes.Spawn(nameof(ChecksRun)).Add(new ChecksRun { OnlyGroup = onlyGroup, Print = Lines.Add });
    }

    public void Dispose() => Game.Dispose();
}
