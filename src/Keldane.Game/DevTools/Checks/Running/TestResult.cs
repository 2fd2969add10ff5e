using System.Globalization;

namespace Keldane.DevTools;

/// <summary>The outcome of one case. The message is its title and, after a failure, what went wrong.</summary>
public readonly record struct TestCase(string testMessage, bool testPassed);

/// <summary>One comparison. It paints itself a moment after it was made.</summary>
public sealed class TestResult
{
    private const float PaintDelay = 0.25f;

    public TestResult() => Core.Promise(PaintDelay, () => TestPainter.InstanceOrNull?.PrintCurrentTest(this));

    public required string description { get; init; }

    /// <summary>The value that was measured.</summary>
    public required object? expected { get; init; }

    /// <summary>The value that it must equal.</summary>
    public required object? toBe { get; init; }

    /// <summary>Equal in value and in type: 3 is not 3f.</summary>
    public bool resultCorrect => Equals(expected, toBe);

    public string Comparison => $"{TextOf(expected)} toBe {TextOf(toBe)}";

    private static string? TextOf(object? value) =>
        value is float number ? number.ToText() : Convert.ToString(value, CultureInfo.InvariantCulture);
}
