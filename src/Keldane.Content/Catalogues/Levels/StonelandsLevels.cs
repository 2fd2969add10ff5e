/*
 * Lists the mountain levels as LevelSheet data, the required ones in one array and the optional
 * ones in another, each of the latter paired with a number. LevelSheet.InCampaign later turns a
 * sheet into a LevelSchema by adding the id, the number, the world type and any map or light the
 * sheet leaves open. The sheets here apply the world's three constants themselves: a share of
 * WorldHealth, WorldSpeed unchanged, and crystals through Purse. A new sheet must do the same,
 * because LevelSheet's defaults of 1, 1 and 175 know nothing of the world.
 */
using static Keldane.Content.LevelModifierCatalogue;
using static Keldane.Enemies.EnemyBatchType;

namespace Keldane.Content;

/// <summary>
/// The third world: the mountain folk have come down from the passes, and their giants with them.
/// Each level's health is given as a share of the world's, so that the whole world can be made harder or easier in one place.
/// </summary>
internal static class StonelandsLevels
{
    /// <summary>How much tougher than a Grasslands enemy of the same sheet a Stonelands one is.</summary>
    private const float WorldHealth = 2.0f;

    /// <summary>The cold makes every crowd a little slower than at home, which the health above makes up for.</summary>
    private const float WorldSpeed = 0.95f;

    /// <summary>Added to every level's starting crystals, and below nothing: stone is hauled up the passes, so mazes start short.</summary>
    private const int WorldCrystals = -40;

    /// <summary>
    /// Avalanche Shelf is the one sheet that names its Map, so it keeps Maze_Level_77 whatever
    /// number it is finished with; the others get the drawn map of their number plus one. The two
    /// sheets with StoneNight keep that light, and the rest fall back to the world's StoneDay. In
    /// The Thane's Hall the repeated 16 in Bosses means two bosses in the last wave. Its giants
    /// take waves 3, 6, 9, 12 and 15, so the boss waves 8 and 16 stay with the dwarves.
    /// </summary>
    public static readonly LevelSheet[] Required =
    [
        new("Frostgate Road", "The dwarves hold the pass. Two crags leave one tile between them; make them walk to it.")
        {
            // With no Bosses and no Allies, this is the plainest plan in the world. Wave 1 is 8
            // small enemies, and the rearguard is dropped as empty until wave 6 brings the first
            // big enemy. Wave 10 has a crowd of 12, of which 12 * 0.3 = 3.6, rounded up to 4, are
            // medium, followed by 1 + (10 - 6) / 3 = 2 big ones, since the division drops the
            // remainder. Health comes to 0.55 * 2 = 1.1, stored as a bonus of 0.1, and the purse
            // to 160.
            Family = Dwarves, Waves = new WavePlan(10, 8, 12),
            Health = 0.55f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(200), PerkEvery = 4,
        },
        new("The Frozen Mere", "The ice will bear no tower. Line the shores and let them walk round.")
        {
            Family = Dwarves, Waves = new WavePlan(10, 8, 13) { Allies = (Ghosts, 4) },
            Health = 1.05f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(175), PerkEvery = 4, Modifiers = [Plunder],
        },
        new("The Rope Bridge", "Riders must cross the gorge one at a time. Be waiting on the far side.")
        {
            Family = MountedDwarves, Waves = new WavePlan(10, 8, 13) { Bosses = [10] },
            Health = 0.55f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(225), PerkEvery = 4,
        },
        new("Cairn Trail", "The knights march in wet furs, and the storm runs off them into the snow. Steel will have to do.")
        {
            Family = Knight, Waves = new WavePlan(12, 8, 13),
            Health = 0.9f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(175), PerkEvery = 4, Modifiers = [Grounded],
        },
        new("Avalanche Shelf", "The slide has left standing stones all over the shelf. Giants are coming to see what is left.")
        {
            Map = "Maze_Level_77", Family = Giants, Waves = new WavePlan(10, 6, 10) { Bosses = [10] },
            Health = 0.55f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(225), PerkEvery = 4, Modifiers = [Hardy],
        },
        new("Twin Passes", "Riders come down from the col and dwarves along the valley, and both want the same road.")
        {
            Family = MountedDwarves, Waves = new WavePlan(12, 8, 14) { Allies = (Dwarves, 3) },
            Health = 0.5f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(250), PerkEvery = 3, Modifiers = [Swift, Armored],
        },
        new("The Glacier Stair", "Lights walk down the glacier at night, and towers beside one that goes out lose heart.")
        {
            Family = Ghosts, Waves = new WavePlan(12, 8, 14) { Bosses = [12] },
            Health = 0.55f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(250), PerkEvery = 3, Modifiers = [DyingCurse],
            Light = LightingPresets.StoneNight,
        },
        new("Raft Crossing", "The lake has not frozen hard. Two floes drift across it, and a tower on one shoots at both shores.")
        {
            Family = Dwarves, Waves = new WavePlan(12, 9, 14) { Allies = (MountedDwarves, 4) },
            Health = 0.7f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(225), PerkEvery = 3, Modifiers = [StormHerald],
            Designer = MapDesigners.Grindelmar,
        },
        new("Rune Crags", "Spells slide off the knights' warded mail. Only the rune stones make arrows bite.")
        {
            Family = Knight, Waves = new WavePlan(12, 9, 15) { Bosses = [12] },
            Health = 0.4f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(250), PerkEvery = 3, Modifiers = [Shielded],
        },
        new("The Ice Caves", "Two holes in the glacier lead somewhere else. The dead know where, and no fire warms them.")
        {
            Family = Ghosts, Waves = new WavePlan(12, 9, 15) { Allies = (Dwarves, 4) },
            Health = 1.4f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(200), PerkEvery = 3,
            Modifiers = [ChaosResistance, MadnessHerald],
            Designer = MapDesigners.Ospreyn,
        },
        new("The Hewn Steps", "The giants come down their own stair, one ledge a stride, and they do not tire.")
        {
            Family = Giants, Waves = new WavePlan(12, 7, 11) { Allies = (Dwarves, 3), Bosses = [12] },
            Health = 0.7f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(250), PerkEvery = 3, Modifiers = [Hardy, Armored],
        },
        new("The Icefall", "Three streams, three planks, and riders who will not wait their turn.")
        {
            Family = MountedDwarves, Waves = new WavePlan(14, 9, 15) { Allies = (Ghosts, 4) },
            Health = 0.55f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(275), PerkEvery = 3, Modifiers = [Enraged, Armored],
        },
        new("The High Saddle", "Knights climb from both valleys to the keep on the col, and their wards change with every wave.")
        {
            Family = Knight, Waves = new WavePlan(14, 9, 15) { Allies = (Giants, 4), Bosses = [14] },
            Health = 0.5f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(325), PerkEvery = 3, Modifiers = [DynamicResistance],
            Designer = MapDesigners.Grindelmar,
        },
        new("The Moonlit Tarn", "The dead walk round the tarn by moonlight, and each that falls mends the rest.")
        {
            Family = Ghosts, Waves = new WavePlan(14, 10, 16) { Allies = (Knight, 3), Bosses = [14] },
            Health = 0.8f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(275), PerkEvery = 3, Modifiers = [LastRites, Armored],
            Light = LightingPresets.StoneNight,
        },
        new("The Thane's Hall", "The thane has called every clan to his hall. Break them here and the mountains are free.")
        {
            Family = Dwarves,
            Waves = new WavePlan(16, 10, 20) { BigFrom = 4, Allies = (Giants, 3), Bosses = [8, 16, 16], HealthGrowth = 0.05f },
            Health = 1.0f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(300), PerkEvery = 3, Modifiers = [Hardy, Armored, FuryHerald],
        },
    ];

    /// <summary>
    /// Each sheet has a recipe in Generated, which wins over any map name in Finish, so the number
    /// shared with a neighbouring level never decides the map. Unlike the required levels, which
    /// offer a perk after every third or fourth wave, these offer one after every second. Health is
    /// 0.7 * 2 = 1.4 for Snowfield and 0.85 * 2 = 1.7 for The Frozen Pass; both start with 225 - 40
    /// = 185 crystals.
    /// </summary>
    public static readonly (int With, LevelSheet Sheet)[] Optional =
    [
        (4, new("Snowfield", "The snow has buried every road. The riders make their own, and so can you.")
        {
            Generated = [MapRecipes.Snowfield], Family = MountedDwarves, Waves = new WavePlan(10, 9, 14) { Bosses = [10] },
            Health = 0.7f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(225), PerkEvery = 2, Modifiers = [FireHerald],
        }),
        (10, new("The Frozen Pass", "A lane between walls of ice, and giants at the far end of it.")
        {
            Generated = [MapRecipes.FrozenPass], Family = Giants, Waves = new WavePlan(10, 6, 10) { Bosses = [10] },
            Health = 0.85f * WorldHealth, Speed = WorldSpeed, Crystals = Purse(225), PerkEvery = 2, Modifiers = [Shielded],
        }),
    ];

    /// <summary>
    /// Only the constant is read, so the call works while the static arrays above are still being
    /// built. The purses here run from 175, which becomes 135, to 325, which becomes 285; there is
    /// no floor at zero.
    /// </summary>
    private static int Purse(int crystals) => crystals + WorldCrystals;
}
