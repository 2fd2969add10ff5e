namespace Keldane.Enemies;

/// <summary>A special rule that a tower, shot, debuff or level modifier carries. The values are stored, so new members go last.</summary>
public enum DamageEffectType
{
    None, Splash, Slow, DoT, Stun, Amplify, Poision, Piercing, Bouncing, Critable,
    FatalCrits, MultiShot, Sunder, DetonateOnDeath, Isolation, Overload, Freezing, ExtraStrike, ResistanceModifier, OverkillSpread,
    Momentum, Brutal, Solitary, WildShots, GiantSlayer, Fearless, OverkillPressure, Hasty, Diversity, Wolfpack,
    Money, Fragile, Echoing, Shared, Chaining, Sniper, Balance, Saturated, Tarred, Grounded,
    Weak, HealingPower, SoulHarvester, DamageConversion, Breaking, SoulShatter, HellStorm, VolatileCorpses, PeriodicEruption, Phys_Damp,
    Chaos_Damp, Elemental_Damp, Bearpack, SweepingBrutality, MercilessHunter, StackableCrystal, StackableToxin, StackableMadness,
}
