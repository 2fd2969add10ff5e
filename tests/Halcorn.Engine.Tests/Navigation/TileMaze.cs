using CsCheck;

namespace Halcorn.Engine.Tests;

/// <summary>A map drawn as text: '.' ground, '#' a tower, ' ' a hole, '^' ground 1.5 higher. Rows run along z.</summary>
internal sealed class TileMaze
{
    public const float Tile = 4;

    private readonly char[][] rows;
    private readonly Vector3 offset;

    public TileMaze(string drawing, Vector3 offset = default)
    {
        rows = [.. drawing.Split('/').Select(row => row.ToCharArray())];
        this.offset = offset;
        Grid = new NavGrid([.. Tiles.Where(tile => this[tile] != ' ').Select(FootprintOf)]);
        foreach (var tile in Tiles.Where(tile => this[tile] == '#'))
            Grid.Carve(FootprintOf(tile));
    }

    /// <summary>Mazes of any density with ground in the first and last corner, lying anywhere in the world.</summary>
    public static Gen<TileMaze> Random { get; } =
        from width in Gen.Int[2, 12]
        from depth in Gen.Int[2, 12]
        from ground in Gen.Int[6, 30]
        from tiles in Gen.Char[new string('.', ground) + "### ^"].Array[width * depth]
        from x in Gen.Int[-400, 400]
        from z in Gen.Int[-400, 400]
        let cleared = tiles.Select((tile, index) => index == 0 || index == tiles.Length - 1 ? '.' : tile)
        select new TileMaze(string.Join('/', cleared.Chunk(width).Select(row => new string(row))), new Vector3(x / 4f, 0, z / 10f));

    public NavGrid Grid { get; }

    public IEnumerable<(int X, int Z)> Tiles => rows.SelectMany((row, z) => row.Select((_, x) => (x, z)));

    public (int X, int Z) Last => (rows[0].Length - 1, rows.Length - 1);

    public char this[(int X, int Z) tile] => rows.ElementAtOrDefault(tile.Z)?.ElementAtOrDefault(tile.X) ?? '\0';

    public Vector2 Middle((int X, int Z) tile) => new(tile.X * Tile + offset.X, tile.Z * Tile + offset.Z);

    public (int X, int Z) TileAt(Vector2 point) =>
        ((int)MathF.Round((point.X - offset.X) / Tile), (int)MathF.Round((point.Y - offset.Z) / Tile));

    public NavRoute RouteTo((int X, int Z) tile) => new(Grid, FootprintOf(tile).Center);

    /// <summary>Builds on ground, sells a tower, and leaves other tiles as they are.</summary>
    public void Toggle((int X, int Z) tile)
    {
        if (this[tile] == '.')
            Grid.Carve(FootprintOf(tile));
        else if (this[tile] == '#')
            Grid.Restore(FootprintOf(tile));
        rows[tile.Z][tile.X] = this[tile] switch { '.' => '#', '#' => '.', var other => other };
    }

    /// <summary>The plain answer: the ground joined side by side to a tile, with the number of steps to each.</summary>
    public Dictionary<(int X, int Z), int> FloodFrom((int X, int Z) start)
    {
        var steps = new Dictionary<(int X, int Z), int> { [start] = 0 };
        var queue = new Queue<(int X, int Z)>([start]);
        while (queue.TryDequeue(out var tile))
        {
            foreach (var next in new[] { (tile.X + 1, tile.Z), (tile.X - 1, tile.Z), (tile.X, tile.Z + 1), (tile.X, tile.Z - 1) })
            {
                if (this[next] == '.' && steps.TryAdd(next, steps[tile] + 1))
                    queue.Enqueue(next);
            }
        }

        return steps;
    }

    public override string ToString() => $"\"{string.Join('/', rows.Select(row => new string(row)))}\" at {offset}";

    private Footprint FootprintOf((int X, int Z) tile) =>
        new(new Vector3(Middle(tile).X, this[tile] == '^' ? 1.5f : 0, Middle(tile).Y), new Vector2(Tile), Vector2.UnitX);
}
