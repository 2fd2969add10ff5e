/*
 * Describes the ranked and endless challenge levels as sheets, which Apart turns into schemas with
 * an id and the Challenge world. Daily and Weekly set the reset interval and number the id, while
 * Unending takes its id from a fixed list and leaves the interval to the sheet. OneTry calls Apart
 * itself, so it states its own interval and id. Levels refer to one another through Requires, and
 * static fields are initialised from top to bottom, so a required level must stand above the one
 * that needs it.
 */
using static Keldane.Content.Currencies;
using static Keldane.Content.LevelModifierCatalogue;
using static Keldane.Enemies.EnemyBatchType;

namespace Keldane.Content;

/// <summary>
/// The ranked levels. Each has one rule that the campaign never asks of the player, and a board that starts over when it resets.
/// Most are played on generated ground, so that a memorised maze is worth nothing the next day.
/// </summary>
internal static class ChallengeLevels
{
    /// <summary>
    /// Daily and Weekly share this prefix, so their numbers form one series: 1 to 4 are daily and 5
    /// to 9 weekly. Using a number twice would give two levels the same id.
    /// </summary>
    private const string Prefix = "LEVEL_CHALLENGE_";

    /// <summary>
    /// The first number of the wave plan and the last boss entry are both 8. Wherever a plan here
    /// lists bosses the two agree, so change them together.
    /// </summary>
    public static readonly LevelSchema Skirmish = Daily(1, new(
        "The Morning Muster", "A quick fight on fresh ground. The fastest win of the day takes the honours.")
    {
        Generated = [MapRecipes.Meadow], Family = Orc, Waves = new WavePlan(8, 8, 12) { Bosses = [8] },
        Health = 0.6f, Crystals = 225, PerkEvery = 3, ExtraRewards = [Metal.Times(120), Gem.Times(5)],
    });

    /// <summary>
    /// Requires holds the Skirmish schema itself and not its id. If this field were moved above
    /// Skirmish, it would silently store null.
    /// </summary>
    public static readonly LevelSchema Ambush = Daily(2, new(
        "Riders in the Dunes", "Two gates and riders at both. Make one maze serve them all.")
    {
        Generated = [MapRecipes.Dunes], Family = OrcRider, Waves = new WavePlan(10, 8, 13) { Allies = (Orc, 3), Bosses = [10] },
        Health = 0.6f, Crystals = 275, PerkEvery = 3, Modifiers = [Swift], Requires = Skirmish,
        ExtraRewards = [Metal.Times(150), EmberShard.Times(2)],
    });

    public static readonly LevelSchema Ironclad = Daily(3, new(
        "Iron Tide", "Every one of them is armoured. Fire, frost and chaos will serve you better than arrows.")
    {
        Generated = [MapRecipes.Causeway], Family = Knight, Waves = new WavePlan(10, 7, 11) { Bosses = [10] },
        Health = 0.55f, Crystals = 250, PerkEvery = 3, Modifiers = [Armored, Hardy], Light = LightingPresets.IronNight,
        ExtraRewards = [Metal.Times(150), FrostShard.Times(2)],
    });

    /// <summary>
    /// The four lost lives in the text are not set on this sheet; they have to agree with what the
    /// ThinWalls modifier does.
    /// </summary>
    public static readonly LevelSchema Glasswork = Daily(4, new(
        "Thin Glass", "Four lives fewer than you are used to. Let nothing through.")
    {
        Generated = [MapRecipes.Parterre], Family = Elf, Waves = new WavePlan(10, 8, 12),
        Health = 0.5f, Crystals = 250, PerkEvery = 2, Modifiers = [ThinWalls], ExtraRewards = [Metal.Times(150), MoonShard.Times(2)],
    });

    /// <summary>One attempt a day: a loss is a result too, and closes it until the board resets.</summary>
    public static readonly LevelSchema OneTry = new LevelSheet(
        "One Chance", "You get a single try each day. A loss counts, so build as if it were your last stand.")
    {
        Generated = [MapRecipes.SunkenLane], Family = Undead, Waves = new WavePlan(12, 8, 13) { Allies = (Ghosts, 4), Bosses = [12] },
        Health = 0.6f, Crystals = 250, PerkEvery = 3, Modifiers = [SecondWind], Resets = ResetInterval.Daily, OneTry = true,
        ExtraRewards = [Gem.Times(20), EnchantedStone.Times(1)],
    }.Apart(LevelIds.DailyOneTry, WorldTypes.Challenge);

    /// <summary>
    /// Has the smallest crystal figure of these levels, 175, although the text asks the player to
    /// build everything before the first wave. Bosses are listed at 5 and 10, halfway and at the
    /// end.
    /// </summary>
    public static readonly LevelSchema Quarry = Weekly(5, new(
        "Sealed Quarry", "Everything you build goes up before the first wave. After that the gates of the quarry close.")
    {
        Generated = [MapRecipes.Canyon], Family = Giants, Waves = new WavePlan(10, 6, 10) { Bosses = [5, 10] },
        Health = 0.6f, Crystals = 175, PerkEvery = 2, Modifiers = [SealedQuarry], Tags = [LevelMetaTags.Weekly_Seasonal],
        ExtraRewards = [Metal.Times(300), Blueprint.Times(1)],
    });

    /// <summary>
    /// Opens the second chain of requirements, resting on Quarry just as Ambush rests on Skirmish.
    /// </summary>
    public static readonly LevelSchema Wards = Weekly(6, new(
        "Shifting Wards", "Their wards turn with every wave. No single kind of tower will carry you.")
    {
        Generated = [MapRecipes.Snowfield], Family = Wizard, Waves = new WavePlan(12, 8, 13) { Bosses = [12] },
        Health = 0.55f, Crystals = 275, PerkEvery = 3, Modifiers = [DynamicResistance], Tags = [LevelMetaTags.Weekly_Seasonal],
        Requires = Quarry, ExtraRewards = [Metal.Times(300), ChaosShard.Times(3)],
    });

    public static readonly LevelSchema Powder = Weekly(7, new(
        "The Powder Road", "A crowd that carries its own powder. Keep your towers out of the blast.")
    {
        Generated = [MapRecipes.Foundry], Family = Dwarves, Waves = new WavePlan(12, 9, 14) { Allies = (MountedDwarves, 3) },
        Health = 0.6f, Crystals = 275, PerkEvery = 3, Modifiers = [Swarm, PowderKegs, DyingCurse],
        Tags = [LevelMetaTags.Weekly_Seasonal],
        ExtraRewards = [Metal.Times(300), EnchantedWood.Times(2)],
    });

    /// <summary>
    /// The tag and the reset are separate settings: this level is tagged Monthly_Seasonal, yet
    /// Weekly still gives it a weekly reset. The same holds for Gauntlet.
    /// </summary>
    public static readonly LevelSchema Pass = Weekly(8, new(
        "The Frozen Pass", "A narrow lane that opens at its end, and spiders that do not feel the cold.")
    {
        Generated = [MapRecipes.FrozenPass], Family = Spiders, Waves = new WavePlan(12, 10, 16) { Bosses = [6, 12] },
        Health = 0.6f, Crystals = 250, PerkEvery = 3, Modifiers = [Enraged, LastRites], Tags = [LevelMetaTags.Monthly_Seasonal],
        ExtraRewards = [Metal.Times(300), EnchantedCloth.Times(2)],
    });

    /// <summary>
    /// The only level here that names a fixed map instead of a recipe for generated ground. The 9
    /// in the map's name is typed by hand and does not follow the number passed to Weekly.
    /// </summary>
    public static readonly LevelSchema Gauntlet = Weekly(9, new(
        "The Crossroads", "Three banners, two gates and the warlord's own guard. The hardest fight of the week.")
    {
        Map = "Maze_Challenge_9", Family = Orc, Waves = new WavePlan(15, 10, 16) { Allies = (Knight, 3), Bosses = [5, 10, 15] },
        Health = 0.6f, Crystals = 300, PerkEvery = 3, Modifiers = [Shielded, FuryHerald], Tags = [LevelMetaTags.Monthly_Seasonal],
        Requires = Pass, ExtraRewards = [Metal.Times(400), Gem.Times(30), MoonStone.Times(1)],
    });

    /// <summary>
    /// Must stay below the ten levels it lists, because a field initialised later would enter the
    /// array as null. A new ranked level has to be added here by hand; OneTry, which has no number,
    /// stands between the daily and the weekly ones.
    /// </summary>
    public static readonly LevelSchema[] Ranked = [Skirmish, Ambush, Ironclad, Glasswork, OneTry, Quarry, Wards, Powder, Pass, Gauntlet];

    /// <summary>
    /// The endless levels after the first, which stands in the level catalogue. Each is one wave that comes round, harder each time.
    /// </summary>
    public static readonly LevelSchema[] Endless =
    [
        Unending(2, new(
            "Sands Without End", "The desert sends rider after rider. Count the waves you turn back.")
        {
            Generated = [MapRecipes.Dunes], Family = OrcRider, Health = 0.6f, Crystals = 250, PerkEvery = 5,
            Resets = ResetInterval.Weekly,
            Waves = Loop(0.3f, new(smallCount: 8), new(1, smallCount: 4, mediumCount: 4, bigCount: 1)),
        }),
        Unending(3, new(
            "The Restless Dead", "The barrows empty each night, and each night more of them rise.")
        {
            Generated = [MapRecipes.SunkenLane], Family = Undead, Health = 0.6f, Crystals = 225, PerkEvery = 5,
            Resets = ResetInterval.Daily,
            Modifiers = [SecondWind], Light = LightingPresets.GrassNight,
            Waves = Loop(0.35f, new(smallCount: 10), new(1, smallCount: 3, mediumCount: 5, bigCount: 1)),
        }),
        Unending(4, new(
            "The Iron March", "The foundries never cool. Hold the causeway as long as the season lasts.")
        {
            Generated = [MapRecipes.Causeway], Family = Constructs, Health = 0.6f, Crystals = 275, PerkEvery = 4,
            Resets = ResetInterval.Monthly, Tags = [LevelMetaTags.Monthly_Seasonal], Light = LightingPresets.IronNight,
            Waves = Loop(0.4f, new(smallCount: 8), new(1, smallCount: 4, mediumCount: 4, bigCount: 2)),
        }),
    ];

    /// <summary>
    /// Works on a copy of the sheet and overwrites its interval, so a Resets written in the sheet
    /// itself would have no effect.
    /// </summary>
    private static LevelSchema Daily(int number, LevelSheet sheet) =>
        (sheet with { Resets = ResetInterval.Daily }).Apart($"{Prefix}{number}", WorldTypes.Challenge);

    /// <summary>
    /// Like Daily, it replaces whatever interval the sheet carries; only the interval differs.
    /// </summary>
    private static LevelSchema Weekly(int number, LevelSheet sheet) =>
        (sheet with { Resets = ResetInterval.Weekly }).Apart($"{Prefix}{number}", WorldTypes.Challenge);

    /// <summary>
    /// Numbers count from 1 and the list from 0, so level 2 takes the entry at index 1, and index 0
    /// is left to the first endless level. A number beyond the list throws during initialisation.
    /// The interval is not touched, so each sheet must state its own.
    /// </summary>
    private static LevelSchema Unending(int number, LevelSheet sheet) =>
        sheet.Apart(LevelIds.EndlessChallenges[number - 1], WorldTypes.Challenge);

    /// <summary>
    /// Puts all the fragments into a single wave, the one that keeps coming round, and stores the
    /// growth on it. For "Sands Without End" that wave holds 8 + 4 = 12 small, 4 medium and 1 big
    /// enemy, 17 in all, with an increase of 0.3.
    /// </summary>
    private static List<Wave> Loop(float healthGrowth, params WaveFragment[] fragments) =>
        [new Wave { healthMultiplierIncrease = healthGrowth, waveFragments = [.. fragments] }];
}
