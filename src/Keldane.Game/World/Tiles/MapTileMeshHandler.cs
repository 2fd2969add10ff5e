namespace Keldane.World;

/// <summary>Gives a tile the visual of its shape and theme.</summary>
public sealed class MapTileMeshHandler : Component
{
    public enum ProviderType { ThemesProvider, ClassicProvider }

    public ProviderType TileProviderType { get; set; }

    public MapTileTheme MapTileTheme { get; set; }

    public MapTileMeshType MapTileMeshType { get; set; }

    /// <summary>Read only by the classic provider and by <see cref="Migrate"/>.</summary>
    public MapTileTypes MapTileType { get; set; }

    /// <summary>The shape of the visual that was loaded last.</summary>
    public MapTileMeshType ReadOnlyPreviousMesh { get; internal set; }

    public Dictionary<MapTileMeshType, MapTileItem>? InjectedMapTileThemedItems { get; set; }

    public MapTileMeshLoader MapTileMeshLoader => field ??= new MapTileMeshLoader(this);

    public Dictionary<MapTileMeshType, MapTileItem> MapTileThemedItems =>
        InjectedMapTileThemedItems is { Count: > 0 } injected ? injected
        : MapTileConfigs.MapTileItems is { Count: > 0 } loaded ? loaded
        : SettingsManager.MapTileConfigs.MapTiles;

    public bool IsFlat => MapTileMeshType is MapTileMeshType.Ground or MapTileMeshType.Ground_Box;

    public void LoadContent(MapTileTypes type, MapTileTheme theme)
    {
        MapTileTheme = theme;
        LoadContent(type);
    }

    public void LoadContent(MapTileTypes type)
    {
        TileProviderType = ProviderType.ThemesProvider;
        MapTileMeshType = Tiles.Utils.MapToMeshType(type);
        LoadContent();
    }

    public void LoadContent()
    {
        if (!HasContent()) return;
        if (TileProviderType == ProviderType.ClassicProvider)
        {
            var classic = MapTilesSettings.MapTileItems[MapTileType];
            MapTileMeshLoader.LoadContent(classic, classic.Variations, $"{MapTileType}");
            return;
        }
        var item = MapTileThemedItems[MapTileMeshType];
        MapTileMeshLoader.LoadContent(item, item.GetVariationsForTheme(MapTileTheme), $"{MapTileTheme}_{MapTileMeshType}");
    }

    public bool ValidateContent() => TileProviderType == ProviderType.ClassicProvider
        || MapTileThemedItems.GetValueOrDefault(MapTileMeshType)?.GetVariationsForTheme(MapTileTheme).Count > 0;

    /// <summary>Turns a classic tile into a themed one of the same shape.</summary>
    public void Migrate()
    {
        if (HasContent()) LoadContent(MapTileType);
    }

    /// <summary>Gives the tile the rules of its shape again.</summary>
    public void Reset()
    {
        if (HasContent()) MapTileMeshLoader.ResetTileSettings(MapTileThemedItems[MapTileMeshType]);
    }

    public void RotateRight() => Object.Rotation *= Rotations.Euler(0, 90, 0);

    public void RotateLeft() => Object.Rotation *= Rotations.Euler(0, -90, 0);

    public void ToggleMesh(bool isShown) => MapTileMeshLoader.Visual?.Get<MeshRenderer>()?.Enabled = isShown;

    /// <summary>Drops the sides of a tile whose neighbours hide them, and locks a tile that another covers.</summary>
    public void OptimizeFaces(List<Vector3> tiles)
    {
        if (IsFlat) LoadContent(Tiles.Utils.GetDynamicTileType(Position, tiles));
        if (Tiles.Utils.HasTileAbove(Position, tiles)) MapTileMeshLoader.SetIsDecorative(true);
    }

    private bool HasContent()
    {
        var isValid = ValidateContent();
        if (!isValid) Log.Info("No Valid Content Found");
        return isValid;
    }
}
