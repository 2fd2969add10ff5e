using BenchmarkDotNet.Attributes;

namespace Keldane.Benchmarks;

/// <summary>Budget: 4 ms, and at most 1.2 times as long for 1,000 agents as for 10.</summary>
public class RerouteBenchmarks
{
    private MazeCrowd crowd = null!;

    [Params(10, 1000)]
    public int Agents { get; set; }

    [GlobalSetup]
    public void Start() => crowd = new MazeCrowd(Agents);

    [GlobalCleanup]
    public void Stop() => crowd.Dispose();

    /// <summary>Builds or sells a tower, then has every agent measure its new route.</summary>
    [Benchmark]
    public float CarveAndReroute()
    {
        crowd.Probe.SetActive(!crowd.Probe.IsActiveSelf);
        var total = 0f;
        foreach (var agent in crowd.Agents)
            total += agent.RemainingDistance;
        return total;
    }
}
