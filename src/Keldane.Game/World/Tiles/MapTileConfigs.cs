namespace Keldane.World;

/// <summary>The looks of tiles, by shape and theme.</summary>
public sealed class MapTileConfigs
{
    private static readonly RunLocal<Dictionary<MapTileMeshType, MapTileItem>> Loaded = new(() => []);

    /// <summary>The table that was loaded last.</summary>
    public static Dictionary<MapTileMeshType, MapTileItem> MapTileItems => Loaded.Value;

    public Dictionary<MapTileMeshType, MapTileItem> MapTiles { get; init; } = [];

    /// <summary>Makes this the table of every tile that was given none of its own.</summary>
    public void Load() => Loaded.Value = MapTiles;
}
