namespace Halcorn.Engine.Audio;

/// <summary>One member of the band in a <see cref="Song"/>: an instrument, its level, and its place from -1 (left) to 1 (right).</summary>
public sealed record Musician(Instrument Instrument, float Gain, float Pan = 0);

/// <summary>A piece of music written as sections, each a row of chords with lines played over it. A step is half a beat.</summary>
public sealed class Song(float beatsPerMinute, int stepsPerBar = 8)
{
    private const float OffbeatStrength = 0.85f;

    private readonly Score score = new();
    private readonly float stepSeconds = 30 / beatsPerMinute;
    private Chord[] chords = [];
    private int sectionStart;

    private int SectionSteps => chords.Length * stepsPerBar;

    /// <summary>Begins the next section, with a bar for each chord of a row such as "Am F C G".</summary>
    public Song Section(string chordRow)
    {
        sectionStart += SectionSteps;
        chords = [.. Phrase.Words(chordRow).Select(Chord.Parse)];
        return this;
    }

    /// <summary>Plays notes ("E5 - D5 .") or drum hits ("x . o .") through the section, repeating them to fill it.</summary>
    public Song Play(Musician musician, string notation) => Perform(musician, notation, (word, _) => Phrase.ReadNotes(word));

    /// <summary>Follows the chords with a pattern of their degrees ("1 5 8 10") or whole chords ("*"), none under a given note.</summary>
    public Song Follow(Musician musician, string lowestNote, string pattern)
    {
        int lowest = Pitch.Parse(lowestNote);
        return Perform(musician, pattern, (word, chord) => (word == "*" ? chord.Voicing(lowest) : [chord.Degree(word, lowest)], 1));
    }

    public Song Reverb(float wetness, float seconds)
    {
        score.Reverb(wetness, seconds);
        return this;
    }

    public SoundClip ToLoop(string name, float decibels) => score.ToLoop(name, (sectionStart + SectionSteps) * stepSeconds, decibels);

    private Song Perform(Musician musician, string notation, Func<string, Chord, (int[] Pitches, float Strength)> read)
    {
        foreach (var (word, step, steps) in new Phrase(notation).Strikes(SectionSteps))
        {
            var (pitches, strength) = read(word, chords[step / stepsPerBar]);
            float start = (sectionStart + step) * stepSeconds;
            float gain = musician.Gain * strength * (step % 2 == 0 ? 1 : OffbeatStrength);
            foreach (int pitch in pitches)
            {
                score.Add(new Note(musician.Instrument, start, pitch, steps * stepSeconds, gain, musician.Pan));
            }
        }

        return this;
    }
}
