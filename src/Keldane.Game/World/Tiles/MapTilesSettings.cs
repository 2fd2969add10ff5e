namespace Keldane.World;

/// <summary>The looks of classic tiles, by kind.</summary>
public sealed class MapTilesSettings
{
    private static readonly RunLocal<Dictionary<MapTileTypes, MapTileItem>> Loaded = new(() => []);

    /// <summary>The table that was loaded last.</summary>
    public static Dictionary<MapTileTypes, MapTileItem> MapTileItems => Loaded.Value;

    public Dictionary<MapTileTypes, MapTileItem> MapTiles { get; init; } = [];

    public void Load() => Loaded.Value = MapTiles;
}
