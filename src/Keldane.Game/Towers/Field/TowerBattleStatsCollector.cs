namespace Keldane.Towers;

/// <summary>What one tower has done in this battle.</summary>
public sealed class TowerBattleStatsCollector
{
    public TowerBattleStatsCollector(BaseTower tower)
    {
        tower.onTowerEnemyDamaged += (damageDone, _) => TotalDamage += damageDone;
        tower.onTowerLastHit += _ => LastHits++;
    }

    public float TotalDamage { get; private set; }
    public int LastHits { get; private set; }
}
