/*
 * Defines the talents of the support towers, in four families. The first pay crystals through Pay
 * when a trigger fires; the others build an aura for the neighbours and differ in when it works.
 * Lend and Infuse hand theirs to Emit, with no trigger, while Rouse ties its aura to a timed
 * surge. Auras keep their numbers outside effectValue, so those descriptions spell the numbers out
 * instead of using a {0} slot.
 */
using static Keldane.Content.TalentSheet;
using static Keldane.Towers.TalentEffectSchema;

namespace Keldane.Content;

/// <summary>The talents of towers that do not shoot: they pay crystals, or lend more to their neighbours.</summary>
public static class SupportTalents
{
    public static readonly TalentSchema Coinage = Talent("Coinage", "Cash", Theme.Sky, Minor,
        "Pays {0} crystals a level at the start of each wave.", Pay(TriggerOn.WaveIncrease, 6));
    public static readonly TalentSchema Interest = Talent("Interest", "ChartLine", Theme.Sky, Major,
        "Pays {0} more crystals a level at the start of each wave.", Pay(TriggerOn.WaveIncrease, 2));
    /// <summary>
    /// The chance of 25 is the "one wave in four" of the text. The with expression leaves
    /// effectValue at 12, so {0} still shows 12; averaged over many waves that is 3 crystals a
    /// level.
    /// </summary>
    public static readonly TalentSchema Jackpot = Talent("Jackpot", "SlotMachine", Theme.Gold, Grand,
        "One wave in four pays {0} more crystals a level.", Pay(TriggerOn.WaveIncrease, 12) with { effectChance = 25 });
    public static readonly TalentSchema Insurance = Talent("Insurance", "ShieldCheck", Theme.Good, Major,
        "Pays {0} crystals a level when an enemy reaches the keep.", Pay(TriggerOn.EnemyReachedEnd, 4));
    public static readonly TalentSchema Alchemy = Talent("Alchemy", "Flask", Theme.Magic, Major,
        "Pays {0} crystals a level when your builder casts a spell.", Pay(TriggerOn.SpellCast, 3));

    /// <summary>
    /// The 4 stands both in the wording and in the last argument, and nothing ties the two
    /// together. Three ranks make 12%.
    /// </summary>
    public static readonly TalentSchema Courage = Lend("Courage", "Sword", Theme.Bad, "deal 4% more damage", StatCatalogue.Damage, 4);
    public static readonly TalentSchema Breeze =
        Lend("Breeze", "WeatherWindy", Theme.Good, "reload 3% sooner", StatCatalogue.AttackSpeed, 3);
    public static readonly TalentSchema Clarity =
        Lend("Clarity", "Lighthouse", Theme.Sky, "reach 4% further", StatCatalogue.AttackRange, 4);
    public static readonly TalentSchema Luck = Lend("Luck", "Clover", Theme.Gold, "gain 3% critical chance", StatCatalogue.CritChance, 3);

    public static readonly TalentSchema WarCry = Rouse("War Cry", "Bugle", TriggerOn.WaveIncrease,
        "For the first 15 seconds of a wave, towers next to it deal 20% more damage.", StatCatalogue.Damage, 20);
    public static readonly TalentSchema Gust = Rouse("Gust", "Fan", TriggerOn.SpellCast,
        "For 15 seconds after your builder casts a spell, towers next to it reload 15% sooner.", StatCatalogue.AttackSpeed, 15);
    public static readonly TalentSchema Alarm = Rouse("Alarm", "BellRing", TriggerOn.EnemyReachedEnd,
        "For 15 seconds after an enemy reaches the keep, towers next to it reach 30% further.", StatCatalogue.AttackRange, 30);
    public static readonly TalentSchema Omen = Rouse("Omen", "CrystalBall", TriggerOn.WaveIncrease,
        "For the first 15 seconds of a wave, towers next to it gain 15% critical chance.", StatCatalogue.CritChance, 15);

    public static readonly TalentSchema Braziers = Infuse("Braziers", "Fire", Theme.Fire, DamageTypes.Fire);
    public static readonly TalentSchema NorthWind = Infuse("North Wind", "Snowflake", Theme.Frost, DamageTypes.Frost);
    public static readonly TalentSchema StormLamp = Infuse("Storm Lamp", "Flash", Theme.Lightning, DamageTypes.Lightning);
    public static readonly TalentSchema DarkRites = Infuse("Dark Rites", "WeatherHurricane", Theme.Chaos, DamageTypes.Chaos);

    /// <summary>
    /// Emit copies the aura's maxStacks into the effect, so the 3 given here is also the number of
    /// ranks on sale. Each costs Minor * 2, or 120 metal, which makes 360 for all three.
    /// </summary>
    private static TalentSchema Lend(string name, string glyph, Color color, string gain, StatSchema stat, float percent)
    {
        var description = $"Towers next to it {gain} for each rank.";
        return Talent(name, glyph, color, Minor * 2, description,
            Emit(AuraCatalogue.Around(name.AsId(), name, description, stat, percent, maxStacks: 3)));
    }

    /// <summary>
    /// The surge has no stat and a value of 0, so the tower itself gains nothing and the aura
    /// carries the whole effect. The 15 seconds are fixed here but typed into each caller's
    /// description, so they must change together.
    /// </summary>
    private static TalentSchema Rouse(string name, string glyph, TriggerOn trigger, string description, StatSchema stat, float percent) =>
        Talent(name, glyph, Theme.Gold, Major, description,
            Surge(trigger, StatTypes.None, 0,
                seconds: 15) with
            { auraSchema = AuraCatalogue.Around(name.AsId(), name, description, stat, percent) });

    /// <summary>
    /// The 15 is written in the text and again in the call to Infusing. The damage type's own name
    /// becomes the last words of the text: DamageTypes.Frost reads as "frost damage".
    /// </summary>
    private static TalentSchema Infuse(string name, string glyph, Color color, DamageTypes type) => Talent(name, glyph, color, Grand,
        $"Towers of other types next to it deal a further 15% as {type.ToString().ToLowerInvariant()} damage.",
        Emit(AuraCatalogue.Infusing(type, 15)));
}
