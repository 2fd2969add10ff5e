using BenchmarkDotNet.Attributes;

namespace Keldane.Benchmarks;

/// <summary>
/// A fresh game with no window, from installing its content to the landing scene loaded, on a clock stepped as fast as the
/// processor allows. Beside the program's start on screen it tells the game's own share from the window's and the driver's.
/// </summary>
[WarmupCount(1), IterationCount(5), InvocationCount(1, unrollFactor: 1)]
public class LandingBenchmarks
{
    private GameHost? game;

    [IterationCleanup]
    public void Quit() => game?.Dispose();

    [Benchmark]
    public void OpenLanding() => game = GameHost.AtLanding();
}
