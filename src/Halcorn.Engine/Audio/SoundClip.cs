namespace Halcorn.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made the first time that something listens.</summary>
public sealed class SoundClip(string name, float length, Func<Vector2[]> synthesise) : Asset(name)
{
    public const int SampleRate = 44100;

    private readonly Lock making = new();
    private StereoSample[]? kept;

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; } = length;

    /// <summary>The share by which each playing may be sharp or flat, so that a much repeated sound does not tire the ear.</summary>
    public float PitchSpread { get; init; }

    public bool IsSynthesised => Volatile.Read(ref kept) is not null;

    /// <summary>What is played. Any thread may ask; the first to do so waits while they are made.</summary>
    public StereoSample[] Kept
    {
        get
        {
            if (Volatile.Read(ref kept) is { } made)
                return made;

            lock (making) return kept ??= Array.ConvertAll(synthesise(), StereoSample.From);
        }
    }

    /// <summary>A copy of what is played, left in X and right in Y, for measuring the sound.</summary>
    public Vector2[] Samples => Array.ConvertAll(Kept, sample => sample.Value);

    /// <summary>
    /// Lets go of the samples, which are made again when next asked for. Whoever holds them, such as a voice still playing
    /// them, keeps them until done.
    /// </summary>
    public void Forget() => Volatile.Write(ref kept, null);

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
