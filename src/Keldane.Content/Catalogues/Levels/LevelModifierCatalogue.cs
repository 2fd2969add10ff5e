/*
 * Defines the modifiers that a level sheet can name and collects them in one list. Each public
 * field calls Add or Herald, which both go through Define; that builds the schema, appends it to
 * Defined and returns it, so the field and All share the same object. Small helpers build the
 * effect itself: Kind for a rule with a number, Resist for enemy resistances, Leaves for marks
 * left by hits, and Boost and Lent for tower buffs. Descriptions are plain text and are not
 * derived from the values, so the two must be changed together.
 */
using static Keldane.Enemies.EnemyBuff;
using static Keldane.Enemies.HitEffectsInvoker;

namespace Keldane.Content;

/// <summary>The twists that a level can have. Rifts draw from all of them, but feel none of the first four.</summary>
public static class LevelModifierCatalogue
{
    /// <summary>Longer than any enemy lives.</summary>
    private const float ForLife = 3600;

    /// <summary>A herald's blessing lasts until its next visit.</summary>
    private const float HeraldVisit = 10;

    /// <summary>
    /// Must stay above the modifier fields. Their initialisers run in written order and append to
    /// this list, so below them it would still be null and the first Add would throw. The order of
    /// the fields is also the order of All, and the first four are the ones the class summary
    /// speaks of.
    /// </summary>
    private static readonly List<LevelModifierSchema> Defined = [];

    /// <summary>
    /// The 25 is in whole percent, unlike the shares such as 0.5f that Resist takes.
    /// </summary>
    public static readonly LevelModifierSchema Hardy = Add(
        "HARDY", "Hardy", "Enemies have an extra 25% of their base health.", "HeartPlus", Theme.Bad, Kind(LevelModifierTypes.Health, 25));

    public static readonly LevelModifierSchema Swift = Add(
        "SWIFT", "Forced March", "Enemies move 20% faster.", "RunFast", Theme.Bad, Kind(LevelModifierTypes.MoveSpeed, 20));

    public static readonly LevelModifierSchema Swarm = Add(
        "SWARM", "Swarm", "Half again as many small and medium enemies come.", "AccountGroup", Theme.Bad,
            Kind(LevelModifierTypes.SpawnCount, 50));

    public static readonly LevelModifierSchema Plunder = Add(
        "PLUNDER", "Plunder", "Enemies drop 25% more crystals.", "Sack", Theme.Good, Kind(LevelModifierTypes.GoldDropped, 25));

    public static readonly LevelModifierSchema Grounded = Add(
        "GROUNDED", "Grounded", "Enemies take 50% less lightning damage.", "FlashOff", Theme.Lightning,
            Resist(0.5f, DamageTypes.Lightning));

    public static readonly LevelModifierSchema ChaosResistance = Add(
        "CHAOS_RESISTANCE", "Warded", "Enemies take 50% less chaos damage.", "ShieldMoon", Theme.Chaos, Resist(0.5f, DamageTypes.Chaos));

    public static readonly LevelModifierSchema FireResistance = Add(
        "FIRE_RESISTANCE", "Fireproof", "Enemies take 50% less fire damage.", "FireOff", Theme.Fire, Resist(0.5f, DamageTypes.Fire));

    /// <summary>
    /// The id differs from the field's name here and in several others, so look a modifier up by
    /// the id, not the name.
    /// </summary>
    public static readonly LevelModifierSchema Armored = Add(
        "ARMORED_ENEMIES", "Armoured", "Enemies take 30% less physical damage.", "Shield", Theme.Common,
            Resist(0.3f, DamageTypes.Physical));

    public static readonly LevelModifierSchema Shielded = Add(
        "SHIELDED_ENEMIES", "Spellshield", "Enemies take 30% less fire, frost, chaos and lightning damage.", "ShieldSun", Theme.Sky,
        Resist(0.3f, DamageTypes.Fire, DamageTypes.Frost, DamageTypes.Chaos, DamageTypes.Lightning));

    /// <summary>
    /// The first argument is the type of the tower that hits, the second the mark it leaves on the
    /// enemy. The 75% and the 4 seconds belong to the mark and are not set here.
    /// </summary>
    public static readonly LevelModifierSchema ColdIron = Add(
        "COLD_IRON", "Cold Iron", "Enemies hit by a physical tower take 75% less chaos damage for 4 seconds.", "Anvil", Theme.Chaos,
        Leaves(DamageTypes.Physical, DamageEffectType.Chaos_Damp));

    public static readonly LevelModifierSchema Kiln = Add(
        "KILN", "Kiln", "Enemies hit by a fire tower are baked hard and take 75% less physical damage for 4 seconds.", "Fireplace",
        Theme.Physical, Leaves(DamageTypes.Fire, DamageEffectType.Phys_Damp));

    /// <summary>
    /// Carries its effect in an enemy buff alone, so no Kind is given. BuffValue is a share, 0.5
    /// for 50% faster, while Swift writes its 20% as 20.
    /// </summary>
    public static readonly LevelModifierSchema Enraged = Add(
        "ENRAGED_ENEMIES", "Enraged", "At a quarter of their health, enemies run 50% faster for 4 seconds.", "EmoticonAngry", Theme.Bad,
        new LevelModifier
        {
            enemyBuffs = [new() { buffType = BuffType.MoveSpeed, BuffValue = 0.5f, Duration = 4, TriggerType = TriggerType.OnLow }],
        });

    public static readonly LevelModifierSchema NetherWard = Add(
        "NETHER_WARD", "Nether Ward", "At a quarter of their health, enemies are warded by the void and take 75% less damage for 2 seconds.",
        "ShieldHalfFull", Theme.Chaos,
        new LevelModifier
        {
            enemyBuffs = [new() { buffType = BuffType.NetherProtection, Duration = 2, TriggerType = TriggerType.OnLow }],
        });

    public static readonly LevelModifierSchema DynamicResistance = Add(
        "DYNAMIC_RESISTANCE", "Shifting Wards", "Enemies take 90% less damage of one type, which changes with every wave.", "ShieldSync",
        Theme.Magic, Kind(LevelModifierTypes.DynamicResistance));

    public static readonly LevelModifierSchema LastRites = Add(
        "LAST_RITES", "Last Rites", "A dying enemy heals those around it by 20.", "HandHeart", Theme.Bad,
            Kind(LevelModifierTypes.HealOnDeath, 20));

    /// <summary>
    /// This value is a fraction of health, not a percentage: 0.04 each second over the described 10
    /// seconds gives back 40%.
    /// </summary>
    public static readonly LevelModifierSchema SecondWind = Add(
        "SECOND_WIND", "Second Wind", "At a quarter of their health, enemies regain 4% of it each second for 10 seconds.", "HeartPulse",
        Theme.Bad, Kind(LevelModifierTypes.ShieldOnLow, 0.04f));

    public static readonly LevelModifierSchema PowderKegs = Add(
        "POWDER_KEGS", "Powder Kegs", "A dying enemy explodes for 15 damage to those around it.", "Bomb", Theme.Good,
        Kind(LevelModifierTypes.DetonateOnDeath, 15));

    /// <summary>
    /// The negative percentage makes the buff a penalty. Lent keeps it off the other towers, so
    /// only those near the death feel it.
    /// </summary>
    public static readonly LevelModifierSchema DyingCurse = Add(
        "DYING_CURSE", "Dying Curse", "Towers near a dying enemy deal 20% less damage for 3 seconds.", "Skull", Theme.Chaos,
        Kind(LevelModifierTypes.TowerEffector) with { toweruffs = [Lent(StatTypes.Damage, -20, seconds: 3)] });

    /// <summary>
    /// Needs both buffs: one gives towers the effect, the other sets its stat to 100, and both last
    /// for the whole level.
    /// </summary>
    public static readonly LevelModifierSchema Overkill = Add(
        "OVERKILL", "Overkill", "Damage left over from a kill leaps to a nearby enemy.", "SwordCross", Theme.Good,
        Kind(LevelModifierTypes.OverkillSpread) with
        {
            toweruffs =
                [A.TowerBuff.WithEffect(DamageEffectType.OverkillSpread).WithDuration(ForLife), Boost(StatTypes.OverkillSpread, 100)],
        });

    public static readonly LevelModifierSchema Lodestone = Add(
        "MAGNETIC_COINS", "Lodestone", "Dropped crystals collect themselves and shock the enemies near them.", "Magnet", Theme.Good,
        Kind(LevelModifierTypes.MagneticCoins));

    public static readonly LevelModifierSchema SealedQuarry = Add(
        "MATERIAL_DISTURBANCE", "Sealed Quarry", "You start with 250 more crystals, but can build no tower once the first wave is out.",
        "HammerWrench", Theme.Gold,
        Kind(LevelModifierTypes.MaterialDisturbance) with { playerModifiers = [new(CurrencyTypes.Crystal, 250)] });

    public static readonly LevelModifierSchema ThinWalls = Add(
        "THIN_WALLS", "Thin Walls", "You have 4 fewer lives.", "HeartBroken", Theme.Bad,
        new LevelModifier { playerModifiers = [new(CurrencyTypes.Life, -4)] });

    /// <summary>
    /// The herald's own Id is used as it stands, so it gets no LEVEL_MODIFIER_ prefix. The 10
    /// second blessing runs out as the next visit falls due.
    /// </summary>
    public static readonly LevelModifierSchema FireHerald = Herald(
        HeraldOfFire.Id, "Herald of Fire", "Every 10 seconds it grants one tower 60% more damage.", Theme.Fire,
        Lent(StatTypes.Damage, 60, HeraldVisit));

    public static readonly LevelModifierSchema StormHerald = Herald(
        HeraldOfStorm.Id, "Herald of Storm", "Every 10 seconds it grants one tower 60% more attack speed.", Theme.Lightning,
        Lent(StatTypes.AttackSpeed, 60, HeraldVisit));

    public static readonly LevelModifierSchema FuryHerald = Herald(
        HeraldOfFury.Id, "Herald of Fury", "It grants one tower 25% more damage, then drops a tenth of what it dealt on the enemies below.",
        Theme.Bad, Lent(StatTypes.Damage, 25, HeraldVisit));

    public static readonly LevelModifierSchema MadnessHerald = Herald(
        HeraldOfMadness.Id, "Herald of Madness", "Every 10 seconds it grants a group of towers 20% more attack speed.", Theme.Chaos,
        Lent(StatTypes.AttackSpeed, 20, HeraldVisit));

    /// <summary>
    /// Returns the working list itself, not a copy, in the order of the fields above.
    /// </summary>
    public static List<LevelModifierSchema> All => Defined;

    private static LevelModifierSchema Add(string id, string name, string description, string glyph, Color color, LevelModifier modifier) =>
        Define($"LEVEL_MODIFIER_{id}", name, description, IconArt.Emblem(glyph, color), modifier);

    private static LevelModifierSchema Herald(string id, string name, string description, Color color, TowerBuff blessing) =>
        Define(id, name, description, IconArt.Emblem("Bird", color), Kind(LevelModifierTypes.Herald) with { toweruffs = [blessing] });

    private static LevelModifierSchema Define(string id, string name, string description, Sprite icon, LevelModifier modifier)
    {
        // The modifier is wrapped in a list of one, and the entry just added is returned through
        // the index from the end.
        Defined.Add(new LevelModifierSchema { DB_ID = id, Name = name, Description = description, Icon = icon, modifiers = [modifier] });
        return Defined[^1];
    }

    /// <summary>
    /// The unit of value depends on the kind: 25 is percent for Health, 20 is points for
    /// HealOnDeath and 0.04 is a fraction for ShieldOnLow. Kinds that need no number leave it at 0.
    /// </summary>
    private static LevelModifier Kind(LevelModifierTypes kind, float value = 0) =>
        new() { levelModifierTypes = kind, modifierValue = value };

    /// <summary>
    /// Makes one buff for each damage type, all with the same share, so Shielded becomes four
    /// separate resistances of 0.3.
    /// </summary>
    private static LevelModifier Resist(float share, params DamageTypes[] types) => new()
    {
        enemyBuffs = [.. types.Select(type => An.EnemyBuff.WithType(BuffType.Resistance).AffectsType(type).WithValue(share)
            .WithDuration(ForLife).Build())],
    };

    /// <summary>Every hit of the towers of that type leaves the mark, which lasts as long as any other mark a hit leaves.</summary>
    private static LevelModifier Leaves(DamageTypes towers, DamageEffectType mark) => new()
    {
        toweruffs = [A.TowerBuff.WithEffect(mark).AffectsType(towers).WithDuration(ForLife)],
    };

    /// <summary>On every tower, for the whole level.</summary>
    private static TowerBuff Boost(StatTypes stat, float percent) =>
        A.TowerBuff.WithStatType(stat).WithValue(percent).WithDuration(ForLife);

    /// <summary>Only on the towers that it is handed to. With the usual instant trigger, every tower would also have it for good.</summary>
    private static TowerBuff Lent(StatTypes stat, float percent, float seconds) =>
        A.TowerBuff.WithStatType(stat).WithValue(percent).WithDuration(seconds).WithTrigger(TriggerType.None);
}
