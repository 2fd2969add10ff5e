namespace Keldane.World;

/// <summary>Marks the model by which the world browser shows a world.</summary>
public sealed class WorldPreviewObject : Component
{
    public required SceneObject CamOrigin { get; init; }
    public required WorldSchema WorldSchema { get; init; }
}
