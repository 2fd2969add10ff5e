/*
 * Drives the checks through one group of suites per scene load. OnStart sets up the level and
 * starts RunAllTests, which picks the suites of the saved group and starts the first. Each suite
 * reports back through AllTestsCompleted, which starts the next suite, reloads for another cycle
 * or completes the group. Two saved counters, group and cycle, are the only state that carries the
 * place over a reload, so they must be set before the scene loads again. ChecksRun follows along
 * through the static events.
 */
namespace Keldane.DevTools;

/// <summary>The groups of suites, in the order in which they run.</summary>
public enum TestNamespace { Towers, Enemies, Pathing, Scaling, Load }

/// <summary>Runs the suites of one group, then reloads the scene for the next. Saved counters carry its place across the loads.</summary>
public sealed class TestsManager : Singleton<TestsManager>
{
    public const string GroupKey = "CurrentNamespaceIndex";
    public const string CycleKey = "CurrentTestCycleIndex";
    private const float TIME_UNTIL_START_TESTS = 1;
    private const float ReloadDelay = 2;
    private const float ClosingDelay = 5;
    private const float StunSeconds = 4;

    /// <summary>More than all the enemies of a group can take, so that the level is never lost.</summary>
    private const int Life = 1_000_000;

    /// <summary>
    /// Static, so a listener kept across scenes, such as ChecksRun, hears each group without
    /// subscribing again.
    /// </summary>
    public static event Action<BaseTest>? onSuiteStarted;

    public static event Action<TestCase>? onCaseCompleted;

    public static event Action<TestNamespace>? onGroupCompleted;

    public required LevelSchema levelSchema { get; init; }

    public required TowerSchema towerSchema { get; init; }

    public required EnemySchema enemySchema { get; init; }

    public required Maze maze { get; init; }

    public required AssetReference enemyAssetReference { get; init; }

    /// <summary>How many times each group is run.</summary>
    public int MaxRuns { get; init; } = 1;

    /// <summary>Every suite of the scene; once a cycle has begun, only those that it runs.</summary>
    public List<BaseTest> testSuites { get; private set; } = [];

    public TestPainter TestPainter { get; private set; } = null!;

    public int CurrentTestIndex { get; private set; }

    public StorableInt CurrentTestCycleIndex { get; } = new(CycleKey);

    public StorableInt CurrentNamespaceIndex { get; } = new(GroupKey);

    private TestNamespace Group => (TestNamespace)CurrentNamespaceIndex.Get();

    public static void OnClick_StunAll()
    {
        foreach (var enemy in EnemyProvider.GetEnemies())
            enemy.Debuff(A.Debuff.WithDuration(StunSeconds).WithEffect(DamageEffectType.Stun));
    }

    public static void ReloadSoon() => Core.Promise(ReloadDelay, () => Scenes.Load(SceneNames.Checks));

    public IEnumerator<Wait> RunAllTests()
    {
        // A saved index outside the enum, such as 5, falls back to the first group.
        if (!Enum.IsDefined(Group)) CurrentNamespaceIndex.Set(0);
        GetIndex();
        CurrentTestIndex = 0;
        var cycle = CurrentTestCycleIndex.Mod(1);
        yield return Wait.Seconds(TIME_UNTIL_START_TESTS);

        TestPainter.PrintCycleStarted(cycle, MaxRuns);
        // Read after the wait, so suites added to the list during it take part. Suites of equal
        // order keep their place in the list.
        testSuites = [.. testSuites.Where(suite => suite.testNamespace == Group && !suite.shouldSkip).OrderBy(suite => suite.testOrder)];
        // An empty group has no suite to call AllTestsCompleted, so it must be completed here or
        // the run would stop.
        if (testSuites.Count > 0) StartSuite();
        else CompleteGroup();
    }

    /// <summary>A suite has run all its cases.</summary>
    public void AllTestsCompleted(BaseTest test)
    {
        // With two suites the index goes from 0 to 1, which starts the second, then to 2, which
        // ends the cycle.
        if (++CurrentTestIndex < testSuites.Count) StartSuite();
        else if (CurrentTestCycleIndex.Get() < MaxRuns) CompleteCycle();
        else CompleteGroup();
    }

    public void TestCaseCompleted(TestCase testCase)
    {
        TestPainter.PrintTestCaseResult(testCase);
        // Logged as information even for a failure, because ChecksRun gives up on an error logged
        // while no case is running.
        if (!testCase.testPassed) Log.Info(testCase.testMessage.WithColour(LogColours.Red));
        onCaseCompleted?.Invoke(testCase);
    }

    public void GetIndex()
    {
        Log.Info($"CurrentNamespaceIndex: {CurrentNamespaceIndex.Get()}");
        Log.Info($"CurrentTestCycleIndex: {CurrentTestCycleIndex.Get()}");
    }

    public void ResetIndex() => MoveToGroup(0);

    public void IncreaseIndex() => MoveToGroup(CurrentNamespaceIndex.Get() + 1);

    protected override void OnCreate()
    {
        GameState.SetTestMode(true);
        TestPainter = Require<TestPainter>();
    }

    protected override void OnStart()
    {
        // Those who hear that play has begun ask for the level.
        LevelProvider.SetLevel(levelSchema);
        GameManager.Instance.CurrentGameState = GameManager.InGameState.Playing;
        StatsManager.Life.Value = Life;
        StartRoutine(RunAllTests());
    }

    /// <summary>
    /// Only saves the new place; the group runs once the scene is loaded again.
    /// </summary>
    private void MoveToGroup(int index)
    {
        CurrentNamespaceIndex.Set(index);
        CurrentTestCycleIndex.Set(0);
        GetIndex();
    }

    private void StartSuite()
    {
        var suite = testSuites[CurrentTestIndex];
        // Raised before the suite starts, so listeners know the suite by the time its first case
        // reports.
        onSuiteStarted?.Invoke(suite);
        suite.OnTestStarted();
    }

    private void CompleteCycle()
    {
        Log.Info($"----- All Tests Completed for Cycle ({CurrentTestCycleIndex.Get()} / {MaxRuns}) -----".WithColour("orange"));
        ReloadSoon();
    }

    private void CompleteGroup()
    {
        // Taken before the counter moves, because Group reads the counter and means the next group
        // from then on.
        var completed = Group;
        var next = CurrentNamespaceIndex.Mod(1);
        TestPainter.AllTestsCompleted(testSuites);
        Log.Info("-----  All Tests Completed  -----".WithColour("yellow"));
        Store.SetBool($"TESTS_RUN_FOR_{Installation.Version}", true);
        Log.Info($"Current Namespace Index: {next}".WithColour(LogColours.Magenta));
        // After Load, which is 4, the counter stands at 5 and no group is left.
        if (Group > TestNamespace.Load)
        {
            Log.Info("All Namespaces run!".WithColour(LogColours.Red));
            ResetIndex();
            Core.Promise(ClosingDelay, BuildProcessingHandler.OnTestsCompleted);
        }
        else
        {
            // The next group must count its cycles from the start again.
            CurrentTestCycleIndex.Set(0);
            ReloadSoon();
        }

        onGroupCompleted?.Invoke(completed);
    }
}
