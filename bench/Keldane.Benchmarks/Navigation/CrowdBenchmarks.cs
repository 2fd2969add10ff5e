using BenchmarkDotNet.Attributes;

namespace Keldane.Benchmarks;

/// <summary>Budget: 0.5 ms and no allocation, and under 10 % more with the idle objects.</summary>
public class CrowdBenchmarks
{
    private MazeCrowd crowd = null!;

    [Params(0, 10_000)]
    public int IdleObjects { get; set; }

    [GlobalSetup]
    public void Start() => crowd = new MazeCrowd(agents: 1000, IdleObjects);

    [GlobalCleanup]
    public void Stop() => crowd.Dispose();

    [Benchmark]
    public void TickOfAThousandAgents() => crowd.Tick();
}
