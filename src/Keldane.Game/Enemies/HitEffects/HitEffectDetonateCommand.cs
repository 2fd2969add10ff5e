namespace Keldane.Enemies;

/// <summary>The corpse bursts at once, and deals the event's damage around it.</summary>
public sealed class HitEffectDetonateCommand(SceneObject impactTransform, DamageEvent damageEvent)
    : HitEffectAreaCommand(impactTransform, LevelModifierTypes.DetonateOnDeath)
{
    protected override void Affect(BaseAI enemy) => enemy.Hurt(damageEvent.AsCommandHit(damageEvent.Damage));
}
