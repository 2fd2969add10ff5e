namespace Keldane.Tests;

/// <summary>
/// A drawn map as a puzzle: where enemies come in, walk and must go, and where towers may stand. Decorations, recommended marks,
/// boosters and preset walls are left out, because a copy that is only dressed or hinted differently still plays as the same map.
/// </summary>
internal sealed record MapShape(string Canonical)
{
    private const char Ground = '.';

    /// <summary>The eight ways of turning and mirroring a square, which keep a grid a grid.</summary>
    private static readonly Func<Cell, Cell>[] Symmetries =
    [
        cell => cell, cell => new(-cell.X, cell.Z), cell => new(cell.X, -cell.Z), cell => new(-cell.X, -cell.Z),
        cell => new(cell.Z, cell.X), cell => new(-cell.Z, cell.X), cell => new(cell.Z, -cell.X), cell => new(-cell.Z, -cell.X),
    ];

    /// <summary>The same text for every map that some turn or mirror makes of this one.</summary>
    public static MapShape Of(MapDrawing map)
    {
        var marks = map.Cells.Select(entry => (entry.Key, Mark: MarkOf(entry.Value))).Where(cell => cell.Mark is not null).ToList();
        var texts = Symmetries.Select(turn => Text(marks.ConvertAll(cell => (turn(cell.Key), cell.Mark!.Value))));
        return new(texts.Min(StringComparer.Ordinal)!);
    }

    private static char? MarkOf(MapSymbol symbol) => symbol.Feature switch
    {
        MapFeature.Field or MapFeature.Patch or MapFeature.Decoration => Ground,
        MapFeature.Road => '=',
        MapFeature.Water => '~',
        MapFeature.MovingTile => 'm',
        MapFeature.Gate => 'S',
        MapFeature.Keep => 'E',
        MapFeature.WayPoint => (char)('0' + symbol.Number),
        MapFeature.PortalExit => (char)('a' + symbol.Number),
        _ => null,
    };

    /// <summary>The cells shifted to start at the origin, in reading order.</summary>
    private static string Text(List<(Cell Cell, char Mark)> cells)
    {
        var (left, top) = (cells.Min(cell => cell.Cell.X), cells.Min(cell => cell.Cell.Z));
        return string.Join(' ', cells.Select(cell => (X: cell.Cell.X - left, Z: cell.Cell.Z - top, cell.Mark))
            .OrderBy(cell => cell.X).ThenBy(cell => cell.Z).Select(cell => $"{cell.X},{cell.Z}{cell.Mark}"));
    }
}
