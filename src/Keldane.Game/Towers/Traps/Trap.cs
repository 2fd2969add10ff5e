/*
 * Turns contact with an enemy into a hit, an impact effect and a set of debuffs and buffs.
 * LoadFromExternalData supplies the schema, the lifetime and an optional tower, and has to run
 * before the trap starts or is touched. Each trigger entry then builds its hit from the current
 * damage source, so the trap's strength follows its tower, or all towers once that one is gone.
 */
namespace Keldane.Towers;

/// <summary>A short-lived patch on a tile that strikes every enemy that steps on it.</summary>
public sealed class Trap : Component, IStatProvider, IClickListener
{
    private const float ImpactHeight = 2;
    private const int OriginNumbers = 999;

    private TooltipObject? ClickHandler;

    public enum DamageSource { SourceTower, CollectiveDamage }

    /// <summary>Spawned on the enemy.</summary>
    public Template? ImpactEffectTemplate { get; init; }

    /// <summary>Played on the trap.</summary>
    public ParticleEmitter? ImpactEffectParticle { get; init; }

    /// <summary>
    /// Null until LoadFromExternalData has run, yet read without a check by the tooltip, the stats
    /// and the hit.
    /// </summary>
    public TrapSchema TrapSchema { get; private set; } = null!;
    public BaseTower? Tower { get; private set; }
    public string Origin { get; private set; } = "";

    /// <summary>A trap that outlives its tower draws on all towers instead.</summary>
    public DamageSource SourceOfDamage => Tower.Exists() ? DamageSource.SourceTower : DamageSource.CollectiveDamage;

    public void LoadFromExternalData(TrapSchema trapSchema, float duration, BaseTower? tower)
    {
        (TrapSchema, Tower) = (trapSchema, tower);
        // The random part lets two traps of one schema carry different origins on their hits and
        // debuffs.
        Origin = $"{trapSchema.DB_ID}_{Rng.Rules.Range(0, OriginNumbers)}";
        Routine.After(duration, Object.Destroy, Object);
    }

    /// <summary>
    /// Worked out from the schema's damage event alone, without the tower's damage that CreateHit
    /// uses; every other stat is 0.
    /// </summary>
    public float GetStat(StatTypes statType) =>
        statType == StatTypes.Damage ? TrapSchema.DamageEvent.ValueMultiplier * TrapSchema.DamageEvent.Damage : 0;

    public void OnPointerClick() => ClickHandler?.OnClick();

    protected override void OnStart()
    {
        ClickHandler = Object.Add(new TooltipObject());
        ClickHandler.SetViewData(TrapSchema);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsEnemy(out var enemy)) return;
        var hit = CreateHit();
        // A hit of zero damage is not dealt, but the effects and conditions below still follow.
        if (hit.Damage > 0) enemy.Hurt(hit);
        if (ImpactEffectTemplate is not null) Pools.Spawn(ImpactEffectTemplate, enemy.Position.Mod(y: ImpactHeight), Quaternion.Identity);
        ImpactEffectParticle?.Play();
        // An enemy killed by the hit receives no conditions.
        if (enemy.HealthHandler.IsAlive) ApplyConditions(enemy, hit);
    }

    private DamageEvent CreateHit()
    {
        // Tower cannot be null in the first branch, because SourceTower is reported only while it
        // exists. The second branch keeps the other values of the schema's damage event.
        var (hit, baseDamage) = SourceOfDamage == DamageSource.SourceTower
            ? (new DamageEvent(), Tower!.StatsModule.Damage)
            : (TrapSchema.DamageEvent, TowerManager.Instance.TowerBattleCollector.GetCollectiveTowerDamage());
        // The cast drops the fraction: a base of 50 with a multiplier of 0.5 gives 25.
        var damage = (int)(baseDamage * TrapSchema.DamageEvent.ValueMultiplier);
        // ApplyDebuffs is off because ApplyConditions puts the trap's debuffs on the enemy itself.
        return hit with { Origin = Origin, ApplyDebuffs = false, DamagerStatProvider = this, Damage = damage };
    }

    private void ApplyConditions(BaseAI enemy, DamageEvent hit)
    {
        foreach (var template in TrapSchema.Debuffs)
        {
            // A share of the hit, not of the base damage: a multiplier of 0.5 on a hit of 25 gives
            // 12, the fraction being dropped.
            var damage = hit with { Damage = (int)(template.DamageEvent.ValueMultiplier * hit.Damage) };
            enemy.Debuff(A.Debuff.CopyFrom(template).WithOrigin(Origin).WithDamage(damage));
        }

        foreach (var template in TrapSchema.Buffs)
        {
            enemy.Buff(An.EnemyBuff.WithType(template.buffType).WithValue(template.BuffValue)
                .WithDuration(template.Duration).WithOrigin(template.Origin).WithTrigger(template.TriggerType));
        }
    }
}
