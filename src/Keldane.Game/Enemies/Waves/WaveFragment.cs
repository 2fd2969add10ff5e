namespace Keldane.Enemies;

/// <summary>A group of enemies that come in a random order after a delay. Only the small and medium ones are multiplied.</summary>
public readonly record struct WaveFragment(float fragmentDelay = 0, int smallCount = 0, int mediumCount = 0, int bigCount = 0,
    int bossCount = 0)
{
    private const float LowestMultiplier = 0.5f;

    /// <summary>One size for each enemy to spawn, shuffled.</summary>
    public List<EnemyType> GetEnemyTypesInFragment(float spawnMultiplier) =>
        Counts(spawnMultiplier).SelectMany(size => Enumerable.Repeat(size.Type, size.Count)).ToList().Shuffle();

    public int EnemyCount(float spawnMultiplier) => Counts(spawnMultiplier).Sum(size => size.Count);

    private static int Scaled(int count, float multiplier) => Math.Max(0, (int)MathF.Ceiling(multiplier * count));

    private (EnemyType Type, int Count)[] Counts(float spawnMultiplier)
    {
        var multiplier = MathF.Max(spawnMultiplier, LowestMultiplier);
        return
        [
            (EnemyType.Small, Scaled(smallCount, multiplier)),
            (EnemyType.Medium, Scaled(mediumCount, multiplier)),
            (EnemyType.Big, Math.Max(0, bigCount)),
            (EnemyType.Boss, Math.Max(0, bossCount)),
        ];
    }
}
