namespace Keldane.Enemies;

public enum WaveType { Normal, Endless }

/// <summary>The enemies that a level sends between two pay-outs.</summary>
public readonly record struct Wave()
{
    /// <summary>Its place among the level's waves, from 0.</summary>
    public int WaveIndex { get; init; }

    /// <summary>Spawned one after the other.</summary>
    public List<WaveFragment> waveFragments { get; init; } = [];

    /// <summary>Names an enemy family that takes the place of the level's own during this wave.</summary>
    public EnemyConfigDTO? customEnemyConfig { get; init; }

    /// <summary>Added to the enemies' health multiplier as the wave starts.</summary>
    public float healthMultiplierIncrease { get; init; }

    public int EnemySpawnCounter(float multiplier) => waveFragments.Sum(fragment => fragment.EnemyCount(multiplier));

    /// <summary>The wave's own enemies; null when it uses the level's.</summary>
    public List<EnemySchema>? GetWaveEnemyBatchType() =>
        customEnemyConfig is { id: { Length: > 0 } family } ? Store.Instance.EnemyStore.GetBatch(family) : null;
}
