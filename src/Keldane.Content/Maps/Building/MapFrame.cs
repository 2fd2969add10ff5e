namespace Keldane.Content;

/// <summary>What drawn and generated maps have in common: the container, the folders, the walkable surface and the sea.</summary>
internal static class MapFrame
{
    private const float SeaSize = 900;
    private const float PointerReach = 320;

    private static readonly Mesh Sea = new("Sea", m => m.Plane(SeaSize, SeaSize, Color.White, 4));

    public static MazeContainer Add(SceneObject root, float seaLevel, bool isProcedural)
    {
        var points = root.AddChild("Points");
        points.AddChild("Waypoints");
        root.AddChild("Field");
        root.AddChild("Tracks");
        var decorations = root.AddChild("Decorations");
        foreach (var folder in (string[])["Nature", "Combinable", "Structures"]) decorations.AddChild(folder);

        // The collider gives a dragged card somewhere to be while it is off the field.
        AddSea(root, seaLevel).OnLayer(Layers.Tile).Add(new BoxCollider { Size = new(PointerReach, 0.1f, PointerReach) });
        root.Add(new NavSurface { DataName = root.Name });
        return root.Add(new MazeContainer
        {
            isProcedural = isProcedural,
            LeftLimit = points.AddChild("LeftLimit"),
            RightLimit = points.AddChild("RightLimit"),
            UpLimit = points.AddChild("UpLimit"),
            DownLimit = points.AddChild("DownLimit"),
        });
    }

    public static SceneObject AddSea(SceneObject root, float level) => root.AddChild("Water").At(0, level, 0).With(
        new MeshRenderer { Mesh = Sea, Material = LightingPresets.GrassDay.WaterMaterialReference!, IsStatic = true, CastsShadow = false },
        new DynamicLightMaterial());
}
