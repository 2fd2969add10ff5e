namespace Halcorn.Engine;

/// <summary>
/// A place to look from. It draws nothing: a <see cref="CameraDirector"/> gives the real camera the view of the one
/// with the highest priority. With no track and no targets it is simply where its object is.
/// </summary>
public sealed class VirtualCamera : Component
{
    /// <summary>Units of displacement, and degrees of turn, for each unit of <see cref="ShakeAmplitude"/>.</summary>
    private const float ShakeShift = 0.06f;
    private const float ShakeTurn = 0.1f;

    private float orbitAngle;

    /// <summary>Its claim to be shown; nothing to do with the order in which components come to life.</summary>
    public int Priority { get; set; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>The object to stay with, at <see cref="FollowOffset"/>.</summary>
    public SceneObject? Follow { get; set; }

    /// <summary>In world axes, so the view does not swing round when the followed object turns.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 10, -10);

    /// <summary>Degrees a second by which the offset circles the followed object.</summary>
    public float OrbitSpeed { get; set; }

    public SceneObject? LookAt { get; set; }

    public Vector3 LookOffset { get; set; }

    /// <summary>Seconds in which it makes up about two thirds of its lag behind a target; 0 is rigid.</summary>
    public float Damping { get; set; }

    /// <summary>A rail to ride in place of following. With nothing to look at, it looks along the rail.</summary>
    public DollyTrack? Track { get; set; }

    /// <summary>How far along the track it is, from 0 to 1.</summary>
    public float TrackPosition { get; set; }

    /// <summary>How hard the view trembles: 0 is still, 4 a heavy impact.</summary>
    public float ShakeAmplitude { get; set; }

    public float ShakeFrequency { get; set; } = 11;

    protected override void OnEnable() => CameraSystem.Current.VirtualCameras.Add(this);

    protected override void OnDisable() => CameraSystem.Current.VirtualCameras.Remove(this);

    /// <summary>Moves after its targets and returns the view. It snaps when it has just gone live, having stood still till then.</summary>
    internal Shot Film(float seconds, bool snap)
    {
        orbitAngle = (orbitAngle + OrbitSpeed * seconds) % 360;
        var catchUp = snap || Damping <= 0 ? 1 : 1 - MathF.Exp(-seconds / Damping);
        if (WantedPosition() is { } position) Object.Position = Vector3.Lerp(Position, position, catchUp);
        if (WantedDirection() is { } direction && !direction.IsNear(Vector3.Zero))
        {
            Object.Rotation = Quaternion.Normalize(Quaternion.Slerp(Object.Rotation, Rotations.Look(direction), catchUp));
        }

        return Shaken(new Shot(Position, Object.Rotation, FieldOfView));
    }

    private Vector3? WantedPosition()
    {
        if (Track.Exists()) return Track.PointAt(TrackPosition);
        if (Follow.Exists()) return Follow.Position + Vector3.Transform(FollowOffset, Rotations.Euler(0, orbitAngle, 0));
        return null;
    }

    private Vector3? WantedDirection()
    {
        if (LookAt.Exists()) return LookAt.Position + LookOffset - Position;
        return Track.Exists() ? Track.DirectionAt(TrackPosition) : null;
    }

    private Shot Shaken(Shot shot)
    {
        if (ShakeAmplitude == 0) return shot;
        var tremor = Tremor.At(Clock.Time * ShakeFrequency) * ShakeAmplitude;
        return shot with { Position = shot.Position + tremor * ShakeShift, Rotation = shot.Rotation * Rotations.Euler(tremor * ShakeTurn) };
    }
}

/// <summary>One view: from where, which way and how wide.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    public static Shot Lerp(Shot from, Shot to, float t) => new(
        Vector3.Lerp(from.Position, to.Position, t),
        Quaternion.Normalize(Quaternion.Slerp(from.Rotation, to.Rotation, t)),
        float.Lerp(from.FieldOfView, to.FieldOfView, t));
}
