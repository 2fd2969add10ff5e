/*
 * Holds the required and optional levels of the second world and applies that world's two
 * adjustments to them. Sheets and SideSheets write out the untuned numbers, Tuned scales the
 * health and adds the crystals, and the fields Required and Optional keep the results, which
 * LevelCatalogue hands to its Desertlands entry. The work is done once, when the type is
 * initialised. A number read in a sheet is therefore not the number the game gets until both
 * constants have been applied to it. Bare names such as Shielded and Elf come from the two static
 * usings.
 */
using static Keldane.Content.LevelModifierCatalogue;
using static Keldane.Enemies.EnemyBatchType;

namespace Keldane.Content;

/// <summary>
/// The second world: the autumn of a dying land, where the elves and the wizards come down the dry rivers.
/// Each sheet's health is set against its own map; the world as a whole is made harder or easier by the factor alone.
/// </summary>
internal static class DesertlandsLevels
{
    /// <summary>Multiplies the health of every level of the world, so that it can be set against the worlds on either side.</summary>
    private const float WorldHealth = 1.4f;

    /// <summary>Added to every level's starting crystals. The world's mazes need more stone before their first wave than the Grasslands'.</summary>
    private const int WorldCrystals = 50;

    /// <summary>
    /// Each sheet goes through Tuned exactly once, and the order of Sheets is kept. There are
    /// fifteen of them, which fills the gap between this world's firstNumber of 16 in
    /// LevelCatalogue and the next world's 31, so adding or removing a sheet means moving the
    /// firstNumber of the worlds after it as well.
    /// </summary>
    public static readonly LevelSheet[] Required = [.. Sheets().Select(Tuned)];

    /// <summary>
    /// Only the sheet of each pair is tuned; the With number passes through unchanged. Shifting
    /// Dunes, for example, keeps its 5 and ends with health 0.7 × 1.4 = 0.98 and 250 + 50 = 300
    /// crystals.
    /// </summary>
    public static readonly (int With, LevelSheet Sheet)[] Optional = [.. SideSheets().Select(side => (side.With, Tuned(side.Sheet)))];

    /// <summary>
    /// A method rather than a field, so that it can stand below Required. Static fields are
    /// initialised in the order they are written, and a field placed here would still be null when
    /// Required reads it. The untuned sheets are not kept anywhere after that.
    /// </summary>
    private static LevelSheet[] Sheets() =>
    [
        new("Dust Road", "The wind has piled the dunes against the road. Elf scouts run it light and fast.")
        {
            // Only this sheet and The Last Leaf set BigFrom in this world; the others leave it to
            // the plan's default. After tuning, this level has health 0.45 × 1.4 = 0.63 and 300
            // crystals.
            Family = Elf, Waves = new WavePlan(12, 8, 13) { BigFrom = 8 },
            Health = 0.45f, Crystals = 250, PerkEvery = 4,
        },
        new("The Dry Riverbed", "Nothing stands on the old bed. The wizards' wards turn frost and fire; good iron they cannot.")
        {
            Family = Wizard, Waves = new WavePlan(12, 8, 14),
            Health = 0.6f, Crystals = 225, PerkEvery = 4, Modifiers = [Shielded],
        },
        new("Mesa Steps", "The mesas do half of the work. Close the gaps between them before the spiders find them.")
        {
            Family = Spiders, Waves = new WavePlan(12, 9, 14) { Allies = (Elf, 4) },
            Health = 0.6f, Crystals = 200, PerkEvery = 4, Designer = MapDesigners.Grindelmar,
        },
        new("The Crossing Banners", "The riders make for each banner in turn, and each lies across the field from the last.")
        {
            Family = OrcRider, Waves = new WavePlan(12, 8, 13) { Bosses = [12] },
            Health = 0.9f, Crystals = 250, PerkEvery = 3, Modifiers = [ChaosResistance],
        },
        new("The Mirage Well", "Whoever drinks at the far well wakes again beside the gate, and crosses the field once more.")
        {
            Family = Elf, Waves = new WavePlan(14, 9, 14),
            Health = 0.75f, Crystals = 225, PerkEvery = 3, Modifiers = [StormHerald, Armored], Designer = MapDesigners.Ospreyn,
        },
        new("The Last Oasis", "By night the wizards come to drink. Towers on the shore drink too.")
        {
            Family = Wizard, Waves = new WavePlan(14, 9, 15) { Bosses = [14] },
            Health = 0.6f, Crystals = 350, PerkEvery = 3, Light = LightingPresets.DesertNight,
        },
        new("The Narrow Bridge", "One span crosses the gorge. Riders and spiders alike must take it one at a time.")
        {
            Family = OrcRider, Waves = new WavePlan(14, 10, 16) { Allies = (Spiders, 3) },
            Health = 0.6f, Crystals = 250, PerkEvery = 3, Modifiers = [Swarm, Armored],
        },
        new("Twin Canyons", "Elves in the north gorge, wizards in the south. Lightning only crackles off their charms.")
        {
            Family = Elf, Waves = new WavePlan(14, 9, 15) { Allies = (Wizard, 3) },
            Health = 0.6f, Crystals = 375, PerkEvery = 3, Modifiers = [Grounded, FireHerald],
        },
        new("The Salt Flats", "Nothing stands on the white crust. The night wizards change their wards with every wave.")
        {
            Family = Wizard, Waves = new WavePlan(15, 10, 16),
            Health = 0.75f, Crystals = 300, PerkEvery = 3, Modifiers = [DynamicResistance], Light = LightingPresets.DesertNight,
            Designer = MapDesigners.Grindelmar,
        },
        new("The Shrinking Lake", "The road forks round what water is left. The old ferries still carry a tower or two.")
        {
            Family = Spiders, Waves = new WavePlan(15, 10, 16) { Bosses = [15] },
            Health = 0.8f, Crystals = 275, PerkEvery = 3, Modifiers = [DyingCurse, FireResistance],
        },
        new("The Caravanserai", "The dead have taken the old inn. Shut the right arches and they must cross its yard.")
        {
            Family = Undead, Waves = new WavePlan(15, 10, 16) { Allies = (OrcRider, 4) },
            Health = 0.33f, Crystals = 300, PerkEvery = 3, Modifiers = [Armored, MadnessHerald],
        },
        new("The Hall of Mirages", "Twice they reach the end of the field, and twice the heat sets them back at its start.")
        {
            Family = Elf, Waves = new WavePlan(15, 10, 16) { Bosses = [15] },
            Health = 0.95f, Crystals = 250, PerkEvery = 3, Modifiers = [Armored, Lodestone], Designer = MapDesigners.Ospreyn,
        },
        new("The Withered Grove", "The last leaves are falling, and the dead walk between the trunks. Every one that falls steadies the rest.")
        {
            Family = Undead, Waves = new WavePlan(16, 10, 17) { Allies = (Spiders, 4), Bosses = [16] },
            Health = 0.95f, Crystals = 275, PerkEvery = 3, Modifiers = [LastRites], Light = LightingPresets.DesertNight,
        },
        new("The Crossroads", "Each warband makes for the other's corner, and both come back for the shrine before the keep.")
        {
            Family = OrcRider, Waves = new WavePlan(16, 10, 18) { Allies = (Elf, 3), Bosses = [16] },
            Health = 1f, Crystals = 275, PerkEvery = 3, Modifiers = [Hardy, Armored, FuryHerald], Designer = MapDesigners.Grindelmar,
        },
        new("The Last Leaf", "The Autumn Stag leads the whole host down both rivers. Hold here, and the land may see a spring.")
        {
            Family = Elf,
            Waves = new WavePlan(18, 10, 18) { BigFrom = 6, Allies = (Wizard, 3), Bosses = [9, 18, 18] },
            Health = 0.95f, Crystals = 300, PerkEvery = 3, Modifiers = [SecondWind, Armored],
        },
    ];

    /// <summary>
    /// Both side levels name a recipe in Generated, which no required sheet of this world does, and
    /// give a perk every 2 where the required ones have 3 or 4. Their health and crystals are
    /// untuned too, so they are balanced on the same scale as Sheets.
    /// </summary>
    private static (int With, LevelSheet Sheet)[] SideSheets() =>
    [
        (5, new("Shifting Dunes", "The dunes walk overnight, and the spiders walk with them. No two crossings are alike.")
        {
            Generated = [MapRecipes.Dunes], Family = Spiders, Waves = new WavePlan(12, 9, 14) { Allies = (OrcRider, 3), Bosses = [12] },
            Health = 0.7f, Crystals = 250, PerkEvery = 2, Modifiers = [PowderKegs],
        }),
        (11, new("The Red Canyon", "A lane of sandstone winds down to the keep, and the wizards have cursed every stone of it.")
        {
            Generated = [MapRecipes.Canyon], Family = Wizard, Waves = new WavePlan(12, 8, 13) { Bosses = [12] },
            Health = 0.75f, Crystals = 250, PerkEvery = 2, Modifiers = [DyingCurse, Overkill],
        }),
    ];

    /// <summary>
    /// The with expression makes a changed copy and leaves the sheet it was given alone. It must
    /// run only once for each sheet: a second pass would multiply the health by 1.96 in all and add
    /// 100 crystals. As the crystals are a flat sum, poorer levels gain more in proportion: 200
    /// becomes 250, a quarter more, while 375 becomes 425, about an eighth more.
    /// </summary>
    private static LevelSheet Tuned(LevelSheet sheet) => sheet with { Health = sheet.Health * WorldHealth, Crystals = sheet.Crystals + WorldCrystals };
}
