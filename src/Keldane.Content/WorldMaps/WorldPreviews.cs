namespace Keldane.Content;

/// <summary>
/// The row of islets that the world browser shows, out of sight south of the map. They have a sea while no map brings one.
/// </summary>
internal sealed class WorldPreviews : Component
{
    private const float IsletSpacing = 130;

    /// <summary>Looking below an islet lifts it clear of the panel that describes it.</summary>
    private const float AimHeight = -9;

    /// <summary>A little below the map, so that the two seas do not flicker in the moment when both are there.</summary>
    private static readonly Vector3 Place = new(-140, -0.5f, 0);

    public required MeshRenderer Sea { get; init; }

    public static void Add(SceneObject parent)
    {
        var row = parent.AddChild("Previews").At(Place);
        foreach (var (world, model) in WorldMaps.Islets)
        {
            var islet = model.Draft();
            islet.SetParent(row, keepWorldPlace: false);
            islet.At(new Spot(world.WorldOrder * IsletSpacing, 0))
                .Add(new WorldPreviewObject { WorldSchema = world, CamOrigin = islet.AddChild("CamOrigin").At(0, AimHeight, 0) });
        }

        var sea = WorldMapBuilder.AddSea(row, WorldMaps.Islets[0].World);
        sea.Enabled = false;
        row.Add(new WorldPreviews { Sea = sea });
    }

    protected override void OnEnable()
    {
        WorldTraversalHandler.onWorldExited += OnWorldExited;
        WorldTraversalHandler.onWorldEntered += OnWorldEntered;
        WorldsManager.onWorldSelected += OnWorldSelected;
    }

    protected override void OnDisable()
    {
        WorldTraversalHandler.onWorldExited -= OnWorldExited;
        WorldTraversalHandler.onWorldEntered -= OnWorldEntered;
        WorldsManager.onWorldSelected -= OnWorldSelected;
    }

    private void OnWorldExited() => Sea.Enabled = true;

    private void OnWorldEntered(WorldSchema world) => Sea.Enabled = false;

    private void OnWorldSelected(WorldSchema world) => Sea.Material = WorldMapBuilder.WaterOf(world);
}
