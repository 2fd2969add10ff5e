namespace Halcorn.Engine.Audio;

/// <summary>Notes placed in time, from which a clip is made. Writing one is cheap: nothing is synthesised until it is heard.</summary>
public sealed class Score
{
    private const float DefaultHold = 0.2f;
    private const float TailFadeSeconds = 0.005f;

    private readonly List<Note> notes = [];
    private Room room;

    /// <summary>Sounds tones together, once. Those that follow a note's pitch get the A above middle C.</summary>
    public Score Hit(params Tone[] tones) => Hit(0, tones);

    /// <summary>Sounds tones together, once, some seconds in.</summary>
    public Score Hit(float at, params Tone[] tones) =>
        Add(new Note(new Instrument(tones), at, Pitch.ConcertA, DefaultHold, Gain: 1, Pan: 0));

    /// <summary>Plays a phrase such as "C5 E5 G5 - . C5+E5", each step lasting <paramref name="step"/> seconds.</summary>
    public Score Play(Instrument instrument, string notation, float step = 0.08f, float at = 0, float gain = 1)
    {
        var phrase = new Phrase(notation);
        foreach (var strike in phrase.Strikes(phrase.Length))
        {
            var (pitches, strength) = Phrase.ReadNotes(strike.Word);
            notes.AddRange(pitches.Select(p => new Note(instrument, at + strike.Step * step, p, strike.Steps * step, gain * strength, 0)));
        }

        return this;
    }

    public Score Reverb(float wetness, float seconds)
    {
        room = new Room(wetness, seconds);
        return this;
    }

    /// <summary>A clip that lasts until the last note has rung out, levelled to a <see cref="Loudness"/>.</summary>
    public SoundClip ToClip(string name, float decibels, float pitchSpread = 0) =>
        new(name, RingsUntil, () => Levelled(Render(RingsUntil), decibels)) { PitchSpread = pitchSpread };

    /// <summary>A clip of an exact length, in which whatever rings past the end is heard at the start, so that it has no seam.</summary>
    public SoundClip ToLoop(string name, float seconds, float decibels) =>
        new(name, seconds, () => Levelled(RenderLoop(seconds), decibels));

    internal Score Add(Note note)
    {
        notes.Add(note);
        return this;
    }

    private float RingsUntil =>
        notes.Select(note => note.Start + note.Instrument.Duration(note.Held)).DefaultIfEmpty().Max() + room.Seconds;

    private static Vector2[] Levelled(Vector2[] samples, float decibels)
    {
        Loudness.Set(samples, decibels);
        return samples;
    }

    private Vector2[] RenderLoop(float seconds)
    {
        var straight = Render(RingsUntil);
        var loop = new Vector2[SoundClip.SampleCount(seconds)];
        for (int i = 0; i < straight.Length; i++)
        {
            loop[i % loop.Length] += straight[i];
        }

        return loop;
    }

    private Vector2[] Render(float seconds)
    {
        var mix = new Vector2[SoundClip.SampleCount(seconds)];

        // Music repeats the same few notes, so each is synthesised once.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Pitch, note.Held)))
        {
            float[] samples = alike.Key.Instrument.Render(Pitch.Hertz(alike.Key.Pitch), alike.Key.Held);
            foreach (var note in alike)
            {
                note.MixInto(mix, samples);
            }
        }

        room.Apply(mix);
        FadeTail(mix);
        return mix;
    }

    private static void FadeTail(Vector2[] mix)
    {
        int count = Math.Min(mix.Length, SoundClip.SampleCount(TailFadeSeconds));
        for (int fromEnd = 0; fromEnd < count; fromEnd++)
        {
            mix[^(fromEnd + 1)] *= (float)fromEnd / count;
        }
    }
}

/// <summary>One note of a score. Times are in seconds; pan runs from -1 (left) to 1 (right).</summary>
internal readonly record struct Note(Instrument Instrument, float Start, int Pitch, float Held, float Gain, float Pan)
{
    public void MixInto(Vector2[] mix, float[] samples)
    {
        var gains = Vector2.SquareRoot(new Vector2(1 - Pan, 1 + Pan)) * Gain;
        int first = SoundClip.SampleCount(Start);
        int count = Math.Min(samples.Length, mix.Length - first);
        for (int i = 0; i < count; i++)
        {
            mix[first + i] += gains * samples[i];
        }
    }
}
