/*
 * Adds a column with the 99th percentile to the summary table of BenchmarkDotNet. The table asks
 * GetValue for the text of each benchmark, and the overload without a style passes on the default
 * one.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Keldane.Benchmarks;

/// <summary>The time that 99 measurements in 100 stay under: for a benchmark of single ticks, the tick that a player would feel.</summary>
public sealed class TickPercentileColumn : IColumn
{
    private const int Percent = 99;
    private const double NanosecondsInMillisecond = 1e6;

    public string Id => nameof(TickPercentileColumn);

    public string ColumnName => $"P{Percent} (ms)";

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => 0;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend => $"The {Percent}th percentile of the measurements, in milliseconds";

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, SummaryStyle.Default);

    /// <summary>
    /// The statistics are in nanoseconds: 12,345,678 is shown as 12.346, with the decimal sign of
    /// the style's culture. A benchmark without a report or without results, such as one that
    /// failed, shows a dash.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) =>
        summary[benchmarkCase]?.ResultStatistics is { } statistics
            ? (statistics.Percentiles.Percentile(Percent) / NanosecondsInMillisecond).ToString("F3", style.CultureInfo)
            : "-";

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;

    public bool IsAvailable(Summary summary) => true;
}
