namespace Keldane.Towers;

/// <summary>Debuffs the enemies in an area. As the source of their damage it has no stats.</summary>
public sealed class DebuffAbilitySchema : AbilitySchema, IStatProvider
{
    /// <summary>Over its whole duration, a debuff's damage is that of all towers so many times.</summary>
    private const float DamageFactor = 2;

    public List<Debuff> Debuffs { get; init; } = [];

    /// <summary>Played on each enemy.</summary>
    public required Template EffectAssetReference { get; init; }

    public Vector3 EffectPositionOffset { get; init; }
    public Vector3 EffectRotation { get; init; }

    public float GetStat(StatTypes statType) => 0;

    public override void Cast(AbilityCastData castData)
    {
        base.Cast(castData);
        var enemies = EnemiesInArea(castData.CastPoint);
        foreach (var enemy in enemies) AffectEnemy(enemy);
        foreach (var enemy in enemies) SpawnEffectCommand.Play(EffectAssetReference, enemy.Position + EffectPositionOffset, EffectRotation);
    }

    private void AffectEnemy(BaseAI enemy)
    {
        foreach (var template in Debuffs)
        {
            var damage = GetCollectiveDamage(template.DamageEvent, DamageFactor / template.Duration) with { DamagerStatProvider = this };
            enemy.Debuff(A.Debuff.CopyFrom(template).WithDamage(damage));
        }
    }
}
