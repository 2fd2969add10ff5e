using static Keldane.Content.LevelModifierCatalogue;
using static Keldane.Enemies.EnemyBatchType;

namespace Keldane.Content;

/// <summary>
/// The fourth world: the Empire's foundries arm its legions, and its new constructs march with them.
/// Each sheet gives its health as though it stood in the Grasslands; the world's factor lifts them all together, so the
/// world can be set above the one before it in one place.
/// </summary>
internal static class IronEmpireLevels
{
    /// <summary>How much more the Empire's columns can take than a warband of the Grasslands would on the same map.</summary>
    private const float WorldHealth = 2.3f;

    /// <summary>
    /// How much each wave of the world's second half adds to the enemies' health. The Empire sends its best last, when the
    /// towers have been upgraded; the first waves stay as they were, so a slow start is not punished at once.
    /// </summary>
    private const float LateGrowth = 0.06f;

    /// <summary>
    /// Added to every level's starting crystals, and below nothing. A profile that comes this far has towers that win any long level
    /// once they stand; the Empire strikes before they do, so the first maze must be short and well placed.
    /// </summary>
    private const int WorldCrystals = -55;

    public static readonly LevelSheet[] Required =
    [
        new("The Slag Yard", "The Empire's constructs are slow, heavy and made to last. Make the yard long enough to take them apart.")
        {
            Family = Constructs, Waves = new WavePlan(10, 6, 11) { BigFrom = 7 },
            Health = Tough(0.5f), Crystals = Purse(150), PerkEvery = 4, Modifiers = [Armored],
        },
        new("The Chain Bridge", "One bridge crosses the gorge. Whatever you build on either bank, they must all come over it.")
        {
            Family = Constructs, Waves = new WavePlan(10, 7, 12) { Allies = (Orc, 3) },
            Health = Tough(0.6f), Crystals = Purse(150), PerkEvery = 4,
        },
        new("Bellows Hall", "Two anvils still glow in the hall. A tower on one of them outworks any other.")
        {
            Family = Knight, Waves = new WavePlan(12, 7, 12) { Bosses = [12] },
            Health = Tough(0.7f), Crystals = Purse(150), PerkEvery = 4, Modifiers = [StormHerald, Armored],
        },
        new("The Broken Foundry", "The legion's armour turns arrows aside. Fill the holes in the old walls and give it a long way round.")
        {
            Family = Knight, Waves = new WavePlan(12, 8, 13) { Allies = (Constructs, 4), Bosses = [12] },
            Health = Tough(0.5f), Crystals = Purse(200), PerkEvery = 4, Modifiers = [Armored],
        },
        new("Twin Furnaces", "Columns come down from the north and up from the south, and meet again before the furnace.")
        {
            Family = Orc, Waves = new WavePlan(12, 5, 12) { Allies = (Constructs, 3) },
            Health = Tough(0.36f), Crystals = Purse(225), PerkEvery = 3, Modifiers = [Hardy, Kiln],
        },
        new("Crossed Rails", "The dwarves of the mines follow the ore carts, corner to corner, and curse whatever falls beside them.")
        {
            Family = Dwarves, Waves = new WavePlan(12, 8, 14) { BigFrom = 5 },
            Health = Tough(0.85f), Crystals = Purse(200), PerkEvery = 3, Modifiers = [DyingCurse],
        },
        new("The Ore Rafts", "Fire mages ride the lava as if it were water. Their robes will not burn, so ride the rafts and freeze them.")
        {
            Family = Wizard, Waves = new WavePlan(12, 8, 14) { Bosses = [12] },
            Health = Tough(0.75f), Crystals = Purse(225), PerkEvery = 3, Modifiers = [FireResistance, StormHerald],
        },
        new("The Smelter's Gate", "The smelter pours the column out beyond the gorge, warded against every curse of the void.")
        {
            Family = Constructs, Waves = new WavePlan(12, 8, 14) { Allies = (Wizard, 3), HealthGrowth = LateGrowth },
            Health = Tough(0.8f), Crystals = Purse(225), PerkEvery = 3, Modifiers = [ChaosResistance, Armored],
        },
        new("Night Shift", "The works never sleep, and neither do the miners. They come in crowds by the light of the braziers.")
        {
            Family = Dwarves, Waves = new WavePlan(14, 6, 14) { Allies = (Orc, 4), Bosses = [14] },
            Health = Tough(0.55f), Crystals = Purse(225), PerkEvery = 3, Modifiers = [Swarm, FireHerald],
            Light = LightingPresets.IronNight,
        },
        new("The Great Anvil", "The Empire's knights carry spellshields now. Magic glances off them: meet them at the turn with steel.")
        {
            Family = Knight, Waves = new WavePlan(14, 9, 15) { Allies = (Wizard, 3), Bosses = [14], HealthGrowth = LateGrowth },
            Health = Tough(0.85f), Crystals = Purse(225), PerkEvery = 3, Modifiers = [Shielded, ColdIron],
        },
        new("The Pylon Field", "The pylons drink every bolt thrown near them. Whatever lightning you bring, bring something else too.")
        {
            Family = Constructs, Waves = new WavePlan(14, 9, 15) { BigFrom = 5, Bosses = [14] },
            Health = Tough(0.45f), Crystals = Purse(275), PerkEvery = 3, Modifiers = [Grounded, MadnessHerald],
        },
        new("Two Roads to the Citadel", "Each column takes the other's banner first, at a forced march. Their roads cross in the middle.")
        {
            Family = Orc, Waves = new WavePlan(14, 9, 16) { Allies = (Knight, 3), Bosses = [14] },
            Health = Tough(0.45f), Crystals = Purse(250), PerkEvery = 3, Modifiers = [Swift, Armored, FuryHerald],
        },
        new("The Crucible Coil", "The Empire's alchemists ward every wave against another element. Build towers of more than one kind.")
        {
            Family = Constructs, Waves = new WavePlan(14, 9, 16) { Allies = (Dwarves, 4), Bosses = [14], HealthGrowth = LateGrowth },
            Health = Tough(0.95f), Crystals = Purse(250), PerkEvery = 3, Modifiers = [DynamicResistance],
        },
        new("The Chained Gates", "Both gates open at once. Mend the broken chains across the yard, and they lead both columns round.")
        {
            Family = Knight, Waves = new WavePlan(16, 7, 16) { Allies = (Constructs, 3), Bosses = [16], HealthGrowth = LateGrowth },
            Health = Tough(0.95f), Crystals = Purse(250), PerkEvery = 3, Modifiers = [Armored, SecondWind],
            Light = LightingPresets.IronNight,
        },
        new("The Iron Throne", "The Emperor sends all that his foundries have made, and last his guard. Break it, and the Empire falls.")
        {
            Family = Constructs,
            Waves = new WavePlan(18, 10, 18) { BigFrom = 4, Allies = (Knight, 3), Bosses = [9, 18, 18], HealthGrowth = LateGrowth + 0.01f },
            Health = Tough(1.05f), Crystals = Purse(250), PerkEvery = 3, Modifiers = [Hardy, Armored, Overkill, FuryHerald],
        },
    ];

    public static readonly (int With, LevelSheet Sheet)[] Optional =
    [
        (5, new("The Scrap Heaps", "The foundry dumps its slag where it likes, and two gangs of scavengers pick through it from each side.")
        {
            Generated = [MapRecipes.Foundry], Family = Dwarves, Waves = new WavePlan(12, 8, 13) { Bosses = [12] },
            Health = Tough(0.6f), Crystals = Purse(225), PerkEvery = 2, Modifiers = [PowderKegs, Plunder],
        }),
        (11, new("The Night Causeway", "A sunken causeway runs between the slag banks, and the Empire's engines roll along it after dark.")
        {
            Generated = [MapRecipes.Causeway], Family = Constructs, Waves = new WavePlan(12, 7, 12) { Bosses = [12] },
            Health = Tough(0.65f), Crystals = Purse(225), PerkEvery = 2, Modifiers = [Enraged, LastRites],
            Light = LightingPresets.IronNight,
        }),
    ];

    private static float Tough(float health) => health * WorldHealth;

    private static int Purse(int crystals) => crystals + WorldCrystals;
}
