namespace Keldane.DevTools;

/// <summary>Rides the dolly camera along one of the map's tracks, on the timeline beside it.</summary>
public sealed class TrackController : Singleton<TrackController>
{
    private const float LiftSeconds = 0.5f;

    public enum TrackType { Orbit, Flyby, ParalellPanning }

    private static VirtualCamera Dolly => CameraController.Instance.VirtualCameraDolly;

    private Timeline Timeline => Require<Timeline>();

    public static DollyTrack? GetTrackForType(TrackType type) =>
        MapProvider.GetStructure().CameraTracks.Find(track => track.Object.Name == $"Dolly Track {type}");

    /// <summary>False when the map has no such track.</summary>
    public bool ChangeTrack(TrackType type)
    {
        if (GetTrackForType(type) is not { } track) return false;
        (Dolly.Track, Timeline.Loops) = (track, track.IsClosed);
        return true;
    }

    protected override void OnCreate()
    {
        var film = CinematicController.Instance;
        Timeline.At(0, film.OnCinematicStart).During(0, Timeline.Length, share => Dolly.TrackPosition = share).At(Timeline.Length, film.OnCinematicEnd);
    }

    protected override void OnEnable() => CinematicController.Instance.onCinematicChanged += OnCinematicChanged;

    protected override void OnDisable() => CinematicController.Instance.onCinematicChanged -= OnCinematicChanged;

    protected override void OnFrame()
    {
        if (CameraController.HeightChange is var lift and not 0) Dolly.Track?.Object.MoveBy(Directions.Up * lift, LiftSeconds);
    }

    // It also runs for a dolly shot that fell back to another camera, or one that counts loops would never end.
    private void OnCinematicChanged(CinematicEventData data)
    {
        if (data.CurrentCameraType == CameraType.Dolly) Timeline.Play();
        else Timeline.Stop();
    }
}
