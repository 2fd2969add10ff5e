namespace Keldane.Screens;

/// <summary>The tiles that a screen has made from a template, so that it can throw them away and fill its list anew.</summary>
public sealed class TileList<T> where T : Component
{
    private readonly List<T> tiles = [];

    public IReadOnlyList<T> Tiles => tiles;

    public T Add(Template template, SceneObject container)
    {
        var tile = template.Instantiate(container).Require<T>();
        tiles.Add(tile);
        return tile;
    }

    public void Clear()
    {
        // Destroying waits for the end of the tick, and until then an active tile would keep its place in the layout.
        foreach (var tile in tiles) tile.Object.Inactive().Destroy();
        tiles.Clear();
    }
}
