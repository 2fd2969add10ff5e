/*
 * Applies the firing turret's damage to the struck target, choosing the hit-point component by the
 * target's tag; other tags take no damage, and a bullet without a turret deals 0.
 */
namespace Keldane.Towers.Prototype;

public sealed class TowerBullet : HomingBullet
{
    /// <summary>The turret that fired.</summary>
    public Tower? twr { get; set; }

    protected override void Hurt(SceneObject victim)
    {
        var damage = twr?.dmg ?? 0;
        if (victim.Tag == "enemyBug") victim.Get<EnemyHp>()?.Dmg(damage);
        else if (victim.Tag == "Tank") victim.Get<TowerHP>()?.Dmg_2(damage);
    }
}
