namespace Halcorn.Engine.Audio;

/// <summary>A triad: the semitones of its root above C, and of its third and fifth above the root.</summary>
internal readonly record struct Chord(int Root, int Third, int Fifth)
{
    /// <summary>Reads a symbol such as "C", "F#m", "Dsus" or "Bdim".</summary>
    public static Chord Parse(string symbol) => Pitch.ReadLetter(symbol) switch
    {
        (int root, "") => new Chord(root, 4, 7),
        (int root, "m") => new Chord(root, 3, 7),
        (int root, "sus") => new Chord(root, 5, 7),
        (int root, "dim") => new Chord(root, 3, 6),
        _ => throw new FormatException($"\"{symbol}\" is not a chord such as C, F#m, Dsus or Bdim."),
    };

    /// <summary>The pitch of a degree, counted from the chord's first root at or above <paramref name="lowest"/>.</summary>
    public int Degree(string degree, int lowest) => Lift(Root, lowest) + degree switch
    {
        "1" => 0,
        "3" => Third,
        "5" => Fifth,
        "8" => Pitch.Octave,
        "10" => Pitch.Octave + Third,
        "12" => Pitch.Octave + Fifth,
        _ => throw new FormatException($"\"{degree}\" is not a chord degree: 1, 3, 5, 8, 10, 12 or *."),
    };

    /// <summary>All three notes within one octave, so that each voice moves only a little from chord to chord.</summary>
    public int[] Voicing(int lowest) => [Lift(Root, lowest), Lift(Root + Third, lowest), Lift(Root + Fifth, lowest)];

    private static int Lift(int semitone, int lowest) => lowest + ((semitone - lowest) % Pitch.Octave + Pitch.Octave) % Pitch.Octave;
}
