/*
 * Tests routes and walkers directly on a grid, without a scene, using mazes drawn as text. Small
 * drawings fix single cases, while random mazes are compared with a flood fill that steps from
 * tile to tile. The random tests keep one route while towers are built and sold, so it must follow
 * changes to the grid it was made from. The goal tile is left as ground throughout them, which the
 * flood fill and the expected end rely on.
 */
using CsCheck;

namespace Halcorn.Engine.Tests;

public sealed class NavRouteTests
{
    private const float Stride = 0.15f;
    /// <summary>
    /// Half the side of a square round the walker that has to stay off forbidden tiles.
    /// </summary>
    private const float Clearance = 0.45f;
    private const float LongestEscape = 50;

    private static readonly Gen<float> Berths = Gen.Int[2, 18].Select(tenths => tenths / 10f);
    private static readonly Gen<int[]> Changes = Gen.Int[0, 1000].Array[0, 12];

    [Theory]
    [InlineData(".#/#.", false)]
    [InlineData(".#/ .", false)]
    [InlineData(". / .", false)]
    [InlineData(".#.", false)]
    [InlineData(".^.", false)]
    [InlineData(".#", false)]
    [InlineData(".##/.../##.", true)]
    [InlineData(".^ /.../ #.", true)]
    public void Diagonals_holes_and_steps_seal_and_a_corridor_is_open(string drawing, bool isOpen)
    {
        var maze = new TileMaze(drawing);
        Assert.Equal(isOpen, maze.RouteTo(maze.Last).PathFrom(Vector2.Zero).IsComplete);
    }

    [Fact]
    public void Paths_are_taut()
    {
        var open = new TileMaze("......./......./.......");
        Assert.Equal([Vector3.Zero, new(24, 0, 8)], open.RouteTo(open.Last).PathFrom(Vector2.Zero).Corners);

        var wall = new TileMaze(".#./.#./...");
        // The towers cover x from 2 to 6 and z up to 6. The path bends 1 unit outside their
        // corners, at (1, 7) and (7, 7).
        Assert.Equal([Vector3.Zero, new(1, 0, 7), new(7, 0, 7), new(8, 0, 0)], wall.RouteTo((2, 0)).PathFrom(Vector2.Zero).Corners);
    }

    [Fact]
    public void Routes_agree_with_a_flood_fill_as_towers_come_and_go() => Gen.Select(TileMaze.Random, Changes).Sample((maze, changes) =>
    {
        var route = maze.RouteTo(maze.Last);
        // The leading 0 builds a tower on the first tile, so there is a check even when the list
        // of changes is empty.
        foreach (var change in changes.Prepend(0))
        {
            ToggleAnyButTheEnd(maze, change);
            var steps = maze.FloodFrom(maze.Last);
            foreach (var tile in maze.Tiles.Where(tile => maze[tile] == '.'))
            {
                var path = route.PathFrom(maze.Middle(tile));
                Assert.Equal(steps.ContainsKey(tile), path.IsComplete);
                Assert.Equal(path.Length, route.DistanceFrom(maze.Middle(tile)), 0.01f);
                // A path may cut corners, so it is at most the tile steps times 4. Incomplete
                // paths are let through first, because their tile has no entry in steps.
                Assert.True(!path.IsComplete || path.Length <= steps[tile] * TileMaze.Tile + 0.01f, "Longer than the staircase.");
            }
        }
    }, iter: 100);

    [Fact]
    public void Walkers_keep_off_blocked_ground_and_arrive_whenever_there_is_a_route() =>
        Gen.Select(TileMaze.Random, Changes, Berths).Sample((maze, changes, berth) =>
        {
            var route = maze.RouteTo(maze.Last);
            var walker = new NavWalker(berth);
            walker.Place(maze.Middle((0, 0)));
            foreach (var change in changes)
            {
                WalkChecked(maze, route, ref walker, 5);
                ToggleAnyButTheEnd(maze, change);
            }

            // The last change may have put a tower on top of the walker. It gets out first, since
            // the expected end below is worked out from where it then stands.
            WalkChecked(maze, route, ref walker, maze.Grid.IsOpen(maze.Grid.CellAt(walker.Position)) ? 0 : LongestEscape);
            var hasRoute = maze.FloodFrom(maze.Last).ContainsKey(maze.TileAt(walker.Position));
            var end = route.PathFrom(walker.Position).Corners[^1];
            // A walker with a wide berth goes further than the shortest path, hence the extra half
            // and 3 units.
            WalkChecked(maze, route, ref walker, route.DistanceFrom(walker.Position) * 1.5f + 3);

            // Without a route the walker should stop where its partial path ends.
            var expected = hasRoute ? maze.Middle(maze.Last) : new Vector2(end.X, end.Z);
            Assert.True(Vector2.Distance(expected, walker.Position) < 0.01f, $"Stopped at {walker.Position}, short of {expected}.");
        }, iter: 1000);

    [Fact]
    public void A_walker_leaves_a_new_tower_on_the_side_that_leads_on()
    {
        var maze = new TileMaze("....");
        var walker = new NavWalker(1);
        // The new tower covers x from 2 to 6. The left edge is nearer, but leaving there would cut
        // the walker off from the goal.
        walker.Place(new Vector2(3, 0));
        maze.Toggle((1, 0));

        walker.Walk(maze.RouteTo(maze.Last), 10);

        Assert.Equal(maze.Middle(maze.Last), walker.Position);
    }

    [Fact]
    public void A_walker_under_a_new_tower_does_not_slip_between_two_older_ones()
    {
        var maze = new TileMaze("..../..#./.#../....");
        var walker = new NavWalker(1);
        walker.Place(new Vector2(5, 5));
        maze.Toggle((1, 1));

        walker.Walk(maze.RouteTo(maze.Last), 3.6f);

        // The older towers close the sides at 6 and meet the new one at (6, 6). The way out is
        // back across the side at 2, and 5 - 3.6 = 1.4.
        Assert.Equal(1.4f, MathF.Min(walker.Position.X, walker.Position.Y), 0.1f);
    }

    /// <summary>
    /// Tiles are listed row by row with the goal last, and the remainder stays below that index.
    /// With 4 tiles, pick 7 gives tile 1. A maze needs two tiles or more.
    /// </summary>
    private static void ToggleAnyButTheEnd(TileMaze maze, int pick) => maze.Toggle(maze.Tiles.ElementAt(pick % (maze.Tiles.Count() - 1)));

    private static void WalkChecked(TileMaze maze, NavRoute route, ref NavWalker walker, float distance)
    {
        // Walks in whole strides, so a distance of 5 takes 34 of them and 0 takes none.
        for (; distance > 0; distance -= Stride)
        {
            var before = walker.Position;
            // Read before the stride, since a walker caught under a tower may touch towers until
            // it is out, but not holes, raised ground or the outside.
            var wasFree = maze.Grid.IsOpen(maze.Grid.CellAt(before));
            walker.Walk(route, Stride);

            Assert.InRange(Vector2.Distance(before, walker.Position), 0, Stride + 0.001f);
            foreach (var corner in new Vector2[] { new(1, 1), new(1, -1), new(-1, 1), new(-1, -1) })
                Assert.Contains(maze[maze.TileAt(walker.Position + corner * Clearance)], wasFree ? "." : ".#");
        }
    }
}
