namespace Halcorn.Engine.Audio;

/// <summary>A line of notation: a word to each step, "-" holding the one before, "." resting, "|" between bars of equal length.</summary>
internal sealed class Phrase
{
    private const string HoldMark = "-";
    private const string RestMark = ".";

    private readonly string[] words;

    public Phrase(string text)
    {
        string[][] bars = [.. text.Split('|').Select(Words).Where(bar => bar.Length > 0)];
        if (bars.Length == 0)
        {
            throw new FormatException("A phrase needs at least one step.");
        }

        if (bars.FirstOrDefault(bar => bar.Length != bars[0].Length) is { } odd)
        {
            throw new FormatException($"The bar \"{string.Join(' ', odd)}\" has {odd.Length} steps; the first has {bars[0].Length}.");
        }

        words = [.. bars.SelectMany(bar => bar)];
    }

    public int Length => words.Length;

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What is struck when the phrase is repeated to fill a number of steps.</summary>
    public IEnumerable<(string Word, int Step, int Steps)> Strikes(int totalSteps)
    {
        if (totalSteps % Length != 0)
        {
            throw new FormatException($"A phrase of {Length} steps does not fill {totalSteps}: \"{string.Join(' ', words)}\".");
        }

        for (int step = 0; step < totalSteps; step++)
        {
            if (words[step % Length] is not (HoldMark or RestMark) and var word)
            {
                yield return (word, step, 1 + words.Skip(step % Length + 1).TakeWhile(next => next == HoldMark).Count());
            }
        }
    }

    /// <summary>The pitches of "C4" or "C4+E4" at full strength, or of a drum hit: "x" hard, "o" soft.</summary>
    public static (int[] Pitches, float Strength) ReadNotes(string word) => word switch
    {
        "x" => ([Pitch.ConcertA], 1),
        "o" => ([Pitch.ConcertA], 0.45f),
        _ => ([.. word.Split('+').Select(Pitch.Parse)], 1),
    };
}
