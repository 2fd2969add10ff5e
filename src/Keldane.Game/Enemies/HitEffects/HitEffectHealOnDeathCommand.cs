namespace Keldane.Enemies;

/// <summary>The death heals the enemies around it by the event's damage.</summary>
public sealed class HitEffectHealOnDeathCommand(SceneObject impactTransform, DamageEvent damageEvent)
    : HitEffectAreaCommand(impactTransform, LevelModifierTypes.HealOnDeath)
{
    protected override void Affect(BaseAI enemy) => enemy.Heal(damageEvent.Damage);
}
