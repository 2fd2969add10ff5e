/*
 * Gives ids, names and icons to two kinds of entry that share the type StatSchema: stats, marked
 * by statType, and damage effects, marked by statEffect. Stat and Effect build them once, while
 * the static fields are initialised, so all readers get the same objects. The effects are gathered
 * in Library; the stats are reached through their own fields. Ids are made from the enum names, so
 * renaming an enum member also changes its id.
 */
using static Keldane.Enemies.DamageEffectType;

namespace Keldane.Content;

/// <summary>What the stats and the damage effects are called, and what the player is told that they do.</summary>
public static class StatCatalogue
{
    /// <summary>
    /// A member of this class hides an imported enum name. A new field called Slow, for example,
    /// would stop Effect(Slow, ...) below from compiling, because Slow would then mean the field
    /// and not the effect.
    /// </summary>
    public static readonly StatSchema Damage = Stat(StatTypes.Damage, "Damage", Icons.Damage);
    public static readonly StatSchema AttackSpeed = Stat(StatTypes.AttackSpeed, "Attack speed", Icons.Speed);
    public static readonly StatSchema AttackRange = Stat(StatTypes.AttackRange, "Range", Icons.Range);
    public static readonly StatSchema CritChance = Stat(StatTypes.CritChance, "Critical chance", Icons.Critical);
    public static readonly StatSchema ElementalDamage = Stat(StatTypes.ElementalDamage, "Elemental damage", Icons.Fire);
    /// <summary>
    /// Unlike the five stats above, this one has no upgrade in ShopCatalogue.
    /// </summary>
    public static readonly StatSchema MultishotBonus = Stat(StatTypes.MultishotBonus, "Extra shots", Icons.Target);

    /// <summary>
    /// The figures in these texts are typed by hand and nothing here ties them to the rules that
    /// apply the effects, so a change of balance needs a change of wording. Some are repeated in
    /// TowerCatalogue: the Repeater's description gives Hasty's half damage on every third shot,
    /// and the Ballista's gives Sniper's 50% as half again. Five glyphs serve two effects each, and
    /// there the colour argument tells them apart: Snowflake goes with Theme.Frost for Slow and
    /// with Theme.Sky for Freezing. Check both arguments before reusing a glyph.
    /// </summary>
    public static readonly StatsLibrary Library = new()
    {
        damageEffects =
        [
            Effect(Splash, "Splash", "Bomb", Theme.Fire, "Hits every enemy near the target."),
            Effect(Slow, "Slow", "Snowflake", Theme.Frost, "Slows the target. Only the strongest slow counts."),
            Effect(DoT, "Lingering", "Fire", Theme.Fire, "Deals more damage every second for a while."),
            Effect(Stun, "Stun", "StarFourPoints", Theme.Lightning, "Stops the target for 2 seconds, once in 15."),
            Effect(Amplify, "Amplify", "Creation", Theme.Magic, "The target takes 25% more fire, frost and lightning damage."),
            Effect(Piercing, "Piercing", "ArrowRightBold", Theme.Physical, "Passes through every enemy in its way."),
            Effect(Bouncing, "Bouncing", "Share", Theme.Chaos, "Leaps on to the enemies near the first."),
            Effect(FatalCrits, "Deep Wounds", "Water", Theme.Bad, "Critical hits keep hurting for a while."),
            Effect(MultiShot, "Volley", "CallSplit", Theme.Physical, "Shoots at more enemies at once."),
            Effect(Sunder, "Sunder", "ShieldOff", Theme.Physical, "The target takes 25% more physical damage."),
            Effect(Isolation, "Isolation", "Account", Theme.Sky, "50% more damage to an enemy that walks alone."),
            Effect(Freezing, "Cold Shock", "Snowflake", Theme.Sky, "Double damage to enemies that are not slowed."),
            Effect(ExtraStrike, "Extra Strike", "SwordCross", Theme.Gold, "Every fifth shot is followed by a special one."),
            Effect(ResistanceModifier, "Exposure", "ShieldOff", Theme.Magic, "Changes the target's resistance to this tower's element."),
            Effect(Momentum, "Momentum", "Speedometer", Theme.Fire, "Up to 50% more damage from afar, 25% less up close."),
            Effect(Brutal, "Brutal", "Axe", Theme.Bad, "25% more damage to enemies at half health or less."),
            Effect(Solitary, "Solitary", "ChessRook", Theme.Sky, "Stronger while no other tower is near."),
            Effect(WildShots, "Wild Shots", "Dice5", Theme.Gold, "Critical hits deal 50% more, all others 50% less."),
            Effect(GiantSlayer, "Giant Slayer", "Sword", Theme.Gold, "15% more damage to big enemies and bosses."),
            Effect(Fearless, "Fearless", "AccountGroup", Theme.Bad, "Critical hits deal 5% more for each enemy near the target."),
            Effect(OverkillPressure, "Pressure", "Gauge", Theme.Fire,
                "Stores wasted damage and releases it around the tower every 8 seconds."),
            Effect(Hasty, "Hasty", "FastForward", Theme.Good, "Every third shot deals half damage."),
            Effect(Diversity, "Diversity", "Shape", Theme.Good, "5% more damage for each other kind of tower nearby."),
            Effect(Wolfpack, "Wolf Pack", "Paw", Theme.Muted, "5% more damage for each tower nearby."),
            Effect(Fragile, "Fragile", "GlassFragile", Theme.Frost, "The target takes 25% more from critical hits."),
            Effect(Echoing, "Echo", "Radar", Theme.Chaos, "10% more damage for each enemy caught."),
            Effect(Shared, "Shared", "ChartPie", Theme.Lightning, "The damage is divided among the enemies hit."),
            Effect(Chaining, "Chain", "LinkVariant", Theme.Lightning, "The ray jumps on to a second enemy."),
            Effect(Sniper, "Sniper", "CrosshairsGps", Theme.Bad, "50% more damage at the edge of the tower's range."),
            Effect(Balance, "Balance", "ScaleBalance", Theme.Gold, "20% more damage beside towers of all four other damage types."),
            Effect(Saturated, "Soaked", "Water", Theme.Sky, "The target takes 25% more frost and lightning damage, and 25% less fire."),
            Effect(Tarred, "Tarred", "Oil", Theme.Muted, "The target takes 25% more fire and chaos damage."),
            Effect(Grounded, "Grounded", "FlashOff", Theme.Muted, "The target takes 25% less lightning damage."),
            Effect(Phys_Damp, "Hardened", "Shield", Theme.Physical, "The target takes 75% less physical damage."),
            Effect(Chaos_Damp, "Hallowed", "ShieldMoon", Theme.Chaos, "The target takes 75% less chaos damage."),
            Effect(Elemental_Damp, "Smothered", "ShieldSun", Theme.Sky, "The target takes 75% less fire, frost and lightning damage."),
            Effect(HealingPower, "Festering", "HeartBroken", Theme.Good, "The target heals less."),
            Effect(SoulHarvester, "Soul Harvest", "Ghost", Theme.Chaos, "Each death in range adds a shot for 15 seconds."),
            Effect(Breaking, "First Blood", "Hammer", Theme.Physical, "30% more damage to enemies with at least 80% of their health."),
            Effect(SoulShatter, "Soul Shatter", "Skull", Theme.Chaos, "Ten souls gathered nearby release a volley of fivefold damage."),
            Effect(HellStorm, "Hellstorm", "Meteor", Theme.Fire, "A death near your best tower of this element may call down a storm."),
            Effect(PeriodicEruption, "Eruption", "Volcano", Theme.Fire, "Your best tower of this element calls a fireball every 20 shots."),
            Effect(Bearpack, "Bear Pack", "Paw", Theme.Fire, "2% more damage for each level of the towers nearby."),
            Effect(SweepingBrutality, "Terror", "Skull", Theme.Bad, "A killing blow may stun everything around the victim."),
            Effect(MercilessHunter, "Hunter", "Eye", Theme.Bad, "Once a wave, follows an enemy out of range for 8 seconds."),
            Effect(StackableCrystal, "Splinters", "Diamond", Theme.Chaos,
                "Each hit adds 1% to all damage that the target takes, up to 35%."),
            Effect(StackableToxin, "Plague", "Biohazard", Theme.Good, "Marks the target with sickness."),
            Effect(StackableMadness, "Madness", "WeatherHurricane", Theme.Chaos,
                "Critical chaos hits make the target frailer, but faster."),
        ],
    };

    /// <summary>
    /// Upper-cases the same way on every machine: CritChance gives STAT_CRITCHANCE. Under Turkish
    /// rules the small i would become a dotted capital, and the id would depend on the player's
    /// language settings.
    /// </summary>
    private static StatSchema Stat(StatTypes type, string name, Sprite icon) =>
        new() { DB_ID = $"STAT_{type}".ToUpperInvariant(), statType = type, Name = name, Icon = icon };

    /// <summary>
    /// Sets statEffect and leaves statType at the schema's default, so statType says nothing about
    /// an effect. Underscores in the enum name stay: Phys_Damp gives EFFECT_PHYS_DAMP, while DoT
    /// gives EFFECT_DOT. The glyph is a plain string, so the compiler can't catch a misspelt one.
    /// </summary>
    private static StatSchema Effect(DamageEffectType effect, string name, string glyph, Color color, string text) => new()
    {
        DB_ID = $"EFFECT_{effect}".ToUpperInvariant(), statEffect = effect, Name = name, Description = text,
        Icon = IconArt.Emblem(glyph, color),
    };
}
