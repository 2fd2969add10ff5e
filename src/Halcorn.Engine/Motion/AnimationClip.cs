namespace Halcorn.Engine;

/// <summary>A key of a track: three values at a share of the clip, from 0 to 1.</summary>
public readonly record struct PoseKey(float At, Vector3 Value)
{
    public static implicit operator PoseKey((float At, float X, float Y, float Z) key) => new(key.At, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator PoseKey((float At, float All) key) => new(key.At, new Vector3(key.All));
}

/// <summary>
/// A movement of a model's named parts, relative to their rest pose, with the events that it raises.
/// Every time in it is a share of its length, from 0 to 1. It holds no state, so any number of figures can share it.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<Action<Pose, float>> tracks = [];

    public AnimationClip(string name, float length, bool loops = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Loops) = (name, length, loops);
    }

    public string Name { get; }

    /// <summary>Seconds for one pass at speed 1.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal string? SpeedParameter { get; private set; }

    internal CueList<string> Events { get; } = new();

    /// <summary>Raises a named event once in each pass.</summary>
    public AnimationClip Event(string name, float at)
    {
        if (at is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(at), at, "An event's time is a share of the clip, from 0 to 1.");
        Events.Add(at * Length, name);
        return this;
    }

    /// <summary>Multiplies the clip's speed by a float parameter, once that has been set.</summary>
    public AnimationClip PacedBy(string parameter)
    {
        SpeedParameter = parameter;
        return this;
    }

    /// <summary>Poses the model in code, from the share of the clip that has played.</summary>
    public AnimationClip Posed(Action<Pose, float> pose)
    {
        tracks.Add(pose);
        return this;
    }

    /// <summary>Shifts a part through keys. A track starts and ends at rest unless it has keys at 0 and 1.</summary>
    public AnimationClip Move(string part, params PoseKey[] keys)
    {
        var track = Track(keys, Vector3.Zero);
        return Posed((pose, t) => pose.Move(part, Sample(track, t)));
    }

    /// <summary>Turns a part through keys of Euler angles.</summary>
    public AnimationClip Turn(string part, params PoseKey[] keys)
    {
        var track = Track(keys, Vector3.Zero);
        return Posed((pose, t) => pose.Turn(part, Sample(track, t)));
    }

    /// <summary>Scales a part through keys of factors.</summary>
    public AnimationClip Scale(string part, params PoseKey[] keys)
    {
        var track = Track(keys, Vector3.One);
        return Posed((pose, t) => pose.Scale(part, Sample(track, t)));
    }

    /// <summary>Rocks a part to and fro by so many degrees. A phase of 0.5 puts it in counter-step.</summary>
    public AnimationClip Swing(string part, float x = 0, float y = 0, float z = 0, float phase = 0, int cycles = 1) =>
        Posed((pose, t) => pose.Turn(part, new Vector3(x, y, z) * Pose.Wave(t * cycles + phase)));

    /// <summary>Lifts a part from its rest to a height and lowers it again.</summary>
    public AnimationClip Bob(string part, float height, float phase = 0, int cycles = 1) =>
        Posed((pose, t) => pose.Move(part, y: height * (1 + Pose.Wave(t * cycles + phase - 0.25f)) / 2));

    /// <summary>Turns a part evenly by so many degrees in each pass.</summary>
    public AnimationClip Spin(string part, float x = 0, float y = 0, float z = 0) =>
        Posed((pose, t) => pose.Turn(part, new Vector3(x, y, z) * t));

    internal void Apply(Pose pose, float share)
    {
        foreach (var track in tracks) track(pose, share);
    }

    private static PoseKey[] Track(PoseKey[] keys, Vector3 rest)
    {
        if (keys.Length == 0 || keys.Any(key => key.At is < 0 or > 1))
        {
            throw new ArgumentException("A track needs keys, each at a share of the clip from 0 to 1.", nameof(keys));
        }

        var track = keys.OrderBy(key => key.At).ToList();
        if (track[0].At > 0) track.Insert(0, new PoseKey(0, rest));
        if (track[^1].At < 1) track.Add(new PoseKey(1, rest));
        return [.. track];
    }

    private static Vector3 Sample(PoseKey[] track, float share)
    {
        for (var i = 1; i < track.Length; i++)
        {
            var (from, to) = (track[i - 1], track[i]);
            if (share < to.At) return Vector3.Lerp(from.Value, to.Value, Ease.InOutSine.At((share - from.At) / (to.At - from.At)));
        }

        return track[^1].Value;
    }
}
