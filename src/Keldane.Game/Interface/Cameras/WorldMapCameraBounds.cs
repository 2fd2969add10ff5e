namespace Keldane.Interface;

/// <summary>Lets the menu's camera be dragged over the levels of the world that was entered, and a little beyond.</summary>
public sealed class WorldMapCameraBounds : Component
{
    public float Margin { get; init; }

    protected override void OnEnable() => WorldTraversalHandler.onWorldEntered += OnWorldEntered;

    protected override void OnDisable() => WorldTraversalHandler.onWorldEntered -= OnWorldEntered;

    private void OnWorldEntered(WorldSchema world)
    {
        var points = WorldsManager.Instance.LevelPoints.Select(point => point.Position).ToList();
        if (points.Count == 0) return;

        var toRig = new Vector3(CameraMoveRig.CAMERA_X_OFFSET, 0, 0);
        var least = points.Aggregate(Vector3.Min) + toRig - new Vector3(Margin);
        var most = points.Aggregate(Vector3.Max) + toRig + new Vector3(Margin);
        CameraManager.Instance.ApplyBounds(most.Z, least.Z, most.X, least.X);
    }
}
