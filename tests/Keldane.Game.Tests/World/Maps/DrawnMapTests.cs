/*
 * Measures the enemies' way across every map whose name begins with Maze_, first on the empty
 * field and then with walls on the recommended tiles. Walk follows the way points from a start to
 * the end and adds up the legs, which Leg takes from the navigation and requires to be complete.
 * Passes guards the order, so that no leg touches a later way point too early.
 */
using static Keldane.Tests.World.MapStage;

namespace Keldane.Tests.World;

public sealed class DrawnMapTests
{
    private const int MostTriangles = 60_000;

    /// <summary>Half the width of a way point's trigger, and a little for the enemy's body.</summary>
    private const float TriggerReach = 2;

    public static TheoryData<string> Battlefields =>
        [.. MapCatalogue.DrawnNames.Where(name => name.StartsWith("Maze_", StringComparison.Ordinal))];

    [Theory]
    [MemberData(nameof(Battlefields))]
    public void A_map_can_be_crossed_and_its_recommended_tiles_make_the_way_longer(string name)
    {
        using var game = Open(MapCatalogue.Read(name));
        Assert.InRange(Map.Object.GetAllInChildren<MeshRenderer>().Sum(part => part.Mesh!.Data.Indices.Length / 3), 1, MostTriangles);
        game.Run(0.5f);
        var open = Field.StartPositions.Sum(Walk);

        game.Build(TowerCatalogue.PresetWall, Field.BuildableTiles.FindAll(tile => tile.recommendedPlace));
        game.Run(0.5f);
        // If the open ways add up to 100, the walled ones must come to at least 125.
        Assert.InRange(Field.StartPositions.Sum(Walk) / open, 1.25f, 10);
    }

    private static float Walk(SceneObject start)
    {
        var (from, length) = (start.Position, 0f);
        // A start may name its own first way point; without any, the way is one leg to the end.
        var next = start.Require<StartPoint>().nextWaypoint ?? Field.WayPoints.FirstOrDefault();
        for (; next is not null; from = next.PathTargetTransform.Position, next = next.GetNextWaypoint(Field.WayPoints))
        {
            var leg = Leg(from, next.Position);
            length += leg.Length;
            // Orders count from 1 in list order, so skipping next.Order entries leaves just the
            // later ones.
            foreach (var later in Field.WayPoints.Skip(next.Order))
            {
                Assert.False(Passes(leg, later.Position), $"The way to way point {next.Order} leads over {later.Order}.");
            }
        }
        return length + Leg(from, Field.EndPosition.Position).Length;
    }

    private static NavPath Leg(Vector3 from, Vector3 to)
    {
        var path = Navigation.CalculatePath(from, to);
        Assert.True(path.IsComplete, $"There is no way from {from} to {to}.");
        return path;
    }

    /// <summary>
    /// Finds the nearest point on each stretch between two corners. From (0,0) to (10,0) with the
    /// point at (4,1), the share is 40 / 100 = 0.4, the distance 1, and the way passes it.
    /// </summary>
    private static bool Passes(NavPath path, Vector3 point) => path.Corners.Zip(path.Corners.Skip(1)).Any(stretch =>
    {
        var (start, along) = (stretch.First, stretch.Second - stretch.First);
        return Maths.Lerp(start, stretch.Second, Vector3.Dot(point - start, along) / along.LengthSquared())
            .DistanceTo(point) < TriggerReach;
    });
}
