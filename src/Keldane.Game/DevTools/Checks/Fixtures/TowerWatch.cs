namespace Keldane.DevTools;

/// <summary>Counts what a tower reports, from the moment at which it is made.</summary>
public sealed class TowerWatch
{
    public TowerWatch(BaseTower tower)
    {
        tower.FiringModule?.onTowerFire += () => Attacks++;
        tower.onProjectileFired += _ => Projectiles++;
        tower.onTowerEnemyHit += _ => Hits++;
        tower.onTowerCrit += () => Crits++;
        tower.onTowerLastHit += _ => Kills++;
        tower.onTowerEnemyDamaged += (damage, _) => Damages.Add(damage);
    }

    public int Attacks { get; private set; }

    /// <summary>An attack may fire several.</summary>
    public int Projectiles { get; private set; }

    public int Hits { get; private set; }

    public int Crits { get; private set; }

    public int Kills { get; private set; }

    /// <summary>The damage of each hit, in order.</summary>
    public List<int> Damages { get; } = [];

    public float DamageDone => Damages.Sum();
}
