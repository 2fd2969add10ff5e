/*
 * Prepares what a map tile needs besides its visual. Furnish adds layer, tag, mesh handler,
 * collider and markers to an object and returns its BuildableTile, on which DrawnMap then sets the
 * square's own properties. The Tile template wraps Furnish for the generator and adds a walkable
 * floor. The marker meshes are static and shared by the tiles, so a change to one shows on the
 * whole field.
 */
namespace Keldane.Content;

/// <summary>A tile without its visual: collider, markers and behaviour. Its surface lies a tower's build offset above its origin.</summary>
public static class TileTemplates
{
    private const float Size = Tiles.Utils.TileSize;

    private static readonly float Surface = BuildingConstants.BuildOffset.Y;
    private static readonly Material Faint = new("Grid") { IsUnlit = true, Opacity = 0.45f };
    private static readonly Material Bright = new("Marker") { IsUnlit = true };
    private static readonly Material Glassy = new("Raised tile") { Opacity = 0.55f, Emission = 0.7f };

    private static readonly Mesh Grid = new("Grid", m => Frame(m, 1.72f, 0.13f, Color.White, Surface + 0.04f));
    private static readonly Mesh Highlight = new("Highlight", m => Frame(m, 2, 0.3f, Color.Hex(0xFFF6B0), Surface + 0.24f));

    // Under the ground until the highlight lifts it.
    private static readonly Mesh Raised = new("Raised tile", m => m.Tile(3.9f, 0.4f, 3.9f, Color.Hex(0xF4FFC8), 0.1f).At(0, -1.65f, 0));

    private static readonly Mesh Cross = new("Cross", m =>
    {
        // The dark bars are longer and wider but lower than the red ones, 0.12 against 0.3, so
        // they show as an outline around them.
        m.Box(4.3f, 0.12f, 1.05f, Color.Hex(0x5A1018)).At(0, Surface + 0.25f, 0).Radial(4, 45);
        m.Box(4, 0.3f, 0.75f, Color.Hex(0xFF4A42)).At(0, Surface + 0.25f, 0).Radial(4, 45);
    });

    private static readonly Mesh Shrine = new("Shrine", m =>
    {
        m.Cylinder(1.95f, 0.1f, Color.Hex(0x59607E), 8, 1.85f).At(0, Surface, 0);
        m.Torus(1.45f, 0.26f, Theme.Gold, 16, 3).Scaled(1, 0.4f, 1).At(0, Surface + 0.1f, 0).Glow(0.8f, 0.25f);
        m.Box(0.5f, 0.6f, 0.5f, Color.Hex(0xDDD6C4)).Taper(0.6f).At(1.62f, Surface, 1.62f).Radial(4);
    });

    public static readonly Template Tile = new("MapTile", tile =>
    {
        // DrawnMap calls Furnish directly and adds the floor itself, so a change to the floor here
        // has to be repeated there.
        Furnish(tile, preset: null);
        tile.Add(new NavFloor { Center = BuildingConstants.BuildOffset });
    });

    internal static BuildableTile Furnish(SceneObject tile, TowerSchema? preset)
    {
        tile.OnLayer(Layers.Tile).Tagged(Tags.Obstacle)
            .Add(new MapTileMeshHandler { InjectedMapTileThemedItems = TileLooks.Configs.MapTiles });
        // The handler exists only with a preset, and withPrebuiltTower below follows the same
        // test. Keep the two in step.
        if (preset is not null) tile.Add(new PrebuiltTowerHandler { customTower = preset });
        // The collider is 1 high with its centre 0.5 below the surface, so its top is level with
        // the ground on which towers stand.
        return tile.Add(new BuildableTile
        {
            colliderWhenAvailable = tile.Add(new BoxCollider { Size = new(Size, 1, Size), Center = new(0, Surface - 0.5f, 0) }),
            withPrebuiltTower = preset is not null,
            selectedMarker = Marker(Grid, Faint),
            hightlightMarker = Marker(Highlight, Bright),
            visualTile = Marker(Raised, Glassy),
            crossMarker = Marker(Cross, Bright),
            powerMarker = Marker(Shrine, Material.Default),
        });

        // Each marker is a child named after its mesh and starts inactive, so a new tile shows
        // none of them.
        SceneObject Marker(Mesh mesh, Material material) =>
            tile.AddChild(mesh.Name).Inactive().With(new MeshRenderer { Mesh = mesh, Material = material, CastsShadow = false });
    }

    private static void Frame(ModelKit m, float half, float width, Color color, float height)
    {
        // Draws one side as a strip with slanted ends, and Radial repeats it four times into a
        // square. For a half of 2 and a width of 0.3 the inner edge runs from -1.7 to 1.7, so
        // neighbouring sides meet at the corners without overlapping.
        var inner = half - width;
        m.Polygon(color, Directions.Up, new(-half, 0, half), new(half, 0, half), new(inner, 0, inner), new(-inner, 0, inner))
            .Radial(4).At(0, height, 0);
    }
}
