/*
 * Checks the text format of drawn maps from both sides. Unsound texts go to the reader alone and
 * must be refused with the place of the fault. One rich drawing is opened as a level, and its
 * routes, tiles, boosters and camera tracks are compared with what the maze publishes.
 */
using static Keldane.Tests.World.MapStage;

namespace Keldane.Tests.World;

public sealed class MapFormatTests
{
    /// <summary>
    /// A bar stands for a line break, and lines and columns count from 1. In "map:|S....E| ..x."
    /// the third line starts with a space, so x is at 3:4. Each text gives only the opening of the
    /// expected message.
    /// </summary>
    [Theory]
    [InlineData("theme: Grasslands", "1:1: there is no line")]
    [InlineData("theme: Moon|map:|S..E", "1:8: expected one of Grasslands")]
    [InlineData("# fine|  colour: red|map:|S..E", "2:3: the setting \"colour\"")]
    [InlineData("a: booster LUCK|map:|S.a.E", "1:12: expected one of DAMAGE")]
    [InlineData("a: moving 4 1;2|map:|S..E", "1:13: expected a whole number")]
    [InlineData("route 2: 1|map:|S.1.E", "1:7: expected a whole number from 1 to 1")]
    [InlineData("map:|S....E| ..x.", "3:4: 'x' stands for nothing")]
    [InlineData("map:|...E", "2:1: the map has no gate")]
    [InlineData("map:|S...", "2:1: the map has no keep")]
    [InlineData("map:|S..E| ..E", "3:4: the map has a second keep")]
    [InlineData("map:|S..E|...", "2:1: a gate or keep must touch exactly one")]
    [InlineData("map:|. S..E", "2:3: a gate or keep needs two free rows")]
    [InlineData("map:|S.1.3.E", "2:5: way points count from 1")]
    [InlineData("a: exit 2|map:|S.1.a.E", "3:5: there is no way point 2")]
    [InlineData("route 1: 1|map:|S.1.2.E", "3:3: every route must finish at the last")]
    [InlineData("route 1: 1 3|map:|S.123.E| .| .|S.", "3:3: routes that meet must go on together")]
    [InlineData("map:|S.~.E", "2:2: there is no way from here to the keep")]
    [InlineData("map:|S.W.E", "2:2: there is no way from here to the keep")]
    [InlineData("map:|S.o..E| ..o.", "2:2: there is no way from here to the keep once every recommended")]
    public void A_bad_map_is_refused_with_its_file_line_and_column(string lines, string fault)
    {
        var refusal = Assert.Throws<MapFormatException>(() => MapReader.Read("Bad.map", lines.Replace('|', '\n')));
        Assert.StartsWith($"Bad.map:{fault}", refusal.Message);
    }

    [Fact]
    public void A_drawing_is_published_with_all_that_it_describes()
    {
        using var game = Open("""
            a: booster RANGE
            b: exit 3
            route 1: 1 3
            route 2: 2 3
            track Flyby: 1,1,20 9,5,10
            map:
            S..2.T.b.
             .o..a.3..E
             .W..=...
             ..,.....
            S..1.....
            """);

        Assert.Equal([1, 2, 3], Field.WayPoints.Select(point => point.Order));
        // Each gate leads to the first way point of its own route: 1 for the first, 2 for the
        // second. Both routes then go on to 3, which has no successor.
        Assert.Equal([1, 2], Field.StartPositions.Select(start => start.Require<StartPoint>().nextWaypoint!.Order));
        Assert.Equal([3, 3, null], Field.WayPoints.Select(point => point.NextWaypoint?.Order));
        // The exit drawn at b gives way point 3 a target that differs from its own position only
        // in X.
        Assert.Equal(Field.WayPoints[2].Position.Mod(x: 4), Field.WayPoints[2].PathTargetTransform.Position);
        Assert.Equal(35, Field.BuildableTiles.Count);
        // The plain recommended place has no aura, while the one at a carries the booster named in
        // the drawing's first line.
        Assert.Equal([null, AuraCatalogue.TileRange], Field.BuildableTiles.Where(tile => tile.recommendedPlace).Select(tile => tile.Aura));
        // The drawing writes only one of these tracks, Flyby.
        Assert.Equal(3, Field.CameraTracks.Count);

        // The purse is read before waiting for the prebuilt tower, so a charge for it during the
        // wait would show.
        var purse = StatsManager.Crystals.Value;
        game.RunUntil(() => Field.BuildableTiles.Single(tile => tile.withPrebuiltTower).HasTower);
        Assert.Equal(purse, StatsManager.Crystals.Value);
    }
}
