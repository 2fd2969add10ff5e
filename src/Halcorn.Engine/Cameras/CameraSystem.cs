namespace Halcorn.Engine;

/// <summary>Knows the cameras of every kind, and lets the directors steer once everything else in a frame has moved.</summary>
internal sealed class CameraSystem : EngineSystem
{
    public static CameraSystem Current => Runtime.System<CameraSystem>();

    public List<Camera> Cameras { get; } = [];

    public List<VirtualCamera> VirtualCameras { get; } = [];

    public List<CameraDirector> Directors { get; } = [];

    protected internal override int Order => SystemOrder.Cameras;

    protected internal override void LateFrame()
    {
        foreach (var director in Directors) director.Direct();
    }
}
