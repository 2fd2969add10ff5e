namespace Keldane.Interface;

public enum CameraEntityType { Normal, Rotating }

/// <summary>A way of moving the camera. The <see cref="CameraManager"/> drives one at a time.</summary>
public interface ICameraEntity
{
    CameraEntityType Type { get; }

    /// <summary>Once a drawn frame, after everything else has moved.</summary>
    void UpdateTick();

    void OnEnter() { }

    void OnExit() { }
}
