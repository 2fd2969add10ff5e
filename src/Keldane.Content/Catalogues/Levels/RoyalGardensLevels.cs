/*
 * Describes the court's levels as LevelSheet data: Required for the main run, Optional for the
 * levels that open beside one of them, and Rewards, which WorldCatalogue.RoyalGardens uses as the
 * world's own. A sheet knows neither its id nor its number; LevelSheet.InCampaign adds both, and
 * fills in the world's light where the sheet gives none. The sheets share the constants: each
 * health is a share of WorldHealth, each crystal count goes through Purse, and the required sheets
 * take WorldSpeed as it stands. Everything is built once, by static initializers, and each
 * WavePlan becomes its list of waves in the same moment.
 */
using static Keldane.Content.LevelModifierCatalogue;
using static Keldane.Enemies.EnemyBatchType;

namespace Keldane.Content;

/// <summary>
/// The last world: the court has turned on its crown, and every level asks two things of the player at once.
/// Each level's health is written against <see cref="WorldHealth"/>, so that the whole world can be made harder or softer
/// in one place once the worlds before it stand in order. As in the Grasslands it is set map by map: a long road, a second
/// gate or a shifting ward changes how many of the towers' shots land far more than the level's place in the world does.
/// </summary>
internal static class RoyalGardensLevels
{
    /// <summary>How much tougher than the Grasslands' own numbers the court is, level for level.</summary>
    private const float WorldHealth = 2.5f;

    /// <summary>The court marches a little faster than the warband, and faster still at the end.</summary>
    private const float WorldSpeed = 1.05f;

    /// <summary>Added to every level's starting crystals, and below nothing: the court strikes before its mazes are finished.</summary>
    private const int WorldCrystals = -120;

    /// <summary>The court pays better than the fields, and the last world pays best.</summary>
    public static readonly RewardConfig Rewards = new()
    {
        DB_ID = "REWARD_CONFIG_ROYAL_GARDENS", BaseExperience = 250, ExperiencePerStar = 90, BaseGold = 70, GoldPerStar = 45,
    };

    /// <summary>
    /// No sheet here names a Map, so InCampaign derives it from the number it is given: number 60
    /// would ask for Maze_Level_61. A sheet finished under another number therefore gets another
    /// drawn map, while its health and crystals, which are tuned to the old one, stay as written.
    /// Repeats in Bosses are counted, so the 18, 18, 18 of The Last Court puts three bosses in its
    /// last wave. Its Allies take each even wave, so waves 6, 12 and 18, the ones with bosses, are
    /// all given to Wizard rather than Knight.
    /// </summary>
    public static readonly LevelSheet[] Required =
    [
        new("The Palace Lawn", "The household knights have sworn themselves to the usurper. Their enchanted mail turns spells aside.")
        {
            // The plan runs from 8 small and medium enemies in wave 1 to 13 in wave 12. In wave 12
            // the medium ones are 13 * 0.3 = 3.9, rounded up to 4, which leaves 9 small; behind
            // them come 1 + (12 - 6) / 3 = 3 big ones and the boss. Health is 2.5 * 0.36 = 0.9,
            // which Finish stores as a bonus of -0.1, so these knights start a little weaker than
            // the base. Speed is stored as 1.05 with nothing taken off, and Purse(300) gives 180
            // crystals.
            Family = Knight, Waves = new WavePlan(12, 8, 13) { Bosses = [12] },
            Health = WorldHealth * 0.36f, Speed = WorldSpeed, Crystals = Purse(300), PerkEvery = 4, Modifiers = [Shielded],
        },
        new("The Fountain Court", "Court wizards walk the rim of the great fountain, and its spray wards them against chaos.")
        {
            Family = Wizard, Waves = new WavePlan(12, 8, 14) { BigFrom = 5 },
            Health = WorldHealth * 0.55f, Speed = WorldSpeed, Crystals = Purse(275), PerkEvery = 4, Modifiers = [ChaosResistance],
        },
        new("The Marble Bridge", "One bridge crosses the canal, and the royal archers cross it at a run.")
        {
            Family = Elf, Waves = new WavePlan(12, 9, 14) { Bosses = [12] },
            Health = WorldHealth * 0.5f, Speed = WorldSpeed, Crystals = Purse(325), PerkEvery = 4,
            Modifiers = [Swift, Armored, FireResistance],
        },
        new("The Hedge Maze", "The gardeners grew half a maze long ago. Finish it, and mind the knights who break into a run.")
        {
            Family = Knight, Waves = new WavePlan(14, 7, 14) { Allies = (Elf, 4) },
            Health = WorldHealth * 0.38f, Speed = WorldSpeed, Crystals = Purse(425), PerkEvery = 3, Modifiers = [Enraged, Armored],
        },
        new("The Gilded Terraces", "Gold leaf on every step lends its power to a tower, and the wizards change their wards with every wave.")
        {
            Family = Wizard, Waves = new WavePlan(14, 9, 15) { Bosses = [14] },
            Health = WorldHealth * 0.42f, Speed = WorldSpeed, Crystals = Purse(400), PerkEvery = 3, Modifiers = [DynamicResistance],
            Designer = MapDesigners.Ospreyn,
        },
        new("The Moonlit Parterre", "The old queen's ladies-in-waiting still walk the flower beds at night, and curse the towers they pass.")
        {
            Family = Ghosts, Waves = new WavePlan(14, 8, 16),
            Health = WorldHealth * 0.38f, Speed = WorldSpeed, Crystals = Purse(450), PerkEvery = 3, Modifiers = [LastRites, DyingCurse],
            Light = LightingPresets.GardenNight,
        },
        new("The Twin Gates", "Knights at one gate, rangers at the other, and a herald of storm flying over both.")
        {
            Family = Elf, Waves = new WavePlan(14, 9, 15) { Allies = (Knight, 3), Bosses = [14] },
            Health = WorldHealth * 0.4f, Speed = WorldSpeed, Crystals = Purse(400), PerkEvery = 3, Modifiers = [Armored, StormHerald],
            Designer = MapDesigners.Grindelmar,
        },
        new("The Mirror Pond", "Step into the pond's reflection and you step out of its twin, far behind the keep's defenders.")
        {
            Family = Wizard, Waves = new WavePlan(14, 10, 16) { Allies = (Ghosts, 4) },
            Health = WorldHealth * 0.55f, Speed = WorldSpeed, Crystals = Purse(300), PerkEvery = 3, Modifiers = [Armored, MadnessHerald],
        },
        new("The Swan Boats", "Pleasure boats drift along the canal. Build on them, and the towers sail past the enemy again and again.")
        {
            Family = Elf, Waves = new WavePlan(15, 8, 16) { Bosses = [15] },
            Health = WorldHealth * 0.6f, Speed = WorldSpeed, Crystals = Purse(325), PerkEvery = 3,
            Modifiers = [Enraged, Armored, FireResistance, Plunder],
        },
        new("The Crossing Walks", "Four gravel walks cross at the sundial, and the court must visit each of their ends.")
        {
            Family = Knight, Waves = new WavePlan(15, 10, 17) { Allies = (Ghosts, 3), Bosses = [15] },
            Health = WorldHealth * 0.6f, Speed = WorldSpeed, Crystals = Purse(300), PerkEvery = 3, Modifiers = [Armored, SecondWind],
            Designer = MapDesigners.Ospreyn,
        },
        new("The Orangery", "Glass walls, warm air and gilded planters. The wizards' wards shift, and a herald of fire answers them.")
        {
            Family = Wizard, Waves = new WavePlan(15, 7, 17) { Allies = (Elf, 3), Bosses = [15] },
            Health = WorldHealth * 0.33f, Speed = WorldSpeed, Crystals = Purse(525), PerkEvery = 3,
            Modifiers = [DynamicResistance, FireHerald],
        },
        new("The Queen's Labyrinth", "The labyrinth is darkest at its heart, where the ghosts of the court refuse to fall.")
        {
            Family = Ghosts, Waves = new WavePlan(16, 10, 17) { Allies = (Wizard, 4), Bosses = [16] },
            Health = WorldHealth * 0.55f, Speed = WorldSpeed, Crystals = Purse(325), PerkEvery = 3,
            Modifiers = [SecondWind, Armored, ChaosResistance],
            Light = LightingPresets.GardenNight, Designer = MapDesigners.Grindelmar,
        },
        new("The Grand Canal", "Two bridges over the canal, two columns in good armour, and the herald of fury overhead.")
        {
            Family = Knight, Waves = new WavePlan(16, 10, 18) { Allies = (Elf, 3), Bosses = [8, 16] },
            Health = WorldHealth * 0.48f, Speed = WorldSpeed, Crystals = Purse(450), PerkEvery = 3,
            Modifiers = [Armored, FireResistance, FuryHerald],
        },
        new("The Throne Steps", "Three stairs climb to the throne. Enraged knights and wizards in shifting wards come up all three.")
        {
            Family = Wizard, Waves = new WavePlan(16, 8, 18) { Allies = (Knight, 2), Bosses = [16] },
            Health = WorldHealth * 0.32f, Speed = WorldSpeed, Crystals = Purse(525), PerkEvery = 3,
            Modifiers = [Enraged, DynamicResistance],
        },
        new("The Last Court", "Every champion of the court has come to take the crown. Hold the palace, and the realm is yours again.")
        {
            Family = Knight,
            Waves = new WavePlan(18, 10, 20) { BigFrom = 4, Allies = (Wizard, 2), Bosses = [6, 12, 18, 18, 18], HealthGrowth = 0.05f },
            Health = WorldHealth * 0.6f, Speed = WorldSpeed, Crystals = Purse(375), PerkEvery = 3,
            Modifiers = [Hardy, Armored, Shielded, FuryHerald],
        },
    ];

    /// <summary>
    /// With stands beside the sheet because a sheet has no place of its own, and InCampaign wants
    /// for an optional level the number of the level beside which it opens. Both sheets fill
    /// Generated, so Finish picks MapCatalogue.Generated and ignores the map name that InCampaign
    /// works out. Without a recipe, a sheet would load the drawn map that goes with its neighbour's
    /// number. Speed is not set, so it stays at LevelSheet's default of 1. Health is 2.5 * 0.5 =
    /// 1.25 for both, a bonus of 0.25, and both start from Purse(300), which is 180.
    /// </summary>
    public static readonly (int With, LevelSheet Sheet)[] Optional =
    [
        (5, new("The Rose Beds", "The gardeners replant the beds every night, and the spirits of the court walk them however they lie.")
        {
            Generated = [MapRecipes.Parterre], Family = Ghosts, Waves = new WavePlan(12, 9, 15) { Bosses = [12] },
            Health = WorldHealth * 0.5f, Crystals = Purse(300), PerkEvery = 2, Modifiers = [MadnessHerald, DyingCurse],
        }),
        (11, new("The Long Promenade", "The knights' parade ground, swept clean for a review. Lightning runs off their polished plate.")
        {
            Generated = [MapRecipes.Promenade], Family = Knight, Waves = new WavePlan(14, 9, 15) { Allies = (Elf, 3), Bosses = [14] },
            Health = WorldHealth * 0.5f, Crystals = Purse(300), PerkEvery = 2, Modifiers = [Grounded, Overkill],
        }),
    ];

    /// <summary>
    /// WorldCrystals is negative, so this subtracts: 275, the smallest purse here, becomes 155, and
    /// 525, the largest, becomes 405. Nothing stops the result at zero, so an argument under 120
    /// would give a negative start. A sheet that leaves Crystals out gets LevelSheet's 175 without
    /// this shift.
    /// </summary>
    private static int Purse(int crystals) => crystals + WorldCrystals;
}
