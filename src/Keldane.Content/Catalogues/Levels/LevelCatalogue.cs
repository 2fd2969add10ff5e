/*
 * Gathers the campaign worlds and the levels that stand outside them into the lists that the rest
 * of the game can read. Each world joins its required and optional sheets to a first number, while
 * Tutorial, Sandbox and Endless are turned from a sheet into a schema by Apart. The static members
 * are initialised in the order they are written, so the lists must stay below the levels they
 * collect.
 */
namespace Keldane.Content;

/// <summary>Every level of the game.</summary>
public static class LevelCatalogue
{
    public static readonly WorldLevels Grasslands =
        new(WorldCatalogue.Grass, "LEVEL_GRASSLANDS", firstNumber: 0, GrasslandsLevels.Required, GrasslandsLevels.Optional);

    /// <summary>
    /// Begins at 16 because the Grasslands have sixteen required levels, numbered from 0; optional
    /// ones are not counted.
    /// </summary>
    public static readonly WorldLevels Desertlands =
        new(WorldCatalogue.Autum, "LEVEL_DESERTLANDS", firstNumber: 16, DesertlandsLevels.Required, DesertlandsLevels.Optional);

    public static readonly WorldLevels Stonelands =
        new(WorldCatalogue.Stone, "LEVEL_STONELANDS", firstNumber: 31, StonelandsLevels.Required, StonelandsLevels.Optional);

    /// <summary>
    /// 46 and the next world's 61 are fifteen apart, the number of required Iron Empire sheets.
    /// </summary>
    public static readonly WorldLevels IronEmpire = new(WorldCatalogue.IronEmpire, "LEVEL_IRON_EMPIRE", firstNumber: 46,
        IronEmpireLevels.Required, IronEmpireLevels.Optional);

    public static readonly WorldLevels RoyalGardens = new(WorldCatalogue.RoyalGardens, "LEVEL_ROYAL_GARDENS", firstNumber: 61,
        RoyalGardensLevels.Required, RoyalGardensLevels.Optional);

    /// <summary>The guide moves on to the second wave before it sends any, so the first is never played.</summary>
    public static readonly LevelSchema Tutorial =
        new LevelSheet("The Home Field", "A few scouts have found the keep. Learn to turn them back.")
        {
            Map = "Maze_Tutorial", Family = EnemyBatchType.Orc, Health = 0.4f, Speed = 0.85f, Crystals = 35, CannotBeLost = true,
            Waves = new WavePlan(7, 2, 8) { MediumFrom = 5, BigFrom = 7, HealthGrowth = 0 },
        }.Apart("LEVEL_TUTORIAL");

    public static readonly LevelSchema Sandbox =
        new LevelSheet("Proving Ground", "Try any tower on any crowd. Nothing here can be won or lost.")
        {
            Map = "Maze_Sandbox", Family = EnemyBatchType.Orc, Waves = new WavePlan(1, 10, 10), Crystals = 9975, CannotBeLost = true,
        }.Apart(LevelIds.Sandbox);

    /// <summary>Its one wave comes round for ever. Half of it must fall for a wave to count.</summary>
    public static readonly LevelSchema Endless = new LevelSheet("The Long Watch", "They will not stop coming. How many waves can you hold?")
    {
        Map = "Maze_Endless", Family = EnemyBatchType.Orc, Health = 0.6f, Crystals = 225, PerkEvery = 5, Resets = ResetInterval.Monthly,
        Waves = [new Wave { healthMultiplierIncrease = 0.3f,
            waveFragments = [new(smallCount: 10), new(1, smallCount: 4, mediumCount: 5, bigCount: 1)] }],
    }.Apart(LevelIds.EndlessChallenges[0], WorldTypes.Challenge);

    /// <summary>The levels that the challenge screen lists.</summary>
    public static List<LevelSchema> Challenges { get; } = [.. ChallengeLevels.Ranked, Endless, .. ChallengeLevels.Endless];

    /// <summary>
    /// Must follow the five world fields; placed above them, it would hold nulls and the SelectMany
    /// in All would fail.
    /// </summary>
    public static IReadOnlyList<WorldLevels> Campaign { get; } = [Grasslands, Desertlands, Stonelands, IronEmpire, RoyalGardens];

    /// <summary>
    /// Reads Campaign and Challenges, so it has to come last. It is one shared list, and a caller
    /// that changes it changes it for everyone.
    /// </summary>
    public static List<LevelSchema> All { get; } =
        [.. Campaign.SelectMany(world => world.All), Tutorial, Sandbox, .. Challenges, .. RiftCatalogue.Levels];
}
