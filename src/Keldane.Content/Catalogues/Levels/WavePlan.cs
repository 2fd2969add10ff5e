namespace Keldane.Content;

/// <summary>A level's waves in a few numbers. The crowd grows evenly, and its bigger members join as the level goes on.</summary>
/// <param name="Count">How many waves there are.</param>
/// <param name="From">The small and medium enemies of the first wave.</param>
/// <param name="To">Those of the last.</param>
public sealed record WavePlan(int Count, int From, int To)
{
    private const float MediumShare = 0.3f;
    private const int WavesPerBigEnemy = 3;
    private const float RearguardDelay = 1.5f;

    /// <summary>The first wave, counted from 1, in which part of the crowd is of medium size.</summary>
    public int MediumFrom { get; init; } = 3;

    /// <summary>The first wave with a big enemy behind the crowd. Every third wave adds another.</summary>
    public int BigFrom { get; init; } = 6;

    /// <summary>The waves that end with a boss.</summary>
    public int[] Bosses { get; init; } = [];

    /// <summary>Added to the enemies' health multiplier by each wave after the first.</summary>
    public float HealthGrowth { get; init; } = 0.04f;

    /// <summary>Another family, which takes every so many waves.</summary>
    public (EnemyBatchType Family, int Every)? Allies { get; init; }

    public static implicit operator List<Wave>(WavePlan plan) => [.. Enumerable.Range(1, plan.Count).Select(plan.WaveNumber)];

    private Wave WaveNumber(int number)
    {
        var crowd = (int)MathF.Round(Maths.Lerp(From, To, Maths.InverseLerp(1, Count, number)));
        var medium = number >= MediumFrom ? (int)MathF.Ceiling(crowd * MediumShare) : 0;
        var big = number >= BigFrom ? 1 + (number - BigFrom) / WavesPerBigEnemy : 0;
        WaveFragment[] fragments =
        [
            new(smallCount: crowd - medium, mediumCount: medium),
            new(RearguardDelay, bigCount: big, bossCount: Bosses.Count(wave => wave == number)),
        ];
        return new Wave
        {
            WaveIndex = number - 1,
            waveFragments = [.. fragments.Where(fragment => fragment.EnemyCount(1) > 0)],
            healthMultiplierIncrease = number > 1 ? HealthGrowth : 0,
            customEnemyConfig = Allies is var (family, every) && number % every == 0 ? new EnemyConfigDTO(family.ToString()) : null,
        };
    }
}
