namespace Keldane.World;

/// <param name="Chance">In percent.</param>
public sealed record MapTileVariationItem(Template? Prefab, float Chance = 100);

public sealed record MapTileVariationsTheme(MapTileTheme MapTileTheme, List<MapTileVariationItem> Variations);

/// <summary>How the tiles of one shape look, and the rules that the shape brings with it.</summary>
public sealed class MapTileItem
{
    public float Scale { get; init; } = 1;
    public float ForwardOffset { get; init; }
    public Vector3 Offset { get; init; }
    public Vector3 RotationOffset { get; init; }
    public int Layer { get; init; } = Layers.Tile;
    public bool IsDecorative { get; init; }
    public bool DisableColliders { get; init; }
    public List<MapTileVariationsTheme> ThemeVariations { get; init; } = [];

    /// <summary>For a classic tile, which has no theme.</summary>
    public List<MapTileVariationItem> Variations { get; init; } = [];

    public List<MapTileVariationItem> GetVariationsForTheme(MapTileTheme theme)
    {
        if (ThemeVariations.Find(entry => entry.MapTileTheme == theme) is { } found) return found.Variations;
        Log.Info(ThemeVariations.Count == 0 ? "No Themes Found" : "No Variations inside Theme Found");
        return [];
    }
}
