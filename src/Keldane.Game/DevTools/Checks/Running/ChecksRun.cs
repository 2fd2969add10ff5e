namespace Keldane.DevTools;

/// <summary>Follows a run of the checks across its scenes: it tells and counts the cases, and says when the run is over.</summary>
public sealed class ChecksRun : Component
{
    /// <summary>Game time in which even the longest case ends or runs out of time.</summary>
    private const float Patience = 3600;

    /// <summary>A group's summary stays in the window for so long, which is less than the runner waits before the next group.</summary>
    private const float SummarySeconds = 1.9f;

    private float lastResultAt;
    private int casesInGroup;

    /// <summary>Runs this group alone instead of all.</summary>
    public TestNamespace? OnlyGroup { get; init; }

    public required Action<string> Print { get; init; }

    public BaseTest? CurrentSuite { get; private set; }

    public int Passed { get; private set; }

    /// <summary>Failed cases, groups that ran none, and whatever ended the run early.</summary>
    public int Failed { get; private set; }

    public bool IsOver { get; private set; }

    /// <summary>Ends a run that cannot go on, as a failure.</summary>
    public void GiveUp(string reason)
    {
        if (IsOver) return;
        Count(new TestCase(reason, testPassed: false));
        IsOver = true;
    }

    protected override void OnCreate()
    {
        Object.KeepAcrossScenes();
        Storage.SetInt(TestsManager.GroupKey, (int)OnlyGroup.GetValueOrDefault());
        Storage.SetInt(TestsManager.CycleKey, 0);
        Scenes.Load(SceneNames.Checks);
    }

    protected override void OnEnable()
    {
        TestsManager.onSuiteStarted += OnSuiteStarted;
        TestsManager.onCaseCompleted += Count;
        TestsManager.onGroupCompleted += OnGroupCompleted;
        BuildProcessingHandler.onBuildProcessed += End;
        Runtime.Current.Logged += OnLogged;
    }

    protected override void OnDisable()
    {
        TestsManager.onSuiteStarted -= OnSuiteStarted;
        TestsManager.onCaseCompleted -= Count;
        TestsManager.onGroupCompleted -= OnGroupCompleted;
        BuildProcessingHandler.onBuildProcessed -= End;
        Runtime.Current.Logged -= OnLogged;
    }

    protected override void OnFrame()
    {
        if (Clock.Time - lastResultAt > Patience) GiveUp("The run has come to a standstill");
    }

    private void OnSuiteStarted(BaseTest suite)
    {
        CurrentSuite = suite;
        Print($"{suite.testNamespace}: {suite.TestName}");
    }

    private void Count(TestCase testCase)
    {
        lastResultAt = Clock.Time;
        casesInGroup++;
        if (testCase.testPassed) Passed++;
        else Failed++;
        var lines = testCase.testMessage.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Print($"  {(testCase.testPassed ? "ok  " : "FAIL")}  {string.Join("\n      ", lines)}");
    }

    private void OnGroupCompleted(TestNamespace group)
    {
        if (casesInGroup == 0) Count(new TestCase($"The group {group} ran no case", testPassed: false));
        casesInGroup = 0;
        if (group == OnlyGroup) Core.Promise(SummarySeconds, End);
    }

    // An error inside a case fails that case. Between cases it may mean a map that will never come.
    private void OnLogged(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error && CurrentSuite is not { IsCaseRunning: true })
            GiveUp($"The game logged an error between cases: {RichText.Strip(entry.Message)}");
    }

    private void End() => IsOver = true;
}
