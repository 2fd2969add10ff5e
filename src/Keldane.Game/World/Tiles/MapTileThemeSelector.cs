namespace Keldane.World;

/// <summary>Gives every tile of a drawn map another theme.</summary>
public sealed class MapTileThemeSelector : Component
{
    public MapTileTheme MapTileTheme { get; set; }

    public void OnClick_ReloadAll()
    {
        var map = Require<MazeContainer>();
        foreach (var tile in map.Tiles) tile.MapTileTheme = MapTileTheme;
        map.ReloadMesh();
    }
}
