namespace Halcorn.Engine.Audio;

/// <summary>One layer of an <see cref="Instrument"/>: a wave and how its pitch, colour and level move. Methods return copies.</summary>
public sealed record Tone
{
    private const float QuickAttack = 0.003f;
    private const float FlatResonance = 0.707f;
    private const float VibratoOnset = 0.3f;

    // Pitch, cut-off and modulation move slowly, so they are worked out only once in this many samples.
    private const int ControlBlock = 16;

    private Tone(Waveform wave) => Waveform = wave;

    public static Tone Sine { get; } = new(Waveform.Sine);
    public static Tone Triangle { get; } = new(Waveform.Triangle);
    public static Tone Square { get; } = new(Waveform.Square);
    public static Tone Saw { get; } = new(Waveform.Saw);
    public static Tone Noise { get; } = new(Waveform.Noise);

    /// <summary>A plucked string. It keeps the pitch it starts with.</summary>
    public static Tone Pluck { get; } = new(Waveform.Pluck);

    private Waveform Waveform { get; }
    private float Level { get; init; } = 1;
    private float PitchRatio { get; init; } = 1;
    private float? FixedHertz { get; init; }
    private Envelope Envelope { get; init; } = new(QuickAttack, 0.3f);
    private FilterSweep Sweep { get; init; }
    private (float Semitones, float Seconds) Slide { get; init; } = (0, 1);
    private (float Hertz, float Semitones) Waver { get; init; }
    private (float Hertz, float Depth) Flutter { get; init; }
    private (float Ratio, float Depth, float Seconds) Overtone { get; init; } = (1, 0, 1);

    /// <summary>A frequency-modulated sine that mellows over the given time. Whole ratios sound like wood, others like metal.</summary>
    public static Tone Bell(float ratio, float depth, float seconds) => Sine with { Overtone = (ratio, depth, seconds) };

    public Tone Gain(float level) => this with { Level = level };

    /// <summary>Sounds at a multiple of the note's frequency: 2 for the octave, 1.004 to thicken another layer.</summary>
    public Tone Times(float ratio) => this with { PitchRatio = ratio };

    /// <summary>Sounds at this frequency whatever the note.</summary>
    public Tone At(float hertz) => this with { FixedHertz = hertz };

    /// <summary>Is struck and dies away.</summary>
    public Tone Decay(float seconds, float attack = QuickAttack) => this with { Envelope = new Envelope(attack, seconds) };

    /// <summary>Lasts as long as its note is held.</summary>
    public Tone Hold(float attack, float release, float sustain = 0.8f, float decay = 0.4f) =>
        this with { Envelope = new Envelope(attack, decay, sustain, release) };

    /// <summary>Slides away from the starting pitch, quickly at first.</summary>
    public Tone Bend(float semitones, float seconds) => this with { Slide = (semitones, seconds) };

    public Tone Vibrato(float hertz, float semitones) => this with { Waver = (hertz, semitones) };

    public Tone Tremolo(float hertz, float depth) => this with { Flutter = (hertz, depth) };

    public Tone LowPass(float hertz, float? to = null, float resonance = FlatResonance) =>
        Filtered(FilterKind.LowPass, hertz, to, resonance);

    public Tone BandPass(float hertz, float? to = null, float resonance = 2) => Filtered(FilterKind.BandPass, hertz, to, resonance);

    internal float Duration(float held) => Envelope.Duration(held);

    internal void AddTo(Span<float> samples, float noteHertz, float held, int seed)
    {
        float hertz = FixedHertz ?? noteHertz * PitchRatio;
        int count = Math.Min(samples.Length, SoundClip.SampleCount(Duration(held)));
        var oscillator = new Oscillator(Waveform, hertz, Overtone.Ratio, seed);
        var filter = Sweep.Kind == FilterKind.None ? null : new Filter(Sweep.Kind, Sweep.Resonance);
        float level = 0;
        for (int start = 0; start < count; start += ControlBlock)
        {
            int end = Math.Min(count, start + ControlBlock);
            float time = (float)end / SoundClip.SampleRate;
            float step = hertz * PitchShiftAt(time) / SoundClip.SampleRate;
            float overtoneDepth = Overtone.Depth * MathF.Exp(-time / Overtone.Seconds);
            float levelStep = (LevelAt(time, held) - level) / (end - start);
            filter?.Tune(Sweep.CutoffAt((float)start / count));
            for (int i = start; i < end; i++)
            {
                float sample = oscillator.Next(step, overtoneDepth);
                samples[i] += (filter?.Process(sample) ?? sample) * level;
                level += levelStep;
            }
        }
    }

    private Tone Filtered(FilterKind kind, float hertz, float? to, float resonance) =>
        this with { Sweep = new FilterSweep(kind, hertz, to ?? hertz, resonance) };

    private float PitchShiftAt(float time)
    {
        float slideLeft = MathF.Max(0, 1 - time / Slide.Seconds);
        float waver = Waver.Semitones * MathF.Min(1, time / VibratoOnset) * MathF.Sin(MathF.Tau * Waver.Hertz * time);
        return Pitch.Ratio(Slide.Semitones * (1 - slideLeft * slideLeft) + waver);
    }

    private float LevelAt(float time, float held)
    {
        float dip = Flutter.Depth * (1 - MathF.Cos(MathF.Tau * Flutter.Hertz * time)) / 2;
        return Level * Envelope.LevelAt(time, held) * (1 - dip);
    }
}
