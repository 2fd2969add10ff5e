namespace Keldane.Content;

/// <summary>
/// The worlds of the campaign. Each has its levels in <see cref="LevelCatalogue"/> and its map in <see cref="WorldMaps"/>.
/// </summary>
public static class WorldCatalogue
{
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

    public static WorldsStore Store { get; } = new() { worldSchemas = [Grass, RoyalGardens] };
}
