namespace Keldane.Content;

/// <summary>Grows the land round a field of any shape: a ragged rim crowded with trees, and rocks and islets out at sea.</summary>
/// <param name="tiles">The squares that have tiles, whose surface is at the height of the parent that is grown into.</param>
public sealed class Wilds(MapTheme theme, HashSet<Cell> tiles)
{
    private const int RimReach = 3;
    private const int SeaReach = 9;
    private const int LanternSpacing = 5;
    private const float RimDrop = 0.14f;

    private readonly List<Cell> lanterns = [];
    private HashSet<Cell> land = [];
    private SceneObject parent = null!;

    /// <summary>Land on which nothing grows.</summary>
    public HashSet<Cell> Clearings { get; init; } = [];

    /// <summary>Open water, beyond which no rim grows either.</summary>
    public HashSet<Cell> Water { get; init; } = [];

    /// <summary>Squares below the field, which the rim must not overhang.</summary>
    public HashSet<Cell> Sunken { get; init; } = [];

    /// <summary>Tiles apart from the field, which get no rim.</summary>
    public HashSet<Cell> Islands { get; init; } = [];

    public float SeaLevel { get; init; } = DrawnMap.SeaLevel;

    /// <summary>From 0 to 1: how many squares of the rim carry more than one thing.</summary>
    public float Density { get; init; } = 1;

    public int Seed { get; init; }

    public void Grow(SceneObject into)
    {
        parent = into;
        var core = tiles.Union(Clearings).ToHashSet();
        var rim = Near(core, RimReach).Where(IsRim).Union(Clearings).Except(tiles).Except(Islands).Except(Sunken).ToList();
        land = [.. core, .. rim, .. Islands];
        foreach (var cell in rim) AddGround(cell);
        foreach (var cell in rim.Except(Clearings)) Plant(cell);
        foreach (var cell in Near(core, SeaReach).Except(land)) DressSea(cell);
    }

    private static IEnumerable<Cell> Near(HashSet<Cell> cells, int reach) =>
        cells.Where(cell => !cell.Neighbours.All(cells.Contains)).SelectMany(cell => cell.Around(reach)).Distinct();

    private static float Distance(Cell cell, HashSet<Cell> to) =>
        cell.Around(RimReach).Where(to.Contains).Select(cell.DistanceTo).DefaultIfEmpty(float.PositiveInfinity).Min();

    private bool IsRim(Cell cell)
    {
        var swell = 0.5f + 0.25f * (MathF.Sin(cell.X * 0.9f + cell.Z * 0.35f + Seed) + MathF.Sin(cell.Z * 0.7f - cell.X * 0.3f + Seed * 2));

        // The near side is kept thin, so that its cliffs are in view.
        var reach = IsBeforeField(cell, RimReach) ? 1.1f + swell * 1.2f : 1.4f + swell * 1.7f;
        var distance = MathF.Min(Distance(cell, tiles), Distance(cell, Clearings) * 1.6f);
        return distance <= reach && distance <= Distance(cell, Water);
    }

    /// <summary>Whether something tall here would hide tiles from the camera.</summary>
    private bool IsBeforeField(Cell cell, int reach) =>
        Enumerable.Range(1, reach).Any(steps => tiles.Contains(cell with { X = cell.X + steps }));

    private void AddGround(Cell cell)
    {
        // No two pieces lie at quite the same height, or they would flicker where they overlap.
        var position = cell.Position.WithY(-RimDrop - ((cell.X & 1) * 2 + (cell.Z & 1)) * 0.02f);
        if (cell.Around(1).Any(Sunken.Contains)) Put(theme.Block, position);
        else Put(cell.Around(1).All(land.Contains) ? theme.Turf : Pick(theme.Banks, cell, 1), position).Turned(0, Chance(cell, 2) * 360, 0);
    }

    private void Plant(Cell cell)
    {
        var (roll, isBesideField) = (Chance(cell, 3), cell.Neighbours.Any(tiles.Contains));
        if (isBesideField && !lanterns.Exists(other => other.DistanceTo(cell) < LanternSpacing))
        {
            lanterns.Add(cell);
            Put(Stonework.Lantern, cell.Position.WithY(-RimDrop)).AddLamp(Scenery.Lamplight, 13);
        }
        else if (IsBeforeField(cell, 1)) Scatter(roll < 0.25f ? theme.Rocks : theme.Undergrowth, cell, 4, 0.8f, 1.2f);
        else if (roll < 0.05f) Put(Pick(theme.Ruins, cell, 4), cell.Position.WithY(-RimDrop)).Turned(0, Chance(cell, 5) * 50 - 25, 0);
        else if (roll < 0.17f) Scatter(theme.Rocks, cell, 4, 0.8f, 1.4f);
        else if (cell.Around(1).Any(near => tiles.Contains(near) || Clearings.Contains(near)))
            Scatter(roll < 0.4f ? theme.Undergrowth : theme.Trees, cell, 4, 0.75f, 1, stray: 0.5f);
        else Scatter(theme.Trees, cell, 4, 0.9f, 1.2f);

        if (Chance(cell, 10) >= Density * 0.7f) return;
        var isLow = isBesideField || cell.Neighbours.Any(Clearings.Contains) || Chance(cell, 11) < 0.5f;
        Scatter(isLow ? theme.Undergrowth : theme.Trees, cell, 12, 0.6f, 0.95f, stray: 1.6f);
    }

    private void DressSea(Cell cell)
    {
        var (roll, distance) = (Chance(cell, 20), Distance(cell, land));
        if (distance < 1.5f)
        {
            if (roll < (Water.Contains(cell) ? 0.3f : 0.08f)) Scatter(theme.Shallows, cell, 21, 0.8f, 1.2f, stray: 0.6f, height: SeaLevel);
        }
        else if (Water.Contains(cell)) return;
        else if (roll < 0.02f) Scatter(theme.Reefs, cell, 21, 1, 1.9f, height: SeaLevel - 0.6f);
        else if (roll < 0.034f * Density && distance >= RimReach) AddIslet(cell);
    }

    private void AddIslet(Cell cell)
    {
        var height = SeaLevel + 1.2f + Chance(cell, 22);
        Put(Pick(theme.Banks, cell, 23), cell.Position.WithY(height)).Scaled(1.15f, 1, 1.15f);
        Scatter(theme.Trees, cell, 24, 0.9f, 1.2f, height: height);
        Scatter(theme.Undergrowth, cell, 30, 0.8f, 1, stray: 2, height: height);
    }

    private void Scatter(Mesh[] choices, Cell cell, int salt, float least, float most, float stray = 1, float height = -RimDrop - 0.06f)
    {
        var offset = new Vector3(Chance(cell, salt + 1) * 2 - 1, 0, Chance(cell, salt + 2) * 2 - 1) * stray;
        Put(Pick(choices, cell, salt), cell.Position.WithY(height) + offset)
            .Turned(0, Chance(cell, salt + 3) * 360, 0).Scaled(float.Lerp(least, most, Chance(cell, salt + 4)));
    }

    private SceneObject Put(Mesh mesh, Vector3 position) => parent.AddChild(mesh.Name).At(position).Show(mesh);

    private Mesh Pick(Mesh[] choices, Cell cell, int salt) => choices[(int)(Chance(cell, salt) * choices.Length)];

    private float Chance(Cell cell, int salt) => Halcorn.Engine.Graphics.Scatter.Value(cell.X * 1009 + cell.Z, Seed * 64 + salt);
}
