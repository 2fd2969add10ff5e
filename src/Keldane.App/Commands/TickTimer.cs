/*
 * Collects the average real time per tick between calls to Lap, and sums up the collected times as
 * text.
 */
using System.Diagnostics;
using System.Globalization;
using Halcorn.Engine;

namespace Keldane.App;

/// <summary>Measures the real time that ticks take. In a window that includes drawing them.</summary>
internal sealed class TickTimer
{
    private readonly List<double> milliseconds = [];
    private long lastStamp = Stopwatch.GetTimestamp();
    private long lastTick = Clock.TickCount;

    /// <summary>Call it between frames.</summary>
    public void Lap()
    {
        // The stamp stays put when no tick has passed, so that time counts towards the next one.
        // If 30 ms then cover two ticks, 15 ms is recorded.
        if (Clock.TickCount == lastTick) return;
        milliseconds.Add(Stopwatch.GetElapsedTime(lastStamp).TotalMilliseconds / (Clock.TickCount - lastTick));
        (lastStamp, lastTick) = (Stopwatch.GetTimestamp(), Clock.TickCount);
    }

    public override string ToString()
    {
        if (milliseconds.Order().ToList() is not [.., var worst] sorted) return "no ticks";
        // Whole-number division keeps the index below the count: 200 entries give 198, a single
        // one gives 0.
        var nearlyAll = sorted[sorted.Count * 99 / 100];
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{sorted.Count} ticks: mean {sorted.Average():F3} ms, 99 in 100 under {nearlyAll:F2} ms, worst {worst:F1} ms");
    }
}
