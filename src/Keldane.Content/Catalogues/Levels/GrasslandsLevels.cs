/*
 * Lists the first world's levels as finished data: a table of required sheets in playing order and
 * a table of optional ones, each paired with a number. No world factor is applied here, so the
 * health and crystals written in a sheet are the ones that LevelCatalogue passes on through its
 * Grasslands entry. That also makes these numbers the plain scale against which the Desertlands
 * and Iron Empire factors work. The short names for enemy families and modifiers come from the
 * static usings, and reading a modifier here makes sure that LevelModifierCatalogue has been
 * initialised first.
 */
using static Keldane.Content.LevelModifierCatalogue;
using static Keldane.Enemies.EnemyBatchType;

namespace Keldane.Content;

/// <summary>
/// The first world: a warband has landed, and something older stirs behind it.
/// Health is set map by map rather than rising evenly, because a short route gives the towers far fewer shots.
/// </summary>
internal static class GrasslandsLevels
{
    /// <summary>
    /// The sixteen sheets match the step from firstNumber 0 here to 16 for the Desertlands in
    /// LevelCatalogue, so a change in their count must be carried over there. New rules come in
    /// gradually along the list: Speed is lowered on the first two only, PerkEvery first appears on
    /// the fourth, at 4, and drops to 3 from Lantern Marsh on, and the first four have no
    /// modifiers. Where a plan lists bosses, the last entry equals the plan's first argument, so
    /// change the two together. The final plan lists 16 twice on purpose of its data, as the
    /// Desertlands finale does with 18.
    /// </summary>
    public static readonly LevelSheet[] Required =
    [
        new("First Furrows", "Raiders are crossing the barley. Build in their way and make them walk.")
        {
            // The gentlest plan of the world: it has the smallest first argument, and BigFrom
            // equals that argument, so big enemies are held back as far as the plan goes.
            // MediumFrom is set on no other sheet here, and HealthGrowth is written as 0 rather
            // than left to the plan's default. The 0.45 on the next line stays 0.45, whereas the
            // same figure on the Desertlands' Dust Road ends as 0.63.
            Family = Orc, Waves = new WavePlan(6, 5, 9) { MediumFrom = 4, BigFrom = 6, HealthGrowth = 0 },
            Health = 0.45f, Crystals = 125, Speed = 0.75f, Cinematic = IntroFilm.Scene,
        },
        new("Miller's Bend", "The road turns at the mill pond. Towers on the inside of a bend get two shots at everything.")
        {
            Family = Orc, Waves = new WavePlan(8, 6, 10) { BigFrom = 7, HealthGrowth = 0.02f },
            Health = 0.55f, Crystals = 125, Speed = 0.8f,
        },
        new("Stepping Stones", "The spring floods have dug half of your maze. Close the gaps between them.")
        {
            Family = Spiders, Waves = new WavePlan(8, 8, 13) { BigFrom = 7, HealthGrowth = 0.02f },
            Health = 0.5f, Crystals = 175,
        },
        new("The Three Banners", "The warband musters at each banner in turn. Build where its paths cross.")
        {
            Family = Orc, Waves = new WavePlan(10, 7, 12) { Bosses = [10] },
            Health = 0.9f, Crystals = 150, PerkEvery = 4,
        },
        new("Old Shrines", "The old stones still lend their strength to whatever stands on them.")
        {
            Family = Undead, Waves = new WavePlan(10, 8, 12),
            Health = 0.5f, Crystals = 200, PerkEvery = 4, Modifiers = [FireHerald], Designer = MapDesigners.Grindelmar,
        },
        new("Twin Fords", "Riders are crossing at both fords. Bring them onto one road before they reach you.")
        {
            Family = OrcRider, Waves = new WavePlan(10, 8, 13),
            Health = 0.48f, Crystals = 300, PerkEvery = 4, Modifiers = [Plunder],
        },
        new("The Long Meadow", "They come in a throng, and they carry their powder with them.")
        {
            Family = Orc, Waves = new WavePlan(10, 8, 12),
            Health = 0.8f, Crystals = 175, PerkEvery = 4, Modifiers = [Swarm, PowderKegs], Designer = MapDesigners.Ospreyn,
        },
        new("Watchman's Rest", "The old watch left its walls standing. Deserters in good armour have come to pull them down.")
        {
            Family = Knight, Waves = new WavePlan(12, 8, 13) { Bosses = [12] },
            Health = 0.5f, Crystals = 200, PerkEvery = 4, Modifiers = [Armored],
        },
        new("Lantern Marsh", "Lights drift over the marsh at night, and each that goes out feeds the rest.")
        {
            Family = Ghosts, Waves = new WavePlan(12, 8, 14),
            Health = 0.48f, Crystals = 275, PerkEvery = 3, Modifiers = [LastRites], Light = LightingPresets.GrassNight,
            Designer = MapDesigners.Grindelmar,
        },
        new("The Parting Ways", "The road forks, and the warband takes both ways at a run.")
        {
            Family = Orc, Waves = new WavePlan(12, 9, 14) { Allies = (OrcRider, 3) },
            Health = 0.55f, Crystals = 475, PerkEvery = 3, Modifiers = [Swift, StormHerald],
        },
        new("Fairy Rings", "Whoever steps into one ring steps out of another. The wood folk know the way.")
        {
            Family = Elf, Waves = new WavePlan(12, 9, 14),
            Health = 0.75f, Crystals = 200, PerkEvery = 3, Modifiers = [Lodestone], Designer = MapDesigners.Ospreyn,
        },
        new("Drifting Acres", "Hedge wizards have loosened the fields from their moorings.")
        {
            Family = Wizard, Waves = new WavePlan(12, 9, 15) { Bosses = [12] },
            Health = 0.9f, Crystals = 200, PerkEvery = 3, Modifiers = [FireResistance],
        },
        new("The Roundabout", "They circle the island before they strike, and the wounded bolt for the keep.")
        {
            Family = OrcRider, Waves = new WavePlan(14, 9, 15) { Allies = (Spiders, 4) },
            Health = 0.65f, Crystals = 200, PerkEvery = 3, Modifiers = [Enraged], Designer = MapDesigners.Grindelmar,
        },
        new("Three Gates", "Three gates, one keep, and not enough stone for three mazes.")
        {
            Family = Orc, Waves = new WavePlan(14, 10, 18) { Allies = (Knight, 4), Bosses = [14] },
            Health = 0.85f, Crystals = 225, PerkEvery = 3, Modifiers = [Overkill],
        },
        new("Barrow Downs", "There is little room between the graves, and their tenants do not stay down.")
        {
            Family = Undead, Waves = new WavePlan(14, 10, 16) { Allies = (Ghosts, 3), Bosses = [14] },
            Health = 0.65f, Crystals = 225, PerkEvery = 3, Modifiers = [SecondWind], Light = LightingPresets.GrassNight,
            Designer = MapDesigners.Ospreyn,
        },
        new("The Warlord's Field", "The warlord has brought everyone he has left. Hold here and the Grasslands are free.")
        {
            Family =
                Orc, Waves = new WavePlan(16, 10, 20) { BigFrom = 4, Allies = (OrcRider, 3), Bosses = [8, 16, 16], HealthGrowth = 0.05f },
            Health = 1.25f, Crystals = 225, PerkEvery = 3, Modifiers = [Hardy, FuryHerald],
        },
    ];

    /// <summary>
    /// Each pair joins a number to a sheet, and the numbers 6 and 12 both lie within the count of
    /// required levels. These sheets take their maps from a recipe in Generated and give a perk
    /// every 2, more often than any required sheet that sets PerkEvery. Giant's Quarry must be read
    /// together with its modifiers: SealedQuarry adds 250 crystals to the 200 written here, making
    /// 450 to spend before the first wave shuts off building, and ThinWalls takes 4 lives away.
    /// </summary>
    public static readonly (int With, LevelSheet Sheet)[] Optional =
    [
        (6, new("Wandering Wood", "No two travellers have found the same path through it, and all of them found spiders.")
        {
            Generated = [MapRecipes.Meadow], Family = Spiders, Waves = new WavePlan(10, 9, 14) { Bosses = [10] },
            Health = 0.7f, Crystals = 200, PerkEvery = 2, Modifiers = [MadnessHerald],
        }),
        (12, new("Giant's Quarry", "The giants will shut the quarry behind you. Build everything before they come.")
        {
            Generated = [MapRecipes.SunkenLane], Family = Giants, Waves = new WavePlan(10, 6, 10) { Bosses = [10] },
            Health = 0.7f, Crystals = 200, PerkEvery = 2, Modifiers = [SealedQuarry, ThinWalls],
        }),
    ];
}
