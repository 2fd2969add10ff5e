/*
 * Builds every enemy from a small table of sizes and two factors for each family. Family calls its
 * local function Member once for each of the four ranks, which scales a row of Sizes and passes it
 * to Enemy; Enemy turns the numbers and a figure into a schema. The chest goes to Enemy directly,
 * with numbers of its own. Static members are initialised from top to bottom, so Sizes must come
 * before the families, the families before Families, and Families and Chest before Store.
 */
namespace Keldane.Content;

/// <summary>Twelve families in four sizes, and the chest monster. A family trades life for speed; its sizes share that trade.</summary>
public static class EnemyCatalogue
{
    /// <summary>
    /// Added after the figure's height has been scaled, so the gap above the head is the same for
    /// small enemies and bosses.
    /// </summary>
    private const float BarClearance = 1.1f;

    /// <summary>The speed at which a figure of scale 1 strides at its authored pace.</summary>
    private const float StrideSpeed = 3.3f;

    /// <summary>
    /// The position is the rank that Member asks for, so the rows must stay in the order small,
    /// medium, big, boss, the same order in which each family lists its names.
    /// </summary>
    private static readonly SizeClass[] Sizes =
    [
        new(EnemyType.Small, Life: 20, Speed: 4.6f, Reward: 4, Scale: 1.25f),
        new(EnemyType.Medium, Life: 42, Speed: 4.1f, Reward: 5, Scale: 1.38f),
        new(EnemyType.Big, Life: 90, Speed: 3.5f, Reward: 8, Scale: 1.58f),
        new(EnemyType.Boss, Life: 200, Speed: 2.9f, Reward: 20, Scale: 1.9f),
    ];

    /// <summary>
    /// The yardstick: with both factors at 1, the numbers in Sizes come through unchanged. In the
    /// other families life times speed stays close to 1, from about 0.99 to 1.05.
    /// </summary>
    public static EnemyBatch Orcs { get; } = Family(
        "Orcs", EnemyBatchType.Orc, EnemyAnimationId.Orc, OrcFigures.OnFoot, life: 1, speed: 1,
        "Goblin Sneak", "Orc Raider", "Orc Mauler", "Warlord Gorrak");

    public static EnemyBatch Undead { get; } = Family(
        "Undead", EnemyBatchType.Undead, EnemyAnimationId.Undead, DeadFigures.Skeleton, life: 1.05f, speed: 0.94f,
        "Rattler", "Barrow Guard", "Bone Headsman", "The Hollow King");

    public static EnemyBatch OrcRiders { get; } = Family(
        "Orc Riders", EnemyBatchType.OrcRider, EnemyAnimationId.OrcRider, OrcFigures.Mounted, life: 0.85f, speed: 1.2f,
        "Wolf Scout", "Nightfang Lancer", "Boar Charger", "Old Tuskmother");

    public static EnemyBatch Knights { get; } = Family(
        "Knights", EnemyBatchType.Knight, EnemyAnimationId.Human, CourtFigures.Knight, life: 1.1f, speed: 0.92f,
        "Pikeman", "Plumed Knight", "Bulwark", "The Gilded Marshal");

    public static EnemyBatch Wizards { get; } = Family(
        "Wizards", EnemyBatchType.Wizard, EnemyAnimationId.Wizard, CourtFigures.Wizard, life: 0.95f, speed: 1.05f,
        "Apprentice", "Conjurer", "Lorekeeper", "Archmage Velloran");

    public static EnemyBatch Elves { get; } = Family(
        "Elves", EnemyBatchType.Elf, EnemyAnimationId.Elf, CourtFigures.Elf, life: 0.88f, speed: 1.15f,
        "Glade Archer", "Bladedancer", "Dawn Warden", "The Autumn Stag");

    /// <summary>
    /// Shares the orcs' animation id. The boss gets 200 × 1.25 = 250 life and a speed of 2.9 × 0.8
    /// = 2.32.
    /// </summary>
    public static EnemyBatch Giants { get; } = Family(
        "Giants", EnemyBatchType.Giants, EnemyAnimationId.Orc, HulkFigures.Giant, life: 1.25f, speed: 0.8f,
        "Hill Lout", "Quarry Cyclops", "Twin-Head", "Old Rimebeard");

    public static EnemyBatch Constructs { get; } = Family(
        "Constructs", EnemyBatchType.Constructs, EnemyAnimationId.Human, HulkFigures.Construct, life: 1.2f, speed: 0.84f,
        "Wind-Up", "Sawhand", "Tunnel Borer", "The Walking Furnace");

    public static EnemyBatch Dwarves { get; } = Family(
        "Dwarves", EnemyBatchType.Dwarves, EnemyAnimationId.Dwarf, DwarfFigures.OnFoot, life: 1.15f, speed: 0.88f,
        "Miner", "Shieldbeard", "Keg Breaker", "Thane Brannoch");

    public static EnemyBatch MountedDwarves { get; } = Family(
        "Dwarf Riders", EnemyBatchType.MountedDwarves, EnemyAnimationId.MountedDwarf, DwarfFigures.Mounted, life: 0.95f, speed: 1.1f,
        "Ram Courier", "Goldhorn Rider", "Bear Reaver", "The Winter Thane");

    public static EnemyBatch Spiders { get; } = Family(
        "Spiders", EnemyBatchType.Spiders, EnemyAnimationId.Spider, MonsterFigures.Spider, life: 0.8f, speed: 1.25f,
        "Skitterling", "Venomback", "Thorn Widow", "The Brood Queen");

    public static EnemyBatch Ghosts { get; } = Family(
        "Ghosts", EnemyBatchType.Ghosts, EnemyAnimationId.Ghost, DeadFigures.Ghost, life: 0.9f, speed: 1.1f,
        "Wisp", "Lantern Shade", "Wraith", "The Last Harvester");

    /// <summary>
    /// Belongs to no batch, so it skips the family factors and Store has to add it by hand.
    /// </summary>
    public static EnemySchema Chest { get; } = Enemy(
        "ENEMY_CHEST_MONSTER", "Hungry Chest", "Quick on its hinges, and full of crystals.", EnemyAnimationId.Chest, MonsterFigures.Chest(),
        new SizeClass(EnemyType.Medium, Life: 70, Speed: 4.8f, Reward: 25, Scale: 1.35f));

    /// <summary>
    /// A new family must be added here as well, or it will be missing from both lists in Store.
    /// </summary>
    public static List<EnemyBatch> Families { get; } =
        [Orcs, Undead, OrcRiders, Knights, Wizards, Elves, Giants, Constructs, Dwarves, MountedDwarves, Spiders, Ghosts];

    public static EnemyStore Store { get; } = new()
    {
        Items = [.. Families.SelectMany(family => family.MergeToList()), Chest],
        enemyBatches = Families,
    };

    /// <summary>
    /// Needs at least four names, in order of rank. With fewer, the index in Member throws while
    /// the class is being initialised; names beyond the fourth are ignored.
    /// </summary>
    private static EnemyBatch Family(
        string name, EnemyBatchType type, EnemyAnimationId animation, Func<EnemyType, Figure> figure,
        float life, float speed, params string[] members)
    {
        // Judged by speed alone, so the wording holds only while a family faster than 1 has a life
        // below 1, and the other way round.
        var trait = speed > 1 ? "quick but frail" : speed < 1 ? "slow but tough" : "neither quick nor tough";
        return new() { Name = name, batchType = type, Small = [Member(0)], Medium = [Member(1)], Big = [Member(2)], Boss = [Member(3)] };

        EnemySchema Member(int rank)
        {
            // A copy of the row, since SizeClass is a struct; the scaled values never reach the
            // table that the next family reads.
            var size = Sizes[rank];
            // The id comes from the enum names and not from the display name, so the small dwarf
            // rider is ENEMY_MOUNTEDDWARVES_SMALL, and renaming an enum member changes ids. Life
            // is rounded with halves going to the even number: a big giant's 90 × 1.25 = 112.5
            // becomes 112.
            return Enemy(
                $"ENEMY_{type}_{size.Type}".ToUpperInvariant(), members[rank], $"One of the {name}, who are {trait}.", animation,
                figure(size.Type), size with { Life = (int)MathF.Round(size.Life * life), Speed = size.Speed * speed });
        }
    }

    private static EnemySchema Enemy(string id, string name, string description, EnemyAnimationId animation, Figure figure, SizeClass size)
    {
        // One template serves both the portrait and the body, so the icon shows the same figure
        // that walks the map.
        var body = figure.ToTemplate(name, size.Scale);
        // A larger figure covers more ground with each stride, so the animation rate is divided by
        // the scale. A small orc gets 4.6 / (3.3 × 1.25), about 1.12, and an orc boss 2.9 / (3.3 ×
        // 1.9), about 0.46.
        return new EnemySchema
        {
            DB_ID = id,
            Name = name,
            Description = description,
            Icon = new PortraitSprite(name, body),
            enemyType = size.Type,
            enemyAnimationId = animation,
            BaseHealth = size.Life,
            MoveSpeed = size.Speed,
            MoveAnimationSpeed = size.Speed / (StrideSpeed * size.Scale),
            CrystalReward = size.Reward,
            BodyReference = body,
            HealthBarHeightOffset = figure.Height * size.Scale + BarClearance,
        };
    }

    private readonly record struct SizeClass(EnemyType Type, int Life, float Speed, int Reward, float Scale);
}
