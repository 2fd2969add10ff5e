/*
 * Makes debuffs out of the damage modifiers of a projectile that hits, and tracks which debuffs
 * and buffs the enemy carries. For each modifier, OnHit either refreshes the matching debuffs or
 * starts a new one through Ai.Debuff. It does not add to the lists itself: the Handle methods do
 * so once a condition has been applied or removed.
 */
namespace Keldane.Enemies;

/// <summary>
/// Turns hits into debuffs and lists the enemy's conditions. As the first module, its lists are up to date for
/// the others.
/// </summary>
public sealed class DebuffHandler : BaseAIHandler
{
    public List<Debuff> ActiveDebuffs { get; } = [];
    public List<EnemyBuff> ActiveBuffs { get; } = [];

    public bool Has(DamageEffectType effectType)
    {
        foreach (var debuff in ActiveDebuffs)
        {
            if (debuff.EffectType == effectType) return true;
        }
        return false;
    }

    public bool HasNoConditionOfType(Debuff debuff) => !Has(debuff.EffectType);

    public bool HasNoConditionOfType(EnemyBuff buff) => !ActiveBuffs.Exists(active => active.buffType == buff.buffType);

    public bool HasDuplicates(EnemyBuff buff) =>
        ActiveBuffs.Exists(active => active.buffType == buff.buffType && active.Origin == buff.Origin);

    public List<Debuff> GetDuplicates(DamageEffectType effectType, DamageEvent damageEvent) =>
        ActiveDebuffs.FindAll(debuff => IsDuplicate(debuff, effectType, damageEvent.Origin));

    public override void OnHit(DamageEvent damageEvent)
    {
        // Damage ticks of a debuff arrive with ApplyDebuffs off. Otherwise each tick could reset
        // the Timer of the very debuff that dealt it, which would then never run out.
        if (!damageEvent.ApplyDebuffs || damageEvent.Projectile is not { } projectile) return;

        foreach (var effectType in projectile.DamageModifiers)
        {
            if (RefreshDuplicates(effectType, damageEvent.Origin)) continue;
            // Checked after the refresh, so an ordinary hit still renews a running FatalCrits
            // debuff, but only a critical one starts it.
            if (effectType == DamageEffectType.FatalCrits && !damageEvent.IsCriticalHit) continue;
            Ai.Debuff(CreateDebuff(effectType, projectile, damageEvent));
        }
    }

    public override void OnDeath(DamageEvent damageEvent)
    {
        // Remove stops the timers without calling EndCondition, so no End callback runs and the
        // lists are not changed while they are being looped over.
        foreach (var debuff in ActiveDebuffs) debuff.Remove(wasCompleted: false);
        foreach (var buff in ActiveBuffs) buff.Remove(wasCompleted: false);
    }

    protected override void HandleDebuffApplied(Debuff debuff) => ActiveDebuffs.Add(debuff);

    protected override void HandleDebuffRemoved(Debuff debuff) => ActiveDebuffs.Remove(debuff);

    protected override void HandleBuffApplied(EnemyBuff buff) => ActiveBuffs.Add(buff);

    protected override void HandleBuffRemoved(EnemyBuff buff) => ActiveBuffs.Remove(buff);

    /// <summary>
    /// The same effect from another origin is no duplicate, so one tower's hits do not renew
    /// another's debuff.
    /// </summary>
    private static bool IsDuplicate(Debuff debuff, DamageEffectType effectType, string? origin) =>
        debuff.EffectType == effectType && debuff.Origin == origin;

    private static Debuff CreateDebuff(DamageEffectType effectType, BaseProjectile projectile, in DamageEvent damageEvent)
    {
        var metaData = projectile.GetModiferMetaData(effectType);
        var duration = metaData?.Duration ?? BaseCondition.DefaultDuration;
        // Without metadata and with a bonus of 1, a scaling effect lasts 4 + 1 = 5 seconds. A
        // stun's duration is replaced when the debuff starts.
        if (!Utils.TypesWithoutDurationScaling.Contains(effectType))
            duration += StatTypes.DebuffDurationBonus.Get(damageEvent.DamagerStatProvider);

        return new Debuff
        {
            EffectType = effectType,
            Duration = duration,
            DamageEvent = damageEvent,
            Origin = projectile.Shooter.OriginId,
            ModifierMetaData = metaData,
        };
    }

    private bool RefreshDuplicates(DamageEffectType effectType, string? origin)
    {
        var found = false;
        foreach (var debuff in ActiveDebuffs)
        {
            if (!IsDuplicate(debuff, effectType, origin)) continue;
            // The debuff keeps the DamageEvent and Duration of the hit that started it, even if
            // this hit is stronger.
            debuff.RefreshCondition();
            found = true;
        }
        return found;
    }
}
