/*
 * Four projectile spells, each built once when the class is first used and shared by everything
 * that reads its field. Collective turns the wanted share of damage into the stored multiplier,
 * while the counts, offsets and fall times set the spells apart.
 */
using static Keldane.Content.Tunings;

namespace Keldane.Content;

/// <summary>The spells that towers cast by themselves. Like all spells they draw on the damage of every tower together.</summary>
public static class TowerSpells
{
    /// <summary>
    /// Collective solves m (1 + m) = 0.15, so the multiplier held here is about 0.132 and not 0.15
    /// itself.
    /// </summary>
    public static readonly ProjectilesAbilitySchema HellStorm = new()
    {
        DB_ID = "SPELL_HELL_STORM", Name = "Hellstorm", EffectRange = 5, DamageEvent = Collective(DamageTypes.Fire, 0.15f),
        ProjectilesCount = 4, Loops = 2, LoopWait = 0.8f, OffsetStepSize = 5, ProjectileFlightData = Flights.Fall(0.9f),
        MissileTemplate = Shots.Falling(Missiles.Firebolt), ExplosionTemplate = Impacts.FireBlast,
        CastSound = Sounds.FireSpell, ImpactSound = Sounds.FireImpact,
    };

    /// <summary>
    /// The share of 0.4 is stored as about 0.306, because 0.306 times 1.306 comes to 0.4.
    /// </summary>
    public static readonly ProjectilesAbilitySchema Eruption = new()
    {
        DB_ID = "SPELL_ERUPTION", Name = "Eruption", EffectRange = 5.5f, DamageEvent = Collective(DamageTypes.Fire, 0.4f),
        ProjectilesCount = 1, OffsetStepSize = 0.5f, ProjectileFlightData = Flights.Fall(0.7f),
        MissileTemplate = Shots.Falling(Missiles.Meteor), ExplosionTemplate = Impacts.FireBlast, ImpactSound = Sounds.Explosion,
    };

    public static readonly ProjectilesAbilitySchema Smite = new()
    {
        DB_ID = "SPELL_SMITE", Name = "Smite", EffectRange = 3, DamageEvent = Collective(DamageTypes.Lightning, 0.15f),
        ProjectilesCount = 1, OffsetStepSize = 0, ProjectileFlightData = Flights.Fall(0.1f),
        MissileTemplate = Shots.Falling(Missiles.Unseen), ExplosionTemplate = Impacts.Thunderbolt, ImpactSound = Sounds.LightningImpact,
    };

    /// <summary>
    /// The effect is named twice, in DebuffTypes and again inside the metadata that Slow returns,
    /// so a change of debuff has to be made in both. The slow is a share of 0.4 for 4 seconds.
    /// </summary>
    public static readonly ProjectilesAbilitySchema Hail = new()
    {
        DB_ID = "SPELL_HAIL", Name = "Hail", EffectRange = 3.5f, DamageEvent = Collective(DamageTypes.Frost, 0.06f),
        DebuffTypes = [DamageEffectType.Slow], DebuffMetaData = Slow(0.4f, 4),
        ProjectilesCount = 3, WaitBetweenProjectiles = 0.1f, OffsetStepSize = 2.5f, ProjectileFlightData = Flights.Fall(0.6f),
        MissileTemplate = Shots.Falling(Missiles.IceLance), ExplosionTemplate = Impacts.Frost, ImpactSound = Sounds.FrostImpact,
    };
}
