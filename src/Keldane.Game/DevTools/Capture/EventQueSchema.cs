namespace Keldane.DevTools;

public enum CameraType { Dolly, CloseUpOrbit, Fixed, OrbitBirdsEye }

public enum TargetingType { LatestTower, RandomTowerEveryLoop, FollowEnemies, None }

/// <summary>One shot of a film. It ends after so many track ends or so many seconds, whichever comes first; 0 counts neither.</summary>
public readonly record struct CinematicEventData(
    CameraType CurrentCameraType, TargetingType CurrentTargetingType, TrackController.TrackType TrackType = default,
    int Loops = 0, int DurationSeconds = 0);

/// <summary>The shots of a film, in order.</summary>
public sealed class EventQueSchema : BaseSchema
{
    /// <summary>Starts over after the last shot, which otherwise repeats.</summary>
    public bool LoopList { get; init; }

    /// <summary>Raises the recording flag, which only developer mode accepts. No video is written.</summary>
    public bool WithRecording { get; init; }

    public bool DisableClickTargeting { get; init; }

    public LightningSet? LightningSet { get; init; }

    public required List<CinematicEventData> CinematicEventQue { get; init; }
}
