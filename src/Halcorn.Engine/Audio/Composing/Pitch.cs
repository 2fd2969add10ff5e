namespace Halcorn.Engine.Audio;

/// <summary>Pitches counted in semitones: middle C, "C4", is 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const int ConcertA = 69;

    private const float ConcertAHertz = 440;
    private const string Letters = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int pitch) => ConcertAHertz * Ratio(pitch - ConcertA);

    /// <summary>Reads a note such as "C4", "F#3" or "Bb5".</summary>
    public static int Parse(string note) =>
        ReadLetter(note) is (int semitone, [>= '0' and <= '9' and var octave])
            ? semitone + (octave - '0' + 1) * Octave
            : throw new FormatException($"\"{note}\" is not a note such as C4, F#3 or Bb5.");

    /// <summary>The semitones above C of the letter and accidental that open a text, and the text after them.</summary>
    public static (int? Semitone, string Suffix) ReadLetter(string text)
    {
        int natural = text is [not ' ' and var letter, ..] ? Letters.IndexOf(letter) : -1;
        return text switch
        {
            _ when natural < 0 => (null, text),
            [_, '#', ..] => (natural + 1, text[2..]),
            [_, 'b', ..] => (natural - 1, text[2..]),
            _ => (natural, text[1..]),
        };
    }
}
