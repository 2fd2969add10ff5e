/*
 * Sends build requests to BuildingManager and checks the verdicts, the towers, the price and the
 * way through the maze that result. A wall is judged over game time: BuildTower returns first, and
 * the answer comes later through PlaceHandler.onPlaceResult, which Request gathers while it runs
 * the game. Helpers such as FreeTiles, Standing and Crystals read the open level, so Open has to
 * come first. The later tests send a StoredLayoutHandler's saved text through the same building
 * path.
 */
using static Keldane.Tests.Towers.BuildingSite;

namespace Keldane.Tests.Towers;

public class PlacementTests
{
    [Theory]
    [InlineData(OpenField, false)]
    [InlineData("LEVEL_GRASSLANDS_4", false)]
    [InlineData("LEVEL_GRASSLANDS_4", true)]
    [InlineData("LEVEL_GRASSLANDS_6", false)]
    public void Walls_asked_for_everywhere_at_once_each_get_their_own_verdict_and_leave_a_way(string level, bool startHasOwnWayPoint)
    {
        using var game = Open(level);
        if (startHasOwnWayPoint) Field.StartPositions[0].Require<StartPoint>().nextWaypoint = Field.WayPoints[0];
        // The order is random, so the checks below may rely only on what holds for any order of
        // requests.
        var tiles = FreeTiles.Shuffle();

        var verdicts = Request(game, tiles);

        // Verdicts come in the order of the requests, one for each.
        Assert.Equal(tiles, verdicts.Select(verdict => verdict.Tile));
        Assert.All(verdicts, verdict => Assert.Equal(verdict.IsValid, verdict.Tile.HasTower));
        // Without a refusal, the run would show nothing about keeping a way open.
        Assert.Contains(verdicts, verdict => !verdict.IsValid);
        // Only accepted walls are paid for: three of them leave the purse less three times
        // BuyCost.
        Assert.Equal(Purse - verdicts.Count(verdict => verdict.IsValid) * TowerCatalogue.Wall.BuyCost, Crystals);
        Assert.True(IsMazeOpen());
    }

    [Theory]
    [InlineData("Maze_Level_11")]
    [InlineData("Maze_Level_28")]
    public void On_a_map_with_portals_every_leg_stays_open(string map)
    {
        using var game = Open(LevelCatalogue.All.First(level => level.mapSettings.MapAssetId == map).DB_ID);
        var check = BuildingManager.Instance.PlaceHandler;
        Assert.True(check.IsMapWithPortals);
        // Points of order 0 or below are not part of the route. The checks below take its last
        // element as the last leg, so the way points must be listed in route order.
        var route = Field.WayPoints.FindAll(point => point.Order > 0);

        // A refusal is given at a start, when a first leg is shut, or else only after the last leg has been walked too.
        List<Vector3> refusedAt = [];
        // The position is read inside the handler, as the checker's place counts only at the
        // moment of refusal.
        check.onPlaceResult += (isValid, _) =>
        {
            if (!isValid) refusedAt.Add(check.PathChecker.Position);
        };
        Request(game, FreeTiles.Shuffle());

        Assert.Contains(refusedAt, place => place == route[^1].PathTargetTransform.Position);
        Assert.All(refusedAt, place => Assert.Contains(place,
            Field.StartPositions.Select(start => start.Position).Append(route[^1].PathTargetTransform.Position)));
        Assert.True(Navigation.CalculatePath(Field.StartPositions[0].Position, route[0].Position).IsComplete);
        // A leg begins where the portal lets out, at PathTargetTransform, not at the way point
        // itself. It ends at the next point or, after the last, at the level's end.
        Assert.All(route, point => Assert.True(Navigation.CalculatePath(
            point.PathTargetTransform.Position, point.GetNextWaypoint(route)?.Position ?? Field.EndPosition.Position).IsComplete));
    }

    [Fact]
    public void Two_requests_for_one_tile_build_one_tower()
    {
        using var game = Open();
        var tile = FreeTiles.First(free => free.recommendedPlace);

        // Both requests go out before either is judged; the first takes the tile, so the second
        // must be refused.
        Assert.Equal([true, false], Request(game, [tile, tile]).Select(verdict => verdict.IsValid));
        Assert.Single(Standing, tower => tower.Tile == tile);
    }

    [Fact]
    public void A_trap_is_accepted_at_once_where_a_wall_is_not_and_leaves_a_running_check_alone()
    {
        using var game = Open();
        // Tiles refused once everything else had been tried: a wall on one of them would shut the
        // way.
        var chokes = Request(game, FreeTiles).Where(verdict => !verdict.IsValid).Select(verdict => verdict.Tile).ToList();
        List<(bool, TowerSchema)> verdicts = [];
        BuildingManager.Instance.PlaceHandler.onPlaceResult += (isValid, request) => verdicts.Add((isValid, request.Schema));

        BuildingManager.Instance.BuildTower(new TowerBuildEvent(TowerCatalogue.Wall, chokes[0]));
        BuildingManager.Instance.BuildTower(new TowerBuildEvent(TowerCatalogue.Saw, chokes[1]));
        // No game time has passed since the two calls, so this one verdict came within the call
        // for the trap.
        Assert.Single(verdicts);
        game.Run(1);

        // The saw comes first although it was asked for second, and the wall's check still ends in
        // its own refusal.
        Assert.Equal([(true, TowerCatalogue.Saw), (false, TowerCatalogue.Wall)], verdicts);
        Assert.True(IsMazeOpen());
    }

    [Fact]
    public void A_wall_joins_its_neighbour_and_lets_go_when_that_is_sold()
    {
        using var game = Open();
        var tile = FreeTiles.First(free => LeftOf(free) is not null);
        var joints = game.Raise(TowerCatalogue.Wall, tile).BodyModule.CurrentBodyAppearance!.Require<WallJoints>();

        var neighbour = game.Raise(TowerCatalogue.Wall, LeftOf(tile));
        // Up is the control: only the side with a neighbour may join.
        Assert.Equal((true, false), (joints.Left.IsActive, joints.Up.IsActive));

        neighbour.Sell(giveRefund: true);
        game.Run(0.5f);
        Assert.False(joints.Left.IsActive);

        // Tiles lie 4 apart, and left means greater z. FreeTiles is searched anew at each call, so
        // a neighbour that holds a tower is no longer found.
        static BuildableTile? LeftOf(BuildableTile tile) => FreeTiles.Find(other => other.Position == tile.Position.Mod(z: 4));
    }

    [Fact]
    public void A_tower_knows_which_of_its_eight_neighbouring_tiles_hold_towers()
    {
        using var game = Open();
        (int Up, int Left, Func<MazeBlocker, bool> Flag)[] slots =
        [
            (0, 1, each => each.HaveTowerLeft), (0, -1, each => each.HaveTowerRight),
            (1, 0, each => each.HaveTowerUp), (-1, 0, each => each.HaveTowerDown),
            (-1, 1, each => each.HaveTowerLeftDown), (1, 1, each => each.HaveTowerLeftUp),
            (-1, -1, each => each.HaveTowerRightDown), (1, -1, each => each.HaveTowerRightUp),
        ];
        // All eight neighbours must be free, since each of them gets a wall in turn.
        var tile = FreeTiles.First(free => slots.All(slot => Beside(free, slot.Up, slot.Left) is not null));
        var blocker = game.Raise(TowerCatalogue.Arrow, tile).Require<MazeBlocker>();

        Assert.All(slots, slot =>
        {
            var neighbour = game.Raise(TowerCatalogue.Wall, Beside(tile, slot.Up, slot.Left));
            // Exactly one flag may be set, so a swapped direction or an extra flag fails. A wall
            // at (1, 1) sets HaveTowerLeftUp only and makes both "only" properties below false.
            Assert.Equal([slot], slots.Where(each => each.Flag(blocker)));
            Assert.Equal(slot.Up == 0, blocker.OnlyHorizontalTowers);
            Assert.Equal(slot.Left == 0, blocker.OnlyVerticalTowers);

            // Cleared before the next slot, as the checks above hold for a single neighbour at a
            // time.
            neighbour.Sell(giveRefund: true);
            game.Run(0.5f);
            Assert.DoesNotContain(slots, each => each.Flag(blocker));
        });

        static BuildableTile? Beside(BuildableTile tile, int up, int left) =>
            FreeTiles.Find(other => other.Position == tile.Position.Mod(x: 4 * up, z: 4 * left));
    }

    [Fact]
    public void A_stored_layout_is_rebuilt_to_its_levels_in_the_next_attempt_at_the_usual_price()
    {
        using var game = Open();
        game.Raise(TowerCatalogue.Arrow).Upgrade();
        game.Raise(TowerCatalogue.Wall);
        game.Raise(TowerCatalogue.Frost);
        // Noted before the comet tower is raised, so neither its record nor its price is part of
        // what the restored layout must match.
        var (stored, spent) = (Standing.ConvertAll(StoredLayoutHandler.CreateBuildRecord), Purse - Crystals);
        game.Raise(TowerCatalogue.Comet);
        new StoredLayoutHandler(OpenField).SaveLayout();
        Assert.StartsWith(
            """{"BuildRecords":[{"TowerId":"TOWER_COMMON_ARROW_TOWER","Position":{"x":""",
                Store.GetString($"STORED_LAYOUT_{OpenField}_ACCESSOR"));

        game.OpenLevel(OpenField);
        game.BeginPlay();
        // Filled again so that what the restoring costs can be compared with what was spent the
        // first time, upgrade included.
        StatsManager.Crystals.Value = Purse;
        new StoredLayoutHandler(OpenField).RestoreLayout();
        game.Run(3);

        // The comet tower is not in the loadout.
        Assert.Equal(stored, Standing.ConvertAll(StoredLayoutHandler.CreateBuildRecord));
        Assert.Equal(Purse - spent, Crystals);
    }

    /// <summary>
    /// The last form is 2.5 and must still come out as level 2.
    /// </summary>
    [Theory]
    [InlineData("2")]
    [InlineData("2.0")]
    [InlineData("0.25e1")]
    public void A_stored_level_is_read_in_any_number_form(string level)
    {
        using var game = Open();
        var tile = FreeTiles.First(free => free.recommendedPlace);
        var handler = new StoredLayoutHandler(OpenField);
        // The height of 9 need not match the tile's: x and z alone must lead back to it.
        handler.StoredLayoutInterface.StoredLayoutAccessor.Set($$"""
            {"BuildRecords":[{"TowerId":"{{TowerCatalogue.Arrow.DB_ID}}",
            "Position":{"x":{{tile.Position.X.ToText()}},"y":9,"z":{{tile.Position.Z.ToText()}}},"Level":{{level}}}]}
            """);

        handler.RestoreLayout();
        game.Run(2);

        Assert.Equal((tile, 2), (Assert.Single(Standing).Tile, Standing[0].Level));
    }

    /// <summary>
    /// The damage sits at different depths: the text itself, the type of a field, the list, and
    /// single entries. None of it may throw or build.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("""{"BuildRecords":[{"TowerId":"WALL_ID","Level":"2"}]}""")]
    [InlineData("""{"BuildRecords":null}""")]
    [InlineData("""{"BuildRecords":[null,{},{"TowerId":"WALL_ID","Position":{"x":9e3}}]}""")]
    public void A_damaged_layout_builds_nothing(string text)
    {
        using var game = Open();
        var handler = new StoredLayoutHandler(OpenField);
        handler.StoredLayoutInterface.StoredLayoutAccessor.Set(text);

        handler.RestoreLayout();
        game.Run(2);

        Assert.Empty(Standing);
    }

    /// <summary>
    /// Asks for a wall on each tile and returns the verdicts in the order in which they came. All
    /// requests are sent before the game runs, so they wait on one another, and a verdict that
    /// fails to come ends the wait after 120 seconds.
    /// </summary>
    private static List<(bool IsValid, BuildableTile Tile)> Request(GameHost game, List<BuildableTile> tiles)
    {
        List<(bool, BuildableTile)> verdicts = [];
        BuildingManager.Instance.PlaceHandler.onPlaceResult += Note;
        foreach (var tile in tiles) BuildingManager.Instance.BuildTower(new TowerBuildEvent(TowerCatalogue.Wall, tile));
        game.RunUntil(() => verdicts.Count == tiles.Count, withinSeconds: 120);
        game.Run(0.2f);
        // A test may go on to make requests of its own in the same game, which must not end up in
        // this list.
        BuildingManager.Instance.PlaceHandler.onPlaceResult -= Note;
        return verdicts;

        void Note(bool isValid, TowerBuildEvent request) => verdicts.Add((isValid, request.Tile!));
    }
}
