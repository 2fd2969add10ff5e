/*
 * Holds the walls and towers as shared TowerSchema objects: price, attack figures, projectile,
 * talents and looks, many of them taken from sibling catalogues. Masonry makes the walls, which
 * differ only in id and price. Store gathers the wall and the towers, and FirstTowers names the
 * early ones. Both read the fields above them, and static initialisers run from top to bottom, so
 * a tower declared lower down would enter them as null. A talent that read a tower back while this
 * class is being initialised could also see null.
 */
using static Keldane.Content.TowerMotions;
using static Keldane.Towers.TowerSchema.Rarity;

namespace Keldane.Content;

/// <summary>
/// Every tower. Damage is (base, factor), and each upgrade multiplies the factor by 1.5. Range has no factor, because a tower does not
/// look further for targets after an upgrade.
/// </summary>
public static class TowerCatalogue
{
    /// <summary>
    /// Store hands this one out as wallSchema, apart from towerSchemas. PresetWall is a separate
    /// object with its own id and is in neither place, so a comparison with this id doesn't match a
    /// preset wall.
    /// </summary>
    public static readonly TowerSchema Wall = Masonry("WALL_ID", cost: 2);

    /// <summary>The wall that a map starts with.</summary>
    public static readonly TowerSchema PresetWall = Masonry("WALL_PRESET", cost: 0);

    /// <summary>
    /// The damage factor goes 12, 18, 27 over two upgrades while the base stays at 2. AttackSpeed
    /// is the time between shots, so a lower figure is quicker. Factor divided by time gives a
    /// rough measure for weighing towers, 12 / 1.5 = 8 here, and the comments below use it. A copy
    /// of this entry needs its own DB_ID, projectile, talents, icon and appearances, and the last
    /// two have to name the same model.
    /// </summary>
    public static readonly TowerSchema Arrow = new()
    {
        DB_ID = "TOWER_COMMON_ARROW_TOWER", Name = "Arrow Tower", TowerRarity = Common, BuyCost = 20, BuildTime = 3,
        Description = "A cheap, dependable crossbow that shoots one enemy at a time.",
        damageType = DamageTypes.Physical, targetAquiringType = TargetAquiringType.FarthestReaching,
        AttackDamage = new(2, 12), AttackRange = new(11), AttackSpeed = new(1.5f), TurnRate = new(25),
        Projectile = ProjectileCatalogue.Arrow, TalentNodes = TalentCatalogue.Arrow,
        Icon = PhysicalTowerModels.Arrow.Portrait, Appearances = PhysicalTowerModels.Arrow.Appearances,
        FiringAnimationTriggerName = FireTrigger,
    };

    /// <summary>
    /// Shoots as often as Arrow and turns as fast, but 8 / 1.5 is about 5.3, a third less. The slow
    /// isn't listed in Modifiers, so changing this text doesn't change it.
    /// </summary>
    public static readonly TowerSchema Frost = new()
    {
        DB_ID = "TOWER_COMMON_FROST_TOWER", Name = "Frost Tower", TowerRarity = Common, BuyCost = 25, BuildTime = 3,
        Description = "Its shards slow what they hit, so your other towers get more shots.",
        damageType = DamageTypes.Frost, targetAquiringType = TargetAquiringType.FarthestReaching,
        AttackDamage = new(2, 8), AttackRange = new(10), AttackSpeed = new(1.5f), TurnRate = new(25),
        Projectile = ProjectileCatalogue.Frost, TalentNodes = TalentCatalogue.Frost,
        Icon = FrostTowerModels.Frost.Portrait, Appearances = FrostTowerModels.Frost.Appearances, FiringAnimationTriggerName = FireTrigger,
    };

    /// <summary>
    /// 13 / 2.4 is about 5.4, below Arrow's 8 at a higher price. That is for one enemy: a shell
    /// that deals full damage to two comes to 10.8.
    /// </summary>
    public static readonly TowerSchema Cannon = new()
    {
        DB_ID = "TOWER_COMMON_CANNON_TOWER", Name = "Cannon Tower", TowerRarity = Common, BuyCost = 30, BuildTime = 4,
        Description = "Slow shells that hurt everything near where they land.",
        damageType = DamageTypes.Physical, targetAquiringType = TargetAquiringType.FarthestReaching,
        AttackDamage = new(3, 13), AttackRange = new(10), AttackSpeed = new(2.4f), TurnRate = new(15),
        Projectile = ProjectileCatalogue.Cannon, TalentNodes = TalentCatalogue.Cannon,
        Icon = PhysicalTowerModels.Cannon.Portrait, Appearances = PhysicalTowerModels.Cannon.Appearances,
        FiringAnimationTriggerName = FireTrigger,
    };

    public static readonly TowerSchema Ember = new()
    {
        DB_ID = "TOWER_COMMON_EMBER_TOWER", Name = "Ember Tower", TowerRarity = Common, BuyCost = 25, BuildTime = 3,
        Description = "Sets its target alight, and the fire goes on burning.",
        damageType = DamageTypes.Fire, targetAquiringType = TargetAquiringType.HighestHealth,
        AttackDamage = new(2, 9), AttackRange = new(10), AttackSpeed = new(1.6f), TurnRate = new(25),
        Projectile = ProjectileCatalogue.Ember, TalentNodes = TalentCatalogue.Ember,
        Icon = FireTowerModels.Ember.Portrait, Appearances = FireTowerModels.Ember.Appearances, FiringAnimationTriggerName = FireTrigger,
    };

    /// <summary>
    /// Shares its projectile with SummonCatalogue.Sentry, so a change to ProjectileCatalogue.Spark
    /// alters both. The attack figures are separate: 9 / 0.8 is about 11.3 here, and 6 / 0.6 is 10
    /// for the Sentry.
    /// </summary>
    public static readonly TowerSchema Spark = new()
    {
        DB_ID = "TOWER_COMMON_SPARK_TOWER", Name = "Spark Tower", TowerRarity = Common, BuyCost = 25, BuildTime = 3,
        Description = "Quick jolts at short range that never miss.",
        damageType = DamageTypes.Lightning, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(1, 9), AttackRange = new(9), AttackSpeed = new(0.8f), TurnRate = new(50),
        Projectile = ProjectileCatalogue.Spark, TalentNodes = TalentCatalogue.Spark,
        Icon = LightningTowerModels.Spark.Portrait, Appearances = LightningTowerModels.Spark.Appearances,
        FiringAnimationTriggerName = FireTrigger,
    };

    /// <summary>
    /// 10 / 2 = 5 is the lowest of the common towers that shoot, so its worth rests on the leap to
    /// further enemies.
    /// </summary>
    public static readonly TowerSchema Hex = new()
    {
        DB_ID = "TOWER_COMMON_HEX_TOWER", Name = "Hex Tower", TowerRarity = Common, BuyCost = 30, BuildTime = 4,
        Description = "Its curse leaps from the first enemy to all those near it.",
        damageType = DamageTypes.Chaos, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(2, 10), AttackRange = new(10), AttackSpeed = new(2), TurnRate = new(25),
        Projectile = ProjectileCatalogue.Hex, TalentNodes = TalentCatalogue.Hex,
        Icon = ChaosTowerModels.Hex.Portrait, Appearances = ChaosTowerModels.Hex.Appearances, FiringAnimationTriggerName = FireTrigger,
    };

    /// <summary>
    /// Hasty halves every third shot, so three shots deal as much as 2.5 full ones. That brings 6 /
    /// 0.4 = 15 down to 12.5, still above Arrow's 8. The description repeats Hasty's text in
    /// StatCatalogue, so the two have to change together.
    /// </summary>
    public static readonly TowerSchema Repeater = new()
    {
        DB_ID = "TOWER_COMMON_REPEATER_TOWER", Name = "Repeater Tower", TowerRarity = Common, BuyCost = 30, BuildTime = 4,
        Description = "A hail of light bolts. Every third one deals half damage.",
        damageType = DamageTypes.Physical, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(1, 6), AttackRange = new(9), AttackSpeed = new(0.4f), TurnRate = new(40),
        Projectile = ProjectileCatalogue.Repeater, TalentNodes = TalentCatalogue.Repeater,
        Icon = PhysicalTowerModels.Repeater.Portrait, Appearances = PhysicalTowerModels.Repeater.Appearances,
        FiringAnimationTriggerName = FireTrigger,
        Modifiers = [DamageEffectType.Hasty],
    };

    /// <summary>
    /// Half again as hard is Sniper's 50% put in words: the factor of 29 counts as 43.5 at the edge
    /// of the range. A change to Sniper has to reach this text too.
    /// </summary>
    public static readonly TowerSchema Ballista = new()
    {
        DB_ID = "TOWER_RARE_BALLISTA_TOWER", Name = "Ballista Tower", TowerRarity = Rare, BuyCost = 45, BuildTime = 5,
        Description = "Skewers every enemy in line, and hits half again as hard at the edge of its range.",
        damageType = DamageTypes.Physical, targetAquiringType = TargetAquiringType.FarthestAway,
        AttackDamage = new(5, 29), AttackRange = new(18), AttackSpeed = new(3), TurnRate = new(15),
        Projectile = ProjectileCatalogue.Ballista, TalentNodes = TalentCatalogue.Ballista,
        Icon = PhysicalTowerModels.Ballista.Portrait, Appearances = PhysicalTowerModels.Ballista.Appearances,
        FiringAnimationTriggerName = FireTrigger,
        Modifiers = [DamageEffectType.Sniper],
    };

    /// <summary>
    /// By its text in StatCatalogue, Momentum gives up to 50% more damage from afar and 25% less up
    /// close, so the factor of 19 spans 14.25 to 28.5. A longer range therefore also raises what a
    /// hit can gain.
    /// </summary>
    public static readonly TowerSchema Mortar = new()
    {
        DB_ID = "TOWER_RARE_MORTAR_TOWER", Name = "Mortar Tower", TowerRarity = Rare, BuyCost = 50, BuildTime = 5,
        Description = "Lobs firebombs across the field. Stronger from afar, weaker up close.",
        damageType = DamageTypes.Fire, targetAquiringType = TargetAquiringType.FarthestAway,
        AttackDamage = new(3, 19), AttackRange = new(20), AttackSpeed = new(3.5f), TurnRate = new(12),
        Projectile = ProjectileCatalogue.Mortar, TalentNodes = TalentCatalogue.Mortar,
        Icon = FireTowerModels.Mortar.Portrait, Appearances = FireTowerModels.Mortar.Appearances, FiringAnimationTriggerName = FireTrigger,
        Modifiers = [DamageEffectType.Momentum],
    };

    /// <summary>
    /// The factor looks low beside Storm's 52, but 14 / 0.5 = 28 against Storm's 20.8.
    /// SecondaryCraftPool doesn't follow rarity: Dragon, Storm, Toxin, Rift and Quake set it, while
    /// Ballista is Rare without it.
    /// </summary>
    public static readonly TowerSchema Dragon = new()
    {
        DB_ID = "TOWER_RARE_DRAGON_TOWER", Name = "Dragon Tower", TowerRarity = Rare, BuyCost = 45, BuildTime = 5,
        Description = "Breathes a stream of fire that ignites whoever walks into it.",
        damageType = DamageTypes.Fire, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(2, 14), AttackRange = new(8), AttackSpeed = new(0.5f), TurnRate = new(20),
        Projectile = ProjectileCatalogue.Dragon, TalentNodes = TalentCatalogue.Dragon,
        Icon = FireTowerModels.Dragon.Portrait, Appearances = FireTowerModels.Dragon.Appearances, FiringAnimationTriggerName = FireTrigger,
        SecondaryCraftPool = true,
    };

    /// <summary>
    /// 8 / 2 = 4 is the lowest figure of the towers with a damage factor, but it counts for each
    /// enemy in reach, so two of them already bring it level with Arrow.
    /// </summary>
    public static readonly TowerSchema Blizzard = new()
    {
        DB_ID = "TOWER_RARE_BLIZZARD_TOWER", Name = "Blizzard Tower", TowerRarity = Rare, BuyCost = 40, BuildTime = 4,
        Description = "Chills and slows everything around it. Best in the heart of a maze.",
        damageType = DamageTypes.Frost, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(2, 8), AttackRange = new(6.5f), AttackSpeed = new(2), TurnRate = new(100),
        Projectile = ProjectileCatalogue.Blizzard, TalentNodes = TalentCatalogue.Blizzard,
        Icon = FrostTowerModels.Blizzard.Portrait, Appearances = FrostTowerModels.Blizzard.Appearances,
        FiringAnimationTriggerName = FireTrigger,
    };

    /// <summary>
    /// The bolt is shared, so 52 is a total: four enemies with equal parts take 13 each. More
    /// enemies don't raise what it deals, whereas the Cannon's total grows with the crowd.
    /// </summary>
    public static readonly TowerSchema Storm = new()
    {
        DB_ID = "TOWER_RARE_STORM_TOWER", Name = "Storm Tower", TowerRarity = Rare, BuyCost = 50, BuildTime = 5,
        Description = "One great thunderbolt, shared among the enemies under it.",
        damageType = DamageTypes.Lightning, targetAquiringType = TargetAquiringType.HighestHealth,
        AttackDamage = new(8, 52), AttackRange = new(13), AttackSpeed = new(2.5f), TurnRate = new(50),
        Projectile = ProjectileCatalogue.Storm, TalentNodes = TalentCatalogue.Storm,
        Icon = LightningTowerModels.Storm.Portrait, Appearances = LightningTowerModels.Storm.Appearances,
        FiringAnimationTriggerName = FireTrigger,
        SecondaryCraftPool = true,
    };

    /// <summary>
    /// 17 / 2 = 8.5 is close to Arrow's 8 at twice the price. The figure leaves out the lingering
    /// poison and the weaker healing that the text promises.
    /// </summary>
    public static readonly TowerSchema Toxin = new()
    {
        DB_ID = "TOWER_RARE_TOXIN_TOWER", Name = "Toxin Tower", TowerRarity = Rare, BuyCost = 40, BuildTime = 4,
        Description = "A lingering poison that also keeps wounds from healing.",
        damageType = DamageTypes.Chaos, targetAquiringType = TargetAquiringType.HighestHealth,
        AttackDamage = new(3, 17), AttackRange = new(11), AttackSpeed = new(2), TurnRate = new(20),
        Projectile = ProjectileCatalogue.Toxin, TalentNodes = TalentCatalogue.Toxin,
        Icon = ChaosTowerModels.Toxin.Portrait, Appearances = ChaosTowerModels.Toxin.Appearances, FiringAnimationTriggerName = FireTrigger,
        SecondaryCraftPool = true,
    };

    /// <summary>
    /// The small factor is misleading: 9 / 0.3 = 30, before the ray warms up. With so short a time
    /// between shots a small change weighs much, and 0.4 would bring it down to 22.5.
    /// </summary>
    public static readonly TowerSchema Prism = new()
    {
        DB_ID = "TOWER_EPIC_PRISM_TOWER", Name = "Prism Tower", TowerRarity = Epic, BuyCost = 70, BuildTime = 6,
        Description = "A ray that warms up, then burns through its target and one more.",
        damageType = DamageTypes.Lightning, targetAquiringType = TargetAquiringType.HighestHealth,
        AttackDamage = new(1, 9), AttackRange = new(12), AttackSpeed = new(0.3f), TurnRate = new(100),
        Projectile = ProjectileCatalogue.Prism, TalentNodes = TalentCatalogue.Prism,
        Icon = LightningTowerModels.Prism.Portrait, Appearances = LightningTowerModels.Prism.Appearances,
        FiringAnimationTriggerName = FireTrigger,
    };

    public static readonly TowerSchema Rift = new()
    {
        DB_ID = "TOWER_EPIC_RIFT_TOWER", Name = "Rift Tower", TowerRarity = Epic, BuyCost = 70, BuildTime = 6,
        Description = "Tears a wide path through the crowd. The more it catches, the more it hurts.",
        damageType = DamageTypes.Chaos, targetAquiringType = TargetAquiringType.FarthestAway,
        AttackDamage = new(3, 21), AttackRange = new(12), AttackSpeed = new(3), TurnRate = new(25),
        Projectile = ProjectileCatalogue.Rift, TalentNodes = TalentCatalogue.Rift,
        Icon = ChaosTowerModels.Rift.Portrait, Appearances = ChaosTowerModels.Rift.Appearances, FiringAnimationTriggerName = FireTrigger,
        SecondaryCraftPool = true,
    };

    /// <summary>
    /// Has both the longest range and the longest time between shots in the catalogue. 47 / 4.5 is
    /// about 10.4 for each enemy caught, so one wasted shot costs more here than elsewhere.
    /// </summary>
    public static readonly TowerSchema Comet = new()
    {
        DB_ID = "TOWER_EPIC_COMET_TOWER", Name = "Comet Tower", TowerRarity = Epic, BuyCost = 80, BuildTime = 7,
        Description = "Calls down ice from the sky, far away, crushing and slowing a group.",
        damageType = DamageTypes.Frost, targetAquiringType = TargetAquiringType.HighestHealth,
        AttackDamage = new(8, 47), AttackRange = new(22), AttackSpeed = new(4.5f), TurnRate = new(15),
        Projectile = ProjectileCatalogue.Comet, TalentNodes = TalentCatalogue.Comet,
        Icon = FrostTowerModels.Comet.Portrait, Appearances = FrostTowerModels.Comet.Appearances, FiringAnimationTriggerName = FireTrigger,
    };

    /// <summary>
    /// Strikes all round itself like Blizzard, and shares its range of 6.5 and TurnRate of 100. The
    /// stun and the gain in a crowd aren't in Modifiers, so this entry alone doesn't show their
    /// strength.
    /// </summary>
    public static readonly TowerSchema Quake = new()
    {
        DB_ID = "TOWER_EPIC_QUAKE_TOWER", Name = "Quake Tower", TowerRarity = Epic, BuyCost = 65, BuildTime = 6,
        Description = "Stuns everything around it, and strikes harder in a crowd.",
        damageType = DamageTypes.Physical, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(4, 24), AttackRange = new(6.5f), AttackSpeed = new(3.5f), TurnRate = new(100),
        Projectile = ProjectileCatalogue.Quake, TalentNodes = TalentCatalogue.Quake,
        Icon = PhysicalTowerModels.Quake.Portrait, Appearances = PhysicalTowerModels.Quake.Appearances,
        FiringAnimationTriggerName = FireTrigger,
        SecondaryCraftPool = true,
    };

    /// <summary>
    /// Has no damage, range or projectile, and its targeting is None. The payment isn't a figure in
    /// this entry either, so a new description doesn't change what it pays. Field, id and displayed
    /// name all differ here: a lookup by id needs TOWER_COMMON_MONEY_TOWER.
    /// </summary>
    public static readonly TowerSchema Mint = new()
    {
        DB_ID = "TOWER_COMMON_MONEY_TOWER", Name = "Crystal Mine", TowerRarity = Common, BuyCost = 40, BuildTime = 4,
        Description = "Pays crystals with every wave, and more for each of its levels.",
        BuildCategory = TowerBuildCategory.Support, targetAquiringType = TargetAquiringType.None,
        TalentNodes = TalentCatalogue.Mint,
        Icon = SupportTowerModels.Mint.Portrait, Appearances = SupportTowerModels.Mint.Appearances,
        customTemplateReference = TowerShells.Support,
    };

    /// <summary>
    /// AuraCatalogue.Banner decides how much damage the neighbours gain. No damageType is set, so
    /// that property keeps the schema's default and says nothing about this tower.
    /// </summary>
    public static readonly TowerSchema Banner = new()
    {
        DB_ID = "TOWER_COMMON_AURA_TOWER_DAMAGE", Name = "Banner of War", TowerRarity = Common, BuyCost = 35, BuildTime = 4,
        Description = "Towers next to it deal more damage.",
        BuildCategory = TowerBuildCategory.Support, targetAquiringType = TargetAquiringType.None,
        Aura = AuraCatalogue.Banner, TalentNodes = TalentCatalogue.Banner,
        Icon = SupportTowerModels.Banner.Portrait, Appearances = SupportTowerModels.Banner.Appearances,
        customTemplateReference = TowerShells.Support,
    };

    /// <summary>
    /// The COMMON in the id isn't the rarity: TowerRarity is Rare. The same goes for Beacon, and
    /// for Shrine, which is Epic, so read rarity from the property and not from the id.
    /// </summary>
    public static readonly TowerSchema Windmill = new()
    {
        DB_ID = "TOWER_COMMON_AURA_TOWER_SPEED", Name = "Windmill", TowerRarity = Rare, BuyCost = 40, BuildTime = 4,
        Description = "Towers next to it reload faster.",
        BuildCategory = TowerBuildCategory.Support, targetAquiringType = TargetAquiringType.None,
        Aura = AuraCatalogue.Windmill, TalentNodes = TalentCatalogue.Windmill,
        Icon = SupportTowerModels.Windmill.Portrait, Appearances = SupportTowerModels.Windmill.Appearances,
        customTemplateReference = TowerShells.Support,
    };

    /// <summary>
    /// Gives neighbours what their own upgrades don't, because AttackRange has no factor to grow.
    /// </summary>
    public static readonly TowerSchema Beacon = new()
    {
        DB_ID = "TOWER_COMMON_AURA_TOWER_RANGE", Name = "Beacon", TowerRarity = Rare, BuyCost = 35, BuildTime = 4,
        Description = "Towers next to it reach further.",
        BuildCategory = TowerBuildCategory.Support, targetAquiringType = TargetAquiringType.None,
        Aura = AuraCatalogue.Beacon, TalentNodes = TalentCatalogue.Beacon,
        Icon = SupportTowerModels.Beacon.Portrait, Appearances = SupportTowerModels.Beacon.Appearances,
        customTemplateReference = TowerShells.Support,
    };

    public static readonly TowerSchema Shrine = new()
    {
        DB_ID = "TOWER_COMMON_AURA_TOWER_CRIT", Name = "Shrine of Fortune", TowerRarity = Epic, BuyCost = 45, BuildTime = 4,
        Description = "Towers next to it land critical hits more often.",
        BuildCategory = TowerBuildCategory.Support, targetAquiringType = TargetAquiringType.None,
        Aura = AuraCatalogue.Shrine, TalentNodes = TalentCatalogue.Shrine,
        Icon = SupportTowerModels.Shrine.Portrait, Appearances = SupportTowerModels.Shrine.Appearances,
        customTemplateReference = TowerShells.Support,
    };

    /// <summary>
    /// AttackDamage gives no factor, here and on the other two traps, so the step of 1.5 for an
    /// upgrade has nothing to multiply and the base of 12 has to carry the damage alone. All three
    /// traps also pair the Trap category with the Trap shell; a new one needs both.
    /// </summary>
    public static readonly TowerSchema Saw = new()
    {
        DB_ID = "TOWER_TRAP_SAW_BLADE", Name = "Saw Blade", TowerRarity = Common, BuyCost = 30, BuildTime = 2,
        Description = "Cuts those who cross it and leaves them open to physical damage.",
        damageType = DamageTypes.Physical, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(12), AttackRange = new(2.8f), AttackSpeed = new(0.5f), TurnRate = new(100),
        Projectile = ProjectileCatalogue.Saw, TalentNodes = TalentCatalogue.Saw,
        Icon = TrapModels.Saw.Portrait, Appearances = TrapModels.Saw.Appearances, FiringAnimationTriggerName = FireTrigger,
        BuildCategory = TowerBuildCategory.Trap, customTemplateReference = TowerShells.Trap,
    };

    public static readonly TowerSchema BlueFlame = new()
    {
        DB_ID = "TOWER_TRAP_BLUE_FLAME", Name = "Ghostfire Grate", TowerRarity = Rare, BuyCost = 35, BuildTime = 2,
        Description = "A blue flame that clings to whoever walks through it.",
        damageType = DamageTypes.Fire, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(9), AttackRange = new(2.8f), AttackSpeed = new(0.5f), TurnRate = new(100),
        Projectile = ProjectileCatalogue.BlueFlame, TalentNodes = TalentCatalogue.BlueFlame,
        Icon = TrapModels.BlueFlame.Portrait, Appearances = TrapModels.BlueFlame.Appearances, FiringAnimationTriggerName = FireTrigger,
        BuildCategory = TowerBuildCategory.Trap, customTemplateReference = TowerShells.Trap,
    };

    /// <summary>
    /// The splinters match StackableCrystal in StatCatalogue, which adds 1% for each hit up to 35%.
    /// At 0.3 between shots one crystal needs 35 hits, or 10.5 units of time, to reach that cap, so
    /// slower shots cost it both hits and bonus.
    /// </summary>
    public static readonly TowerSchema ChaosCrystal = new()
    {
        DB_ID = "TOWER_TRAP_CHAOS_CRYSTAL", Name = "Chaos Crystal", TowerRarity = Epic, BuyCost = 40, BuildTime = 2,
        Description = "Every splinter makes an enemy take a little more damage from everything.",
        damageType = DamageTypes.Chaos, targetAquiringType = TargetAquiringType.Closest,
        AttackDamage = new(8), AttackRange = new(2.8f), AttackSpeed = new(0.3f), TurnRate = new(100),
        Projectile = ProjectileCatalogue.ChaosCrystal, TalentNodes = TalentCatalogue.ChaosCrystal,
        Icon = TrapModels.ChaosCrystal.Portrait, Appearances = TrapModels.ChaosCrystal.Appearances,
        FiringAnimationTriggerName = FireTrigger,
        BuildCategory = TowerBuildCategory.Trap, customTemplateReference = TowerShells.Trap,
    };

    /// <summary>
    /// Sets no FiringAnimationTriggerName, unlike the other towers that shoot. The three ancients
    /// have this in common, along with the Ancient category and the Animated shell, so an ancient
    /// copied from an ordinary tower has to drop the trigger and add those two.
    /// </summary>
    public static readonly TowerSchema PlagueRevenant = new()
    {
        DB_ID = "TOWER_ANCIENT_PLAGUE_REVENANT", Name = "Plague Revenant", TowerRarity = Epic, BuyCost = 120, BuildTime = 8,
        Description = "An ancient healer gone wrong, who spreads sickness through whole groups.",
        damageType = DamageTypes.Chaos, targetAquiringType = TargetAquiringType.HighestHealth,
        AttackDamage = new(6, 34), AttackRange = new(14), AttackSpeed = new(2), TurnRate = new(20),
        Projectile = ProjectileCatalogue.PlagueRevenant, TalentNodes = TalentCatalogue.PlagueRevenant,
        Icon = RevenantModels.Plague.Portrait, Appearances = RevenantModels.Plague.Appearances,
        BuildCategory = TowerBuildCategory.Ancient, customTemplateReference = TowerShells.Animated,
    };

    /// <summary>
    /// 52 / 1.6 = 32.5 is the highest figure of the towers with a damage factor, just above Prism's
    /// 30, and it counts for each enemy that a lance pierces.
    /// </summary>
    public static readonly TowerSchema IceRevenant = new()
    {
        DB_ID = "TOWER_ANCIENT_ICE_REVENANT", Name = "Ice Revenant", TowerRarity = Epic, BuyCost = 120, BuildTime = 8,
        Description = "An ancient queen whose lances pierce and slow a whole file of enemies.",
        damageType = DamageTypes.Frost, targetAquiringType = TargetAquiringType.FarthestReaching,
        AttackDamage = new(8, 52), AttackRange = new(15), AttackSpeed = new(1.6f), TurnRate = new(20),
        Projectile = ProjectileCatalogue.IceRevenant, TalentNodes = TalentCatalogue.IceRevenant,
        Icon = RevenantModels.Ice.Portrait, Appearances = RevenantModels.Ice.Appearances,
        BuildCategory = TowerBuildCategory.Ancient, customTemplateReference = TowerShells.Animated,
    };

    /// <summary>
    /// The dearest entry, at 130. 44 / 2 = 22 is for one enemy and leaves out the burning.
    /// </summary>
    public static readonly TowerSchema FireRevenant = new()
    {
        DB_ID = "TOWER_ANCIENT_FIRE_REVENANT", Name = "Fire Revenant", TowerRarity = Epic, BuyCost = 130, BuildTime = 8,
        Description = "An ancient warlord whose fireballs burst and leave everything burning.",
        damageType = DamageTypes.Fire, targetAquiringType = TargetAquiringType.FarthestReaching,
        AttackDamage = new(8, 44), AttackRange = new(13), AttackSpeed = new(2), TurnRate = new(20),
        Projectile = ProjectileCatalogue.FireRevenant, TalentNodes = TalentCatalogue.FireRevenant,
        Icon = RevenantModels.Fire.Portrait, Appearances = RevenantModels.Fire.Appearances,
        BuildCategory = TowerBuildCategory.Ancient, customTemplateReference = TowerShells.Animated,
    };

    /// <summary>
    /// Declaring a field isn't enough: a new tower has to be added to this list by hand. The list
    /// holds the 28 towers declared above, without PresetWall and without SummonCatalogue.Sentry,
    /// which a spell calls up.
    /// </summary>
    public static readonly TowerStore Store = new()
    {
        wallSchema = Wall,
        towerSchemas =
        [
            Arrow, Frost, Cannon, Ember, Spark, Hex, Repeater, Ballista, Mortar, Dragon, Blizzard, Storm, Toxin, Prism, Rift, Comet, Quake,
            Mint, Banner, Windmill, Beacon, Shrine, Saw, BlueFlame, ChaosCrystal, PlagueRevenant, IceRevenant, FireRevenant,
        ],
    };

    /// <summary>
    /// The chest list repeats neither of the start towers, and the tutorial tower is one of them.
    /// Keep both true when changing a list, or a chest could offer a tower that the player began
    /// with.
    /// </summary>
    public static readonly InventorySettings FirstTowers = new()
    {
        StartTowers = [Arrow, Frost], TutorialTowers = [Arrow], ControlledChestTowerRewards = [Cannon, Ember, Spark],
    };

    /// <summary>
    /// Walls share the Support category with the auras and the Mint, so a test for Support matches
    /// them too. What sets them apart is shouldIgnoreTowerRelatedConfigs, which no tower above
    /// sets. BuildTime 0 is what the description means by standing at once.
    /// </summary>
    private static TowerSchema Masonry(string id, int cost) => new()
    {
        DB_ID = id, Name = "Wall", BuyCost = cost, BuildTime = 0,
        Description = "Stands at once and makes enemies walk round it. The way may never be closed.",
        BuildCategory = TowerBuildCategory.Support, targetAquiringType = TargetAquiringType.None, shouldIgnoreTowerRelatedConfigs = true,
        Icon = WallModel.Portrait, Appearances = [new() { BodyReference = WallModel.Body }], customTemplateReference = TowerShells.Wall,
    };
}
