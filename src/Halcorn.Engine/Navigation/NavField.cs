namespace Halcorn.Engine;

/// <summary>
/// The way to one goal from every open cell: the next corner in plain sight and the distance left. Routes are straightened here, once,
/// so an agent only looks up the cell it stands in. Each walled-off region is solved when it is first asked about after a change;
/// in a region without the goal, routes end at the cell nearest to it.
/// </summary>
internal sealed class NavField(NavGrid grid, int goal)
{
    private const int Unsolved = NavGrid.NoCell;

    private readonly int[] corners = new int[grid.CellCount];
    private readonly int[] guesses = new int[grid.CellCount];
    private readonly float[] distances = new float[grid.CellCount];
    private readonly int[] ends = new int[grid.CellCount];
    private readonly int[] sides = [1, -1, grid.Width, -grid.Width];
    private readonly int[] around = [1, -1, grid.Width, -grid.Width, grid.Width + 1, grid.Width - 1, 1 - grid.Width, -1 - grid.Width];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly Queue<int> flood = new();
    private int solvedVersion = -1;

    public int Goal => goal;

    /// <summary>The cell to walk straight to from an open cell. The end of a route is its own corner.</summary>
    public int CornerAfter(int cell)
    {
        Solve(cell);
        return corners[cell];
    }

    public float DistanceFrom(int cell)
    {
        Solve(cell);
        return distances[cell];
    }

    /// <summary>The cell in which the route from an open cell ends.</summary>
    public int EndAfter(int cell)
    {
        Solve(cell);
        return ends[cell];
    }

    public bool ReachesGoal(int cell) => EndAfter(cell) == goal;

    private void Solve(int cell)
    {
        if (solvedVersion != grid.Version)
            Restart();
        if (corners[cell] == Unsolved)
            SpreadFrom(NearestToGoalAround(cell));
    }

    private void Restart()
    {
        solvedVersion = grid.Version;
        Array.Fill(corners, Unsolved);
        Array.Fill(guesses, Unsolved);
        Array.Fill(distances, float.PositiveInfinity);
        if (grid.IsOpen(goal))
            SpreadFrom(goal);
    }

    private int NearestToGoalAround(int start)
    {
        var nearest = start;
        flood.Enqueue(start);
        while (flood.TryDequeue(out var cell))
        {
            if (Span(cell, goal) < Span(nearest, goal))
                nearest = cell;

            foreach (var side in sides)
            {
                if (!grid.IsOpen(cell + side) || guesses[cell + side] != Unsolved)
                    continue;

                guesses[cell + side] = cell;
                flood.Enqueue(cell + side);
            }
        }

        return nearest;
    }

    /// <summary>Dijkstra's search, in which a cell inherits its neighbour's corner for as long as it can see it (Lazy Theta*).</summary>
    private void SpreadFrom(int end)
    {
        (corners[end], distances[end], ends[end]) = (end, 0, end);
        OfferCornerOf(end);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (corners[cell] != Unsolved)
                continue;

            if (Sees(cell, guesses[cell]))
                corners[cell] = guesses[cell];
            else
                ChooseCornerAmongNeighbours(cell);
            ends[cell] = end;
            OfferCornerOf(cell);
        }
    }

    private void OfferCornerOf(int cell)
    {
        var corner = corners[cell];
        foreach (var side in sides)
        {
            var next = cell + side;
            if (!grid.IsOpen(next) || corners[next] != Unsolved || guesses[next] == corner && float.IsFinite(distances[next]))
                continue;

            var distance = DistanceVia(next, corner);
            if (distance >= distances[next])
                continue;

            (guesses[next], distances[next]) = (corner, distance);
            frontier.Enqueue(next, distance);
        }
    }

    private void ChooseCornerAmongNeighbours(int cell)
    {
        var (best, least) = (Unsolved, float.PositiveInfinity);
        foreach (var offset in around)
        {
            if (corners[cell + offset] == Unsolved)
                continue;

            Consider(corners[cell + offset]);
            Consider(cell + offset);
        }

        (corners[cell], distances[cell]) = (best, least);

        void Consider(int corner)
        {
            if (corner == best || corner == guesses[cell])
                return;

            var distance = DistanceVia(cell, corner);
            if (distance < least && Sees(cell, corner))
                (best, least) = (corner, distance);
        }
    }

    private bool Sees(int cell, int corner)
    {
        // Nothing fits between the lines of sight of the two neighbours towards the corner, so most cells need no line of their own.
        var line = new CellLine(cell, corner, grid.Width);
        var ahead = cell + line.Along;
        return (corners[ahead] == corner && corners[ahead + line.Aside] == corner && grid.IsOpen(cell + line.Aside))
            || grid.IsInSight(cell, corner);
    }

    private float DistanceVia(int cell, int corner) => distances[corner] + Span(cell, corner);

    private float Span(int from, int to) => Vector2.Distance(grid.CenterOf(from), grid.CenterOf(to));
}
