namespace Halcorn.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made the first time that something listens.</summary>
public sealed class SoundClip(string name, float length, Func<Vector2[]> synthesise) : Asset(name)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Vector2[]> samples = new(synthesise);

    /// <summary>In seconds, at a pitch of 1.</summary>
    public float Length { get; } = length;

    /// <summary>The share by which each playing may be sharp or flat, so that a much repeated sound does not tire the ear.</summary>
    public float PitchSpread { get; init; }

    public bool IsSynthesised => samples.IsValueCreated;

    /// <summary>Left in X, right in Y. Any thread may ask; the first to do so waits while they are made.</summary>
    public Vector2[] Samples => samples.Value;

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * SampleRate);
}
