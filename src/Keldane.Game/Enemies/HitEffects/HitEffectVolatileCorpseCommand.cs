namespace Keldane.Enemies;

/// <summary>Now and then the corpse bursts after a moment, harder than the hit that marked it.</summary>
public sealed class HitEffectVolatileCorpseCommand(SceneObject impactTransform, DamageEvent damageEvent)
    : HitEffectAreaCommand(impactTransform, LevelModifierTypes.DetonateOnDeath)
{
    private const float Chance = 20;
    private const float FuseSeconds = 0.2f;
    private const float DamageFactor = 1.5f;

    public override void Execute()
    {
        if (Core.Roll(Chance)) Core.Promise(FuseSeconds, base.Execute);
    }

    protected override void Affect(BaseAI enemy) => enemy.Hurt(damageEvent.AsCommandHit((int)(damageEvent.Damage * DamageFactor)));
}
