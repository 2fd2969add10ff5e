namespace Keldane.Towers;

/// <summary>A stat that grows with the tower: (performance × factor + base) × modifier.</summary>
public sealed class TowerStat(float @base, float factor = 0)
{
    private readonly BaseTower? tower;

    // The performance of a stat that no tower holds.
    private readonly float performance = 1;

    /// <summary>A tower's own copy of its schema's stat.</summary>
    public TowerStat(BaseTower tower, TowerStat authored) : this(authored.Base, authored.Factor) => this.tower = tower;

    private TowerStat(TowerStat copied, float performance) : this(copied.Base, copied.Factor)
    {
        this.performance = performance;
        Modifier = copied.Modifier;
    }

    public float Base { get; } = @base;
    public float Factor { get; } = factor;
    public float Modifier { get; set; } = 1;
    public float Performance => tower?.StatsModule.PerformanceLevel ?? performance;
    public float Value => (Performance * Factor + Base) * Modifier;

    /// <summary>The same stat with the same modifier, held by no tower, at another performance level.</summary>
    public TowerStat At(float performance) => new(this, performance);
}
