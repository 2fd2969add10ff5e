using System.Diagnostics;
using System.Globalization;
using System.Runtime;

namespace Keldane.Benchmarks;

/// <summary>
/// Times every tick of a crowd battle, none left out, and tells what each slow one did besides the game's own work: the
/// collector's pauses and the compiler's work in that tick are read from the runtime before and after it, and the thread's
/// processor time tells a tick that worked from one that waited for a processor.
/// </summary>
public static class TickRecord
{
    private const int WarmupTicks = 120;
    private const double SlowTickMilliseconds = 10;
    private static readonly double[] Percentiles = [50, 90, 99, 99.9, 100];

    /// <summary>`ticks ENEMIES [DEATHS_A_TICK] [TICKS] [RUNS] [TOWERS]`: the runs are made one after another in one process.</summary>
    public static void Run(string[] args)
    {
        int Argument(int index, int otherwise) => args.Length > index ? int.Parse(args[index], CultureInfo.InvariantCulture) : otherwise;
        var (enemies, deaths, ticks, runs, towers) = (Argument(0, 1000), Argument(1, 0), Argument(2, 600), Argument(3, 1), Argument(4, 100));
        for (var run = 1; run <= runs; run++) Record(new CrowdBattle(enemies, deaths, towers), $"{enemies} enemies, {deaths} deaths a tick, {towers} towers", ticks, run);
    }

    private static void Record(CrowdBattle battle, string what, int ticks, int run)
    {
        using var disposing = battle;
        for (var i = 0; i < WarmupTicks; i++) battle.Tick();

        var samples = new Sample[ticks];
        for (var i = 0; i < ticks; i++) samples[i] = Measure(battle);

        var times = samples.Select(sample => sample.Milliseconds).Order().ToArray();
        var spread = string.Join(", ", Percentiles.Select(p => $"p{p} {At(times, p):F2}"));
        var mean = times.Average();
        var collections = samples.Count(sample => sample.Gen0 > 0);
        Console.WriteLine($"run {run}: {what}, {ticks} ticks: mean {mean:F2}, {spread} ms; " +
            $"{collections} collections; {battle.Check()}");
        foreach (var (sample, index) in samples.Select((sample, index) => (sample, index)))
        {
            if (sample.Milliseconds >= SlowTickMilliseconds || sample.Gen0 > 0) Console.WriteLine($"  tick {index}: {sample}");
        }
    }

    private static Sample Measure(CrowdBattle battle)
    {
        var (gen0, gen1, gen2) = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var (paused, compiled, compiling) = (GC.GetTotalPauseDuration(), JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
        var processor = ThreadCpu.Milliseconds();
        var started = Stopwatch.GetTimestamp();
        battle.Tick();
        var elapsed = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        processor = ThreadCpu.Milliseconds() - processor;
        var collected = GC.CollectionCount(0) > gen0;
        return new Sample(
            elapsed, processor, (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
            GC.CollectionCount(0) - gen0, GC.CollectionCount(1) - gen1, GC.CollectionCount(2) - gen2,
            collected ? GC.GetGCMemoryInfo(GCKind.Any).PromotedBytes : 0,
            JitInfo.GetCompiledMethodCount() - compiled, (JitInfo.GetCompilationTime() - compiling).TotalMilliseconds);
    }

    private static double At(double[] sorted, double percentile) =>
        sorted[Math.Clamp((int)Math.Ceiling(percentile / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];

    private readonly record struct Sample(
        double Milliseconds, double ProcessorMilliseconds, double PausedMilliseconds, int Gen0, int Gen1, int Gen2, long Promoted,
        long Compiled, double CompilingMilliseconds)
    {
        public override string ToString() =>
            $"{Milliseconds:F2} ms ({ProcessorMilliseconds:F2} on the processor); collections {PausedMilliseconds:F2} ms " +
            $"(gen0 {Gen0}, gen1 {Gen1}, gen2 {Gen2}, the last promoting {Promoted / 1024} KB); " +
            $"compiler {Compiled} methods, {CompilingMilliseconds:F2} ms";
    }
}
