/*
 * Translates damage effects, level modifiers and enemy buffs into hit effect models, each joining
 * a command to its trigger, persistence and origin. HitEffectsInvoker comes here for debuffs and
 * buffs as they start, and HitEffectCommandFactory for a projectile's and the level's effects.
 * Kinds without a command give a model whose Command is null, which the callers drop.
 */
using static Keldane.Enemies.HitEffectsInvoker;

namespace Keldane.Enemies;

/// <summary>Says which command a damage effect, level modifier or buff stands for, and what sets it off.</summary>
public static class HitEffectModelFactory
{
    /// <summary>
    /// The damage comes from the event stored in the debuff.
    /// </summary>
    public static HitEffectModel CreateHitEffectsModel(Debuff debuff, BaseAI enemy) =>
        CreateHitEffectModel(debuff.EffectType, enemy, debuff.DamageEvent);

    public static HitEffectModel CreateHitEffectModel(DamageEffectType effect, BaseAI enemy, in DamageEvent damageEvent)
    {
        ICommand? command = effect switch
        {
            DamageEffectType.DetonateOnDeath => new HitEffectDetonateCommand(enemy.Object, damageEvent),
            DamageEffectType.Overload => new HitEffectOverloadCommand(enemy, damageEvent),
            DamageEffectType.OverkillSpread => new HitEffectOverkillSpreadCommand(enemy, damageEvent),
            DamageEffectType.Money => new HitEffectMoneyOnDeathCommand(enemy),
            DamageEffectType.VolatileCorpses => new HitEffectVolatileCorpseCommand(enemy.Object, damageEvent),
            _ => null,
        };
        var trigger = effect == DamageEffectType.Overload ? TriggerType.OnCritted : TriggerType.Killed;
        // When a debuff ends, RemoveTimed takes its effect away but leaves a fixed one, so an
        // enemy marked for a volatile corpse stays marked.
        var persistence = effect == DamageEffectType.VolatileCorpses ? PersistenceType.Fixed : PersistenceType.Timed;
        // OnDebuff looks effects up by this same text, so the two must agree.
        return new HitEffectModel(command, trigger, persistence, effect.ToString());
    }

    public static HitEffectModel CreateHitEffectModel(LevelModifier modifier, BaseAI enemy)
    {
        ICommand? command = modifier.levelModifierTypes switch
        {
            LevelModifierTypes.HealOnDeath => new HitEffectHealOnDeathCommand(enemy.Object, CreateDamageEvent(modifier)),
            LevelModifierTypes.DetonateOnDeath => new HitEffectDetonateCommand(enemy.Object, CreateDamageEvent(modifier)),
            LevelModifierTypes.ShieldOnLow => new HitEffectRegenCommand(enemy, modifier.modifierValue),
            LevelModifierTypes.TowerEffector => new HitEffectTowerEffectorCommand(enemy.Object, modifier.toweruffs),
            _ => null,
        };
        var trigger = modifier.levelModifierTypes == LevelModifierTypes.ShieldOnLow ? TriggerType.OnLow : TriggerType.Killed;
        return new HitEffectModel(command, trigger, PersistenceType.Fixed, modifier.Origin);
    }

    /// <summary>An instant buff has nothing to wait for: it is started here and makes no model.</summary>
    public static HitEffectModel CreateHitEffectModel(EnemyBuff buff, BaseAI enemy)
    {
        // The command runs a copy whose trigger is None, so when that copy is reported as a
        // started buff, this method returns default and does not start another.
        if (buff.TriggerType == TriggerType.Instant) new HitEffectBuffCommand(enemy, buff).Execute();
        if (buff.TriggerType is TriggerType.Instant or TriggerType.None) return default;

        return new HitEffectModel(new HitEffectBuffCommand(enemy, buff), buff.TriggerType, PersistenceType.Timed, buff.Origin);
    }

    /// <summary>
    /// Only the damage is set, with its fraction cut off: 12.9 becomes 12.
    /// </summary>
    private static DamageEvent CreateDamageEvent(LevelModifier modifier) => new() { Damage = (int)modifier.modifierValue };
}
