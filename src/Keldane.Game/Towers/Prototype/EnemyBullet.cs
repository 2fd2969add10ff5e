namespace Keldane.Towers.Prototype;

public sealed class EnemyBullet : HomingBullet
{
    /// <summary>The damage of the creature that fired.</summary>
    public int Creature_Damage { get; set; }

    protected override float Linger => 0.05f;

    protected override void Hurt(SceneObject victim) => victim.Get<TowerHP>()?.Dmg_2(Creature_Damage);
}
