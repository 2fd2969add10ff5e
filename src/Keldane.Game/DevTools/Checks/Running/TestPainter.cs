/*
 * Shows the progress of the checks on two texts of the scene. The results text only grows, as
 * TestsManager reports cycles, cases and the final tally, while the comparison text is reset and
 * then filled by each TestResult, a quarter of a second after it was made.
 */
namespace Keldane.DevTools;

/// <summary>Writes the two texts of the checks' scene.</summary>
public sealed class TestPainter : Singleton<TestPainter>
{
    private const int TitleSize = 32;
    private const int ComparisonSize = 26;

    /// <summary>The running log of suites and cases.</summary>
    public required Text testResultsText { get; init; }

    /// <summary>The comparisons of the case under way.</summary>
    public required Text currentTestResultText { get; init; }

    public static string GetTestResultsColor(bool condition) => condition ? "<color=\"green\">" : "<color=\"red\">";

    public void PrintTestStarted(BaseTest test) => testResultsText.Value += "\n" + $"{test.TestName}...".WithColour("white");

    public void PrintCycleStarted(int cycle, int max)
    {
        // Drops the comparisons left over from before, since PrintCurrentTest only appends.
        ClearCurrentTest();
        testResultsText.Value += "\n\n" + $"Cycle {cycle}/{max} Started...".WithColour("orange");
    }

    public void ClearCurrentTest() =>
        currentTestResultText.Value = "\n\nSetting up current test...".WithSize(TitleSize).WithColour(LogColours.Magenta);

    public void PrintCurrentTest(TestResult testResult) => currentTestResultText.Value +=
        $"\n{testResult.description}".WithColour(LogColours.Yellow)
        + $"\nExpected {testResult.Comparison}".WithSize(ComparisonSize)
            .WithColour(testResult.resultCorrect ? LogColours.Green : LogColours.Red);

    /// <summary>
    /// The message is escaped so that tags inside it show as text and cannot break the colour tags
    /// around it.
    /// </summary>
    public void PrintTestCaseResult(TestCase testCase) =>
        testResultsText.Value += $"\n{GetTestResultsColor(testCase.testPassed)} {RichText.Escape(testCase.testMessage)}</color>";

    /// <summary>
    /// TestsManager passes the filtered list, so a group without suites reads "0 / 0 passed".
    /// </summary>
    public void AllTestsCompleted(List<BaseTest> testSuites) => testResultsText.Value +=
        $"\n\n\n All tests completed - {testSuites.Count(suite => suite.SuccessCondition)} / {testSuites.Count} passed.";
}
