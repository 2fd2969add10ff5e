/*
 * Builds the five worlds once and gathers them in Store, in the same order as their WorldOrder of
 * 0 to 4. A world supplies what a LevelSheet leaves out: InCampaign copies its WorldType into the
 * level and uses its PreviewLightningSet when the sheet has no light. Static initializers run from
 * top to bottom, so Store has to stay below the worlds it reads.
 */
namespace Keldane.Content;

/// <summary>
/// The worlds of the campaign. Each has its levels in <see cref="LevelCatalogue"/> and its map in <see cref="WorldMaps"/>.
/// </summary>
public static class WorldCatalogue
{
    /// <summary>
    /// LevelSheet.Apart also borrows this world's light for levels outside the campaign that give
    /// none, so changing it reaches beyond the Grasslands.
    /// </summary>
    public static readonly WorldSchema Grass = new()
    {
        DB_ID = "WORLD_GRASSLANDS",
        Name = "Grasslands",
        Description = "Barley, mill ponds and a warband that wants both.",
        Icon = IconArt.Emblem("Tree", Theme.Good),
        WorldType = WorldTypes.Grass,
        WorldOrder = 0,
        PreviewLightningSet = LightingPresets.GrassDay,
        RewardConfig = new RewardConfig { DB_ID = "REWARD_CONFIG_GRASSLANDS" },
    };

    public static readonly WorldSchema Autum = new()
    {
        DB_ID = "WORLD_DESERTLANDS",
        Name = "Desertlands",
        Description = "Dry rivers, red mesas and the last leaves of a dying land.",
        Icon = IconArt.Emblem("Cactus", Theme.Gold),
        WorldType = WorldTypes.Autum,
        WorldOrder = 1,
        PreviewLightningSet = LightingPresets.DesertDay,
        RewardConfig = new RewardConfig { DB_ID = "REWARD_CONFIG_DESERTLANDS" },
    };

    public static readonly WorldSchema Stone = new()
    {
        DB_ID = "WORLD_STONELANDS",
        Name = "Stonelands",
        Description = "Slate, snow and pine, and the mountain clans coming down the passes.",
        Icon = IconArt.Emblem("Snowflake", Theme.Frost),
        WorldType = WorldTypes.Stone,
        WorldOrder = 2,
        PreviewLightningSet = LightingPresets.StoneDay,
        RewardConfig = new RewardConfig
        {
            DB_ID = "REWARD_CONFIG_STONELANDS", BaseExperience = 150, ExperiencePerStar = 60, BaseGold = 45, GoldPerStar = 30,
        },
    };

    public static readonly WorldSchema IronEmpire = new()
    {
        DB_ID = "WORLD_IRON_EMPIRE",
        Name = "Iron Empire",
        Description = "Foundries, lava and legions that march in armour.",
        Icon = IconArt.Emblem("Anvil", Theme.Fire),
        WorldType = WorldTypes.Iron_Empire,
        WorldOrder = 3,
        PreviewLightningSet = LightingPresets.IronDay,
        RewardConfig = new RewardConfig { DB_ID = "REWARD_CONFIG_IRON_EMPIRE" },
    };

    /// <summary>
    /// Reading Rewards here makes the static fields of RoyalGardensLevels initialize, so those must
    /// not read this class in turn: they could find its worlds still null.
    /// </summary>
    public static readonly WorldSchema RoyalGardens = new()
    {
        DB_ID = "WORLD_ROYAL_GARDENS",
        Name = "Royal Gardens",
        Description = "Hedges, marble and fountains, and a court that has turned on its crown.",
        Icon = IconArt.Emblem("Crown", Theme.Gold),
        WorldType = WorldTypes.Royal_Gardens,
        WorldOrder = 4,
        PreviewLightningSet = LightingPresets.GardenDay,
        RewardConfig = RoyalGardensLevels.Rewards,
    };

    /// <summary>
    /// A world placed below this line would enter the list as null.
    /// </summary>
    public static WorldsStore Store { get; } = new() { worldSchemas = [Grass, Autum, Stone, IronEmpire, RoyalGardens] };
}
