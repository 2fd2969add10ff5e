using BenchmarkDotNet.Attributes;

namespace Keldane.Benchmarks;

/// <summary>
/// Opening a level from the menu with no window, up to the point where it can be played. The clock is stepped as fast as the
/// processor allows, so the time measured is the loading work that a player waits for on top of the game's own pauses.
/// </summary>
[WarmupCount(2), IterationCount(10), InvocationCount(1, unrollFactor: 1)]
public class LevelLoadingBenchmarks
{
    private const string LevelId = "LEVEL_DESERTLANDS_5";

    private GameHost game = null!;
    private float startedAt;
    private readonly List<float> gameSeconds = [];

    [IterationSetup]
    public void OpenMenu()
    {
        game = GameHost.InMenu();
        startedAt = Clock.Time;
    }

    [IterationCleanup]
    public void Quit()
    {
        gameSeconds.Add(Clock.Time - startedAt);
        game.Dispose();
    }

    [GlobalCleanup]
    public void Report() => Console.WriteLine($"// the game's own pauses while loading: {gameSeconds.Average():F2} s of game time");

    [Benchmark]
    public void OpenLevel() => game.OpenLevel(LevelId);
}
