namespace Keldane.Interface;

/// <summary>Lets the menu's camera be dragged over the levels of the world that is shown, and a little beyond.</summary>
public sealed class WorldMapCameraBounds : Component
{
    public float Margin { get; init; }

    // The map that the menu opens on is there without having been entered.
    protected override void OnEnable()
    {
        WorldSpawnHandler.onInitialMapLoaded += ApplyBounds;
        WorldTraversalHandler.onWorldEntered += OnWorldEntered;
    }

    protected override void OnDisable()
    {
        WorldSpawnHandler.onInitialMapLoaded -= ApplyBounds;
        WorldTraversalHandler.onWorldEntered -= OnWorldEntered;
    }

    private void OnWorldEntered(WorldSchema world) => ApplyBounds();

    private void ApplyBounds()
    {
        var points = WorldsManager.Instance.LevelPoints.Select(point => point.Position).ToList();
        if (points.Count == 0) return;

        var toRig = new Vector3(CameraMoveRig.CAMERA_X_OFFSET, 0, 0);
        var least = points.Aggregate(Vector3.Min) + toRig - new Vector3(Margin);
        var most = points.Aggregate(Vector3.Max) + toRig + new Vector3(Margin);
        CameraManager.Instance.ApplyBounds(most.Z, least.Z, most.X, least.X);
    }
}
