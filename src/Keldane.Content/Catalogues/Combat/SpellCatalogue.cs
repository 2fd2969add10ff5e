/*
 * Defines the builders' spells as static entries of several schema kinds: projectiles that strike
 * an area, buffs for towers, summoned towers and debuffs on enemies. Value fills the {0} slot of
 * the description and is typed by hand, apart from the numbers that drive the effect, so a change
 * of balance has to be made in both places. All gathers the entries and Store is built from All.
 * Static initialisers run from top to bottom, so All must stay below the spells and Store below
 * All, or they would take in nulls.
 */
using static Keldane.Content.Tunings;

namespace Keldane.Content;

/// <summary>The builders' spells. Each builder comes with the first of its own.</summary>
public static class SpellCatalogue
{
    /// <summary>
    /// The share is written twice, as 40 for the player and as 0.4f for the damage. It counts for
    /// each boulder, so an enemy struck by all three takes 120%. DefaultBought stands here in place
    /// of a price.
    /// </summary>
    public static readonly ProjectilesAbilitySchema Rockfall = new()
    {
        DB_ID = "SPELL_ROCKFALL", Name = "Rockfall", Icon = IconArt.Emblem("Landslide", Color.Hex(0xC9A66B)),
        Description = "Hurls three boulders. Each deals {0}% of your towers' combined damage.", Value = "40",
        DefaultBought = true, Cooldown = 35, EffectRange = 5.5f, DamageEvent = Collective(DamageTypes.Physical, 0.4f),
        ProjectilesCount = 3, OffsetStepSize = 2.5f, LoopWait = 0.6f, ProjectileFlightData = Flights.Lob(0.7f, 9),
        MissileTemplate = Shots.Falling(Missiles.Boulder), ExplosionTemplate = Impacts.PhysicalBlast,
        CastSound = Sounds.SpellCast, ImpactSound = Sounds.SpellImpact, WithCameraShake = true, ShakeDuration = 0.15f,
        ShakeIntensity = 1.5f,
    };

    /// <summary>
    /// Only the 35 reaches the text through Value. The 20% and the 10 seconds are typed into the
    /// description and must follow the second buff and the duration in Rallied.
    /// </summary>
    public static readonly ConditionAbilitySchema WarHorn = new()
    {
        DB_ID = "SPELL_WAR_HORN", Name = "War Horn", Icon = IconArt.Emblem("Bugle", Theme.Gold),
        Description = "Towers in the area reload {0}% sooner and deal 20% more damage for 10 seconds.", Value = "35",
        PurchaseCosts = Price(gems: 80, metal: 300), Cooldown = 45, EffectRange = 9,
        TowerBuffs = [Rallied(StatTypes.AttackSpeed, 35), Rallied(StatTypes.Damage, 20)],
        EffectTemplate = SpellEffects.Rally, CastSound = Sounds.Blessing,
    };

    /// <summary>
    /// Value 200 is the factor 2 in Collective. The burning ground is a trap with a radius and a
    /// duration of its own, and its schema and template must come from the same trap design.
    /// </summary>
    public static readonly ProjectilesAbilitySchema Meteor = new()
    {
        DB_ID = "SPELL_METEOR", Name = "Meteor", Icon = IconArt.Emblem("Meteor", Theme.Fire),
        Description = "Deals {0}% of your towers' combined damage and leaves the ground burning for 8 seconds.", Value = "200",
        PurchaseCosts = Price(gems: 200, metal: 900), Cooldown = 70, EffectRange = 6.5f, DamageEvent = Collective(DamageTypes.Fire, 2),
        ProjectilesCount = 1, OffsetStepSize = 0, LoopWait = 0.8f, ProjectileFlightData = Flights.Fall(1.1f, fromSide: 70),
        MissileTemplate = Shots.Falling(Missiles.Meteor), ExplosionTemplate = Impacts.FireBlast,
        AffectTilesInRadius = 4, TrapDuration = 8, TrapSchema = TrapCatalogue.BurningGround.Schema,
        TrapTemplate = TrapCatalogue.BurningGround.Template,
        CastSound = Sounds.FireSpell, ImpactSound = Sounds.Explosion, WithCameraShake = true, ShakeDuration = 0.35f, ShakeIntensity = 4,
    };

    public static readonly SummonAbilitySchema Sentry = new()
    {
        DB_ID = "SPELL_SENTRY", Name = "Sentry", Icon = IconArt.Emblem("Robot", Theme.Lightning),
        Description = "Sets up a sentry on a free tile for {0} seconds, at the level of your best tower.", Value = "25",
        DefaultBought = true, Cooldown = 40, EffectRange = 2, Duration = 25,
        SummonType = SummonAbilitySchema.Type.Tower, PlaceType = SummonAbilitySchema.PlacingType.SelectedTile,
        TowerSchema = SummonCatalogue.Sentry,
        EffectTemplate = SpellEffects.Summoning, CastSound = Sounds.Summon,
    };

    /// <summary>
    /// The twelve bolts of the text are ProjectilesCount times Loops, 4 x 3, with LoopWait between
    /// the rounds. Changing either factor makes the description wrong.
    /// </summary>
    public static readonly ProjectilesAbilitySchema Thunderstorm = new()
    {
        DB_ID = "SPELL_THUNDERSTORM", Name = "Thunderstorm", Icon = IconArt.Emblem("WeatherLightning", Theme.Lightning),
        Description = "Twelve bolts strike the area. Each stuns, and deals {0}% of your towers' combined damage.", Value = "25",
        PurchaseCosts = Price(gems: 100, metal: 400), Cooldown = 55, EffectRange = 4,
        DamageEvent = Collective(DamageTypes.Lightning, 0.25f),
        DebuffTypes = [DamageEffectType.Stun], ProjectilesCount = 4, Loops = 3, LoopWait = 0.7f, ProjectileFlightData = Flights.Fall(0.1f),
        MissileTemplate = Shots.Falling(Missiles.Unseen), ExplosionTemplate = Impacts.Thunderbolt,
        CastSound = Sounds.LightningSpell, ImpactSound = Sounds.LightningImpact,
    };

    /// <summary>
    /// Shares its TowerSchema with Sentry, so a change to that tower alters both spells. What
    /// differs is PlaceType, which fills the free tiles nearby instead of one selected tile.
    /// </summary>
    public static readonly SummonAbilitySchema Garrison = new()
    {
        DB_ID = "SPELL_GARRISON", Name = "Garrison", Icon = IconArt.Emblem("ShieldHome", Theme.Sky),
        Description = "Sets up sentries on the free tiles around a point for {0} seconds.", Value = "15",
        PurchaseCosts = Price(gems: 220, metal: 1000), Cooldown = 90, EffectRange = 2.6f, Duration = 15,
        SummonType = SummonAbilitySchema.Type.Tower, PlaceType = SummonAbilitySchema.PlacingType.FreeNearbyTiles,
        TowerSchema = SummonCatalogue.Sentry,
        EffectTemplate = SpellEffects.Summoning, CastSound = Sounds.Summon,
    };

    /// <summary>
    /// The rot and the weakness are separate debuffs, each with its own 5 seconds, and the text
    /// promises one duration for both. The DamageEvent given to the burn is what makes it chaos
    /// damage.
    /// </summary>
    public static readonly DebuffAbilitySchema Wither = new()
    {
        DB_ID = "SPELL_WITHER", Name = "Wither", Icon = IconArt.Emblem("Skull", Theme.Chaos),
        Description = "For 5 seconds, enemies in the area take 25% more damage and rot for {0}% of your towers' combined damage.",
        Value = "150",
        DefaultBought = true, Cooldown = 35, EffectRange = 7,
        Debuffs = [Burn(0.5f, 5).AsDebuff(new DamageEvent { DamageType = DamageTypes.Chaos }), Effect(DamageEffectType.Weak, 5).AsDebuff()],
        EffectAssetReference = SpellEffects.Curse, CastSound = Sounds.ChaosSpell,
    };

    /// <summary>
    /// Value 30 is the 0.3f in Slow. The range is read from SpellEffects, beside the ground effect
    /// itself, so that the two share one radius.
    /// </summary>
    public static readonly ProjectilesAbilitySchema Permafrost = new()
    {
        DB_ID = "SPELL_PERMAFROST", Name = "Permafrost", Icon = IconArt.Emblem("Snowflake", Theme.Frost),
        Description = "Freezes the ground for the rest of the level. Enemies that cross it are slowed by {0}%.", Value = "30",
        PurchaseCosts = Price(gems: 180, metal: 800), Cooldown = 120, EffectRange = SpellEffects.PermafrostRadius,
        EventType = AbilityEventTypes.EverySecond, DebuffTypes = [DamageEffectType.Slow], DebuffMetaData = Slow(0.3f, 4),
        ProjectilesCount = 1, OffsetStepSize = 0, LoopWait = 0.6f, ProjectileFlightData = Flights.Fall(0.8f),
        MissileTemplate = Shots.Falling(Missiles.Comet), ExplosionTemplate = SpellEffects.Permafrost,
        CastSound = Sounds.FrostSpell, ImpactSound = Sounds.FrostImpact,
    };

    /// <summary>
    /// A new spell has to be added here as well, or Store will not offer it.
    /// </summary>
    public static List<AbilitySchema> All { get; } = [Rockfall, WarHorn, Meteor, Sentry, Thunderstorm, Garrison, Wither, Permafrost];

    public static AbilitiesStore Store { get; } = new() { Items = All };

    private static List<ItemPurchaseData> Price(int gems, int metal) => [new(gems, CurrencyTypes.Gem), new(metal, CurrencyTypes.Metal)];

    /// <summary>
    /// The origin repeats the DB_ID of WarHorn as a literal, so a change to that ID has to be made
    /// here too.
    /// </summary>
    private static TowerBuff Rallied(StatTypes stat, float percent) =>
        A.TowerBuff.WithOrigin("SPELL_WAR_HORN").WithStatType(stat).WithValue(percent).WithDuration(10);
}
