namespace Keldane.Towers;

/// <summary>A stat that grows with the tower: (performance × factor + base) × modifier.</summary>
public sealed class TowerStat(float @base, float factor = 0)
{
    private readonly BaseTower? tower;

    /// <summary>A tower's own copy of its schema's stat.</summary>
    public TowerStat(BaseTower tower, TowerStat authored) : this(authored.Base, authored.Factor) => this.tower = tower;

    public float Base { get; } = @base;
    public float Factor { get; } = factor;
    public float Modifier { get; set; } = 1;
    public float Performance => tower?.StatsModule.PerformanceLevel ?? 1;
    public float Value => (Performance * Factor + Base) * Modifier;
    public float ValueForNextLevel => (Performance * StatsModule.PerformanceGrowth * Factor + Base) * Modifier;
}
