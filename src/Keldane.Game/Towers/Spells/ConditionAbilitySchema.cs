/*
 * Casts at once: after the base class starts the sound and the builder's animation, each tower
 * within the area-modified range gets the buffs and an effect at its position. Nothing here waits
 * for the animation.
 */
namespace Keldane.Towers;

/// <summary>Buffs the towers in an area.</summary>
public sealed class ConditionAbilitySchema : AbilitySchema
{
    public List<TowerBuff> TowerBuffs { get; init; } = [];

    /// <summary>Played on each tower.</summary>
    public required Template EffectTemplate { get; init; }

    public Vector3 EffectPositionOffset { get; init; }
    public Vector3 EffectRotation { get; init; }

    public override void Cast(AbilityCastData castData)
    {
        base.Cast(castData);
        foreach (var tower in Utils.GetTowersWithinDistance(castData.CastPoint, EffectRange.WithAreaModifier())) AffectTower(tower);
    }

    private void AffectTower(BaseTower tower)
    {
        // A new buff is built per tower, so the authored list serves only as a template.
        foreach (var template in TowerBuffs) tower.Buff(A.TowerBuff.CopyFrom(template));
        SpawnManager.Spawn(EffectTemplate, tower.Position + EffectPositionOffset, Rotations.Euler(EffectRotation));
    }
}
