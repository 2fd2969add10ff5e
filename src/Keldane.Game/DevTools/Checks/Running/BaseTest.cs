using System.Runtime.CompilerServices;

namespace Keldane.DevTools;

/// <summary>A case that has yet to run: its title, and the steps that make its comparisons.</summary>
public readonly record struct Scenario(string Title, IEnumerator<Wait> Steps);

/// <summary>
/// A suite of checks. It sets up a situation, runs its <see cref="Scenarios"/> in it and cleans up, until it is complete.
/// A case fails on a wrong comparison, on a wait that runs out, and on any error that the game logs meanwhile.
/// </summary>
public abstract class BaseTest : Component
{
    private const int StartCrystals = 200;

    private readonly List<TestResult> results = [];

    /// <summary>Why the case under way cannot go on.</summary>
    private string? breakdown;

    public TestNamespace testNamespace { get; set; }

    /// <summary>Its place in its group.</summary>
    public int testOrder { get; set; }

    public bool shouldSkip { get; init; }

    /// <summary>The level whose map the suite plays on; the runner's unless one is given.</summary>
    public LevelSchema LevelSchema { get => field ?? TestManager.levelSchema; init; }

    /// <summary>The cases that have been completed.</summary>
    public List<TestCase> Tests { get; } = [];

    public bool IsCaseRunning { get; private set; }

    public virtual string TestName => "Generic test";

    public virtual bool CompleteCondition => true;

    public bool SuccessCondition => Tests.TrueForAll(test => test.testPassed);

    /// <summary>The seconds of game time that one <see cref="Until"/> may take.</summary>
    public virtual int TestCaseTimeout => 30;

    protected TestsManager TestManager { get; private set; } = null!;

    protected TowerSchema TowerSchema => TestManager.towerSchema;

    public virtual void OnTestStarted()
    {
        SetupDefaultTestConfigs();
        TestManager.TestPainter.PrintTestStarted(this);
        GoOnOrComplete();
    }

    protected override void OnCreate()
    {
        TestManager = TestsManager.Instance;
        TestManager.testSuites.Add(this);
    }

    protected override void OnEnable() => Runtime.Current.Logged += OnLogged;

    protected override void OnDisable() => Runtime.Current.Logged -= OnLogged;

    /// <summary>The cases of one iteration, in order.</summary>
    protected virtual IEnumerable<Scenario> Scenarios() => [];

    protected virtual void SetupDefaultTestConfigs() => StatsManager.Crystals.Value = StartCrystals;

    protected virtual void OnTestCompleted() => TestManager.AllTestsCompleted(this);

    protected virtual void SetupNextIteration() => TestManager.TestPainter.ClearCurrentTest();

    protected virtual IEnumerator<Wait> IterationRoutine()
    {
        foreach (var scenario in Scenarios()) yield return Wait.For(Play(scenario));
        yield return Wait.Frame;
        OnIterationComplete();
    }

    protected virtual void OnIterationComplete()
    {
        IterationCleanup();
        GoOnOrComplete();
    }

    protected virtual void IterationCleanup() { }

    /// <summary>Takes away what a case that broke off has left, so that the next one finds an empty field.</summary>
    protected virtual IEnumerator<Wait> ClearAfterBreakdown()
    {
        yield break;
    }

    protected virtual void CaseComplete(string message, bool testPassed, List<TestResult> testResults)
    {
        var wrong = testResults.Where(result => !testPassed && !result.resultCorrect);
        message += string.Concat(wrong.Select(result => $"\n  - {result.description}: expected {result.Comparison}\n"));
        Tests.Add(new TestCase(message, testPassed));
        TestManager.TestCaseCompleted(Tests[^1]);
        TestManager.TestPainter.ClearCurrentTest();
    }

    protected void Expect<T>(string description, T measured, T required) =>
        results.Add(new TestResult { description = description, expected = measured, toBe = required });

    protected void Expect(string description, bool holds) => Expect(description, holds, true);

    /// <summary>Compares two floats to seven significant digits.</summary>
    protected void ExpectAsText(string description, float measured, float required) =>
        Expect(description, measured.ToText(), required.ToText());

    /// <summary>Goes on in the first tick in which the condition holds, or breaks the case off at <see cref="TestCaseTimeout"/>.</summary>
    protected internal Wait Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        return Wait.For(Poll(Clock.Time + TestCaseTimeout));

        IEnumerator<Wait> Poll(float deadline)
        {
            while (!condition())
            {
                yield return Clock.Time < deadline
                    ? Wait.Frame
                    : BreakOff($"Waited {TestCaseTimeout} s in vain for {awaited.Replace("() => ", "")}");
            }
        }
    }

    /// <summary>Fails the case. Nothing after this wait is run.</summary>
    protected Wait BreakOff(string reason)
    {
        breakdown ??= reason;
        return Wait.Until(() => false);
    }

    private void GoOnOrComplete()
    {
        if (CompleteCondition) OnTestCompleted();
        else SetupNextIteration();
    }

    private IEnumerator<Wait> Play(Scenario scenario)
    {
        results.Clear();
        (breakdown, IsCaseRunning) = (null, true);
        var steps = StartRoutine(scenario.Steps);
        yield return Wait.Until(() => !steps.IsRunning || breakdown is not null);
        steps.Stop();
        if (breakdown is not null) yield return Wait.For(ClearAfterBreakdown());

        IsCaseRunning = false;
        var message = breakdown is null ? scenario.Title : $"{scenario.Title}\n  - {breakdown}\n";
        CaseComplete(message, breakdown is null && results.TrueForAll(result => result.resultCorrect), results);
    }

    private void OnLogged(LogEntry entry)
    {
        if (IsCaseRunning && entry.Level == LogLevel.Error) breakdown ??= $"The game logged an error: {RichText.Strip(entry.Message)}";
    }
}
