/*
 * Turns the text of a map into a MapDrawing, or throws a MapFormatException that points at a line
 * and column. The constructor splits the text, finds the grid and works out which cell its first
 * character gets. Read then takes the settings, the grid, the routes and last the checks: the grid
 * needs the letters that settings define, and routes need the gates and way points that the grid
 * holds. Words carry their place in the text, and cells are converted back to one, so that either
 * can be reported.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Keldane.Content;

/// <summary>Reads the text map format that docs/maps.md describes.</summary>
public sealed partial class MapReader
{
    private const string GridHeading = "map:";

    private readonly string file;
    private readonly string[] lines;
    private readonly int firstGridLine;
    private readonly Cell topLeft;
    private readonly Dictionary<char, MapSymbol> letters = [];

    private MapReader(string file, string text)
    {
        (this.file, lines) = (file, [.. text.TrimEnd().Split('\n').Select(line => line.TrimEnd())]);
        // Index of the line below the heading, and also the heading's own number counted from 1.
        // IndexOf gives -1 when there is no heading, so 0 means missing.
        firstGridLine = Array.IndexOf(lines, GridHeading) + 1;
        if (firstGridLine == 0) throw new MapFormatException(file, lines.Length, 1, $"there is no line \"{GridHeading}\"");
        // Puts the middle of the grid at cell 0,0: 11 rows, the longest of 21 characters, give
        // 5,10. DefaultIfEmpty lets Max return 0 when no rows follow.
        topLeft = new Cell((lines.Length - firstGridLine) / 2, lines[firstGridLine..].Select(row => row.Length).DefaultIfEmpty().Max() / 2);
    }

    /// <exception cref="MapFormatException">The text is not a map, or enemies could not cross it.</exception>
    public static MapDrawing Read(string file, string text) => new MapReader(file, text).Read();

    [GeneratedRegex(@"[^\s:]+")]
    private static partial Regex Words();

    private MapDrawing Read()
    {
        var map = new MapDrawing(Path.GetFileNameWithoutExtension(file), MapThemes.Grasslands, []);
        List<Word[]> routes = [];
        foreach (var setting in Enumerable.Range(0, firstGridLine - 1).Select(WordsOf).Where(words => words.Length > 0))
        {
            switch (setting)
            {
                // The copy shares its dictionaries with the old drawing, so tracks read before the
                // theme are kept.
                case [{ Text: "theme" }, var name]: map = map with { Theme = OneOf(name, MapThemes.All, theme => theme.Name) }; break;
                case [{ Text: "route" }, _, _, ..]: routes.Add(setting); break;
                case [{ Text: "track" }, var kind, _, _, ..]: ReadTrack(map, kind, setting[2..]); break;
                case [{ Text: [>= 'a' and <= 'z' and not 'o' and var letter] }, _, ..]: letters[letter] = Symbol(setting[1..]); break;
                default: throw Fault(setting[0], $"the setting \"{setting[0].Text}\" is unknown or incomplete");
            }
        }

        ReadGrid(map);
        foreach (var route in routes) ReadRoute(map, route);
        if (MapChecks.FirstFault(map) is { } fault) throw Fault(fault.Cell ?? topLeft, fault.Text);
        return map;
    }

    private void ReadGrid(MapDrawing map)
    {
        // Cells are added in reading order, which is what numbers the gates for routes. Spaces get
        // no entry.
        foreach (var (row, line) in lines[firstGridLine..].Index())
        {
            foreach (var (column, character) in line.Index().Where(entry => entry.Item != ' '))
            {
                var cell = CellAt(column, row);
                map.Cells[cell] = MapSymbol.Standard(character) ?? letters.GetValueOrDefault(character)
                    ?? throw Fault(cell, $"'{character}' stands for nothing");
            }
        }
    }

    private void ReadTrack(MapDrawing map, Word kind, Word[] points) =>
        map.Tracks[OneOf(kind, CameraTracks.Kinds, each => each)] = [.. points.Select(Point)];

    private void ReadRoute(MapDrawing map, Word[] route)
    {
        var (gate, last) = (Whole(route[1], 1, map.All(MapFeature.Gate).Count()), 0);
        // The least allowed number rises with every stop: in "route 1 3 2" the 2 fails, because 4
        // or more is due after 3. A later line for the same gate replaces this one.
        map.Routes[gate] = [.. route[2..].Select(stop => last = Whole(stop, last + 1, map.WayPoints.Count))];
    }

    /// <summary>
    /// The when clause of decoration serves to name the type found; an unknown name makes OneOf
    /// throw instead of passing on to the next case.
    /// </summary>
    private MapSymbol Symbol(Word[] words) => words switch
    {
        [{ Text: "booster" }, var name] =>
            new(MapFeature.Field) { Booster = BoosterOf(name), IsRecommended = true },
        [{ Text: "decoration" }, var name] when OneOf(name, Enum.GetValues<DecorationTypes>(), type => $"{type}") is var type =>
            new(MapFeature.Decoration) { Decorations = _ => [type] },
        [{ Text: "exit" }, var number] => new(MapFeature.PortalExit) { Number = Whole(number, 1, 9) },
        [{ Text: "moving" }, var seconds, _, ..] =>
            new(MapFeature.MovingTile) { RoundSeconds = Whole(seconds, 1, 600), Stops = [.. words[2..].Select(Step)] },
        _ => throw Fault(words[0], "expected booster, decoration, exit or moving, with its values"),
    };

    private AuraSchema BoosterOf(Word name) => OneOf(name, AuraCatalogue.Boosters, aura => aura.DB_ID.Split('_')[^1]);

    private Cell CellAt(int column, int row) => new(topLeft.X - row, topLeft.Z - column);

    private Cell Step(Word word) =>
        Numbers(word) is [var right, var down] ? new Cell(-down, -right) : throw Fault(word, "expected right,down");

    private Vector3 Point(Word word) => Numbers(word) is [var column, var row, var height]
        ? CellAt(column - 1, row - 1).Position.WithY(height)
        : throw Fault(word, "expected column,row,height");

    /// <summary>
    /// Just the text is replaced, so a fault in one part is reported at the column where the whole
    /// word starts.
    /// </summary>
    private int[] Numbers(Word word) => [.. word.Text.Split(',').Select(part => Whole(word with { Text = part }, -999, 999))];

    private int Whole(Word word, int least, int most) =>
        int.TryParse(word.Text, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most
            ? number
            : throw Fault(word, $"expected a whole number from {least} to {most}");

    private T OneOf<T>(Word word, IReadOnlyList<T> choices, Func<T, string> nameOf) =>
        choices.Where(choice => nameOf(choice) == word.Text).ToArray() is [var found]
            ? found
            : throw Fault(word, $"expected one of {string.Join(", ", choices.Select(nameOf))}");

    /// <summary>
    /// Cutting a comment off the end moves nothing before it, so match.Index still gives the column
    /// in the full line.
    /// </summary>
    private Word[] WordsOf(int line) =>
        [.. Words().Matches(lines[line].Split('#')[0]).Select(match => new Word(match.Value, line + 1, match.Index + 1))];

    private MapFormatException Fault(Word word, string text) => new(file, word.Line, word.Column, text);

    private MapFormatException Fault(Cell cell, string text) =>
        new(file, firstGridLine + topLeft.X - cell.X + 1, topLeft.Z - cell.Z + 1, text);

    private readonly record struct Word(string Text, int Line, int Column);
}
