using BenchmarkDotNet.Attributes;
using Perfolizer.Mathematics.OutlierDetection;

namespace Keldane.Benchmarks;

/// <summary>
/// One tick of the crowd battle. Each measured iteration is a single tick, so the median and the 99th percentile are of ticks.
/// No collection is forced between them, so that the ticks pay for their own garbage as they do in play, and no tick is dropped
/// as an outlier: a slow tick is one that a player sees.
/// </summary>
[WarmupCount(120), IterationCount(600), InvocationCount(1, unrollFactor: 1), GcForce(false), Outliers(OutlierMode.DontRemove)]
public class BattleBenchmarks
{
    private CrowdBattle battle = null!;
    private long ticks, allocated;

    [Params(1000, 2000)]
    public int Enemies { get; set; }

    [GlobalSetup]
    public void BuildBattle() => battle = new CrowdBattle(Enemies);

    [GlobalCleanup]
    public void Report()
    {
        Console.WriteLine($"// {battle.Check()}, {allocated / Math.Max(ticks, 1)} bytes allocated a tick over {ticks} ticks");
        battle.Dispose();
    }

    [Benchmark]
    public void Tick()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        battle.Tick();
        allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        ticks++;
    }
}
