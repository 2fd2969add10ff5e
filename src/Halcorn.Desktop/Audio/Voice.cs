using Halcorn.Engine.Audio;

namespace Halcorn.Desktop.Audio;

/// <summary>One of the mixer's channels, reading one clip. Every change of level is a ramp, because a step would click.</summary>
internal sealed class Voice
{
    private const float EffectRampSeconds = 0.008f;
    private const float LoopRampSeconds = 0.25f;

    private StereoSample[] samples = [];
    private double position;
    private float detune;
    private float level;
    private bool isStolen;

    /// <summary>What is being played; null while the voice is free.</summary>
    public Playback? Playback { get; private set; }

    public long StartedAt { get; private set; }

    /// <summary>Playing, and not on its way out.</summary>
    public bool IsSounding => Playback is { IsStopped: false } && !isStolen;

    public void Start(Playback playback, float detuneRatio, long now)
    {
        Playback = playback;
        StartedAt = now;
        samples = playback.Clip.Kept;
        position = 0;
        detune = detuneRatio;
        isStolen = false;

        // An effect begins at silence by itself; a loop begins with its own tail ringing, and is faded in.
        level = playback.Loop ? 0 : playback.Volume;
    }

    public void Steal() => isStolen = true;

    public void AddTo(Span<Vector2> mix)
    {
        if (Playback is not { } playback)
        {
            return;
        }

        bool loops = playback.Loop;
        bool isLeaving = !IsSounding;
        float target = isLeaving ? 0 : playback.Volume;
        float ramp = 1 / ((loops && !isStolen ? LoopRampSeconds : EffectRampSeconds) * SoundClip.SampleRate);
        float speed = playback.Pitch * detune;
        foreach (ref var output in mix)
        {
            if (position >= samples.Length || (isLeaving && level == 0))
            {
                // A free voice must not keep a track alive that its clip has let go of.
                (Playback, samples) = (null, []);
                return;
            }

            level += Math.Clamp(target - level, -ramp, ramp);
            output += Read(loops) * level;
            position += speed;
            if (loops && position >= samples.Length)
            {
                position %= samples.Length;
            }
        }
    }

    private Vector2 Read(bool loops)
    {
        int index = (int)position;
        var next = index + 1 < samples.Length ? samples[index + 1].Value : loops ? samples[0].Value : Vector2.Zero;
        return Vector2.Lerp(samples[index].Value, next, (float)(position - index));
    }
}
