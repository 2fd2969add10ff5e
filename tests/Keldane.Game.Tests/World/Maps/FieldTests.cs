/*
 * Opens small maps written as text and checks what stands on the field: route lines, boosters,
 * moving tiles, the arc of a dragged card, the posts between towers, coins and the leaderboard
 * sign. Most tests act on an object directly, let game time pass with Run and read its state
 * again, so the seconds given to Run are part of what is tested. The last test needs no map and
 * uses a bare host.
 */
using static Keldane.Tests.World.MapStage;

namespace Keldane.Tests.World;

public sealed class FieldTests
{
    /// <summary>
    /// The letters declared above the map stand for its special tiles. Tests rely on the layout: a
    /// is the one tile with an aura, the first buildable tile is a plain one, and m must stay the
    /// last. The space that begins a row without S keeps it in line with the row that has it.
    /// </summary>
    private const string Small = """
        a: booster DAMAGE
        m: moving 4 2,0
        map:
         ....a.
        S......E
         ......
         ~~~~~~
         ~m~~~~
        """;

    [Fact]
    public void Two_quick_rebuilds_of_a_hidden_route_show_it_for_the_whole_time()
    {
        using var game = Open(Small);
        var start = Field.StartPositions[0];
        var line = start.Require<PathLineRenderer>().LineRenderer;
        // Waits until the line shown at the start has gone, so that the rebuilds begin from a
        // hidden route.
        game.RunUntil(() => !line.Enabled);

        start.Require<StartPoint>().BuildPath();
        game.Run(0.2f);
        start.Require<StartPoint>().BuildPath();
        game.Run(6.9f);
        // It is now 7.1 seconds since the first rebuild and 6.9 since the second. The first one's
        // countdown must not hide the line that the second has renewed; 1.2 seconds later the
        // second one's has run out.
        Assert.True(line.Enabled);
        Assert.InRange(line.Points[^1].DistanceTo(Field.EndPosition.Position), 0, 0.5f);
        game.Run(1.2f);
        Assert.False(line.Enabled);
    }

    [Fact]
    public void A_route_made_persistent_outlasts_its_countdown_and_goes_at_once_when_the_switch_is_turned_back()
    {
        using var game = Open(Small);
        var line = Field.StartPositions[0].Require<PathLineRenderer>().LineRenderer;
        MazeManager.Instance.TogglePathLineRendersPersistent();
        // Longer than the countdown of a normal showing, which is over by 8.1 seconds in the test
        // above.
        game.Run(10);
        Assert.True(line.Enabled);
        Assert.NotEmpty(line.Points);

        MazeManager.Instance.TogglePathLineRendersPersistent();
        // No time has passed since the switch, so the line must go in the call itself and not in a
        // later frame.
        Assert.False(line.Enabled);
        Assert.False(MazeManager.Instance.IsMapPAthPersistent);
    }

    [Fact]
    public void A_booster_keeps_one_tooltip_and_one_effect_and_strengthens_its_tower()
    {
        using var game = Open(Small);
        var booster = Field.BuildableTiles.Single(tile => tile.Aura is not null);
        // Loading the aura again must replace what is there, or tooltips and effects would pile up
        // on the tile.
        booster.LoadAuraEffect();
        booster.LoadAuraEffect();
        game.Run(0.5f);

        Assert.Single(booster.Object.GetAll<TooltipObject>());
        Assert.Same(booster.AuraEffectTransform, Assert.Single(booster.powerMarker!.Children));

        game.Build(TowerCatalogue.Arrow, booster, Field.BuildableTiles[0]);
        game.RunUntil(() => TowerManager.Instance.BuiltTowers.TrueForAll(tower => tower.HasBeenBuilt));
        // With a tower on the tile the effect floats 8 above it.
        Assert.Equal(8, booster.AuraEffectTransform!.Position.Y - booster.Position.Y, 3);
        // Towers are listed in the order they were placed, so the first stands on the booster and
        // the second on the plain tile.
        Assert.True(TowerManager.Instance.BuiltTowers[0].StatsModule.Damage > TowerManager.Instance.BuiltTowers[1].StatsModule.Damage);
    }

    [Fact]
    public void A_tower_is_raised_on_a_moving_tile_and_rides_it_round()
    {
        using var game = Open(Small);
        var raft = Field.BuildableTiles[^1];
        game.Build(TowerCatalogue.Arrow, raft);
        var tower = TowerManager.Instance.BuiltTowers[0];
        game.RunUntil(() => tower.HasBeenBuilt);

        var before = tower.Position;
        game.Run(0.7f);
        Assert.NotEqual(before, tower.Position);
        Assert.Equal(raft.Position, tower.Position);
        // Together with the 0.7 seconds above this makes 4, the time in the tile's declaration, so
        // the round is complete and the tower is back where it was.
        game.Run(3.3f);
        Assert.InRange(tower.Position.DistanceTo(before), 0, 0.1f);
    }

    [Fact]
    public void A_dragged_card_draws_an_arc_from_the_builder_to_where_it_would_land_until_it_is_let_go()
    {
        using var game = Open(Small);
        var arc = Scenes.Find<LineRenderCurved>()!.Require<LineRenderer>();
        var builder = Scenes.Find<TowerBuilder>()!;
        var card = ViewProvider.GetGUIContainer()!.GetAllInChildren<TowerItemHotBar>().First(each => each.TowerSchema is not null);
        var tile = Field.BuildableTiles[0];
        // Both ends are screen points, since the pointer moves on the screen while the tile lies
        // in the world.
        var (from, to) = (game.PointOf(card.Object), Camera.Main!.WorldToScreenPoint(tile.Position).AsVector2());

        game.Press(from);
        for (var step = 1; step <= 10; step++) game.MoveTo(Vector2.Lerp(from, to, step / 10f));
        Assert.Equal(9, arc.Points.Count);
        Assert.Equal(builder.Position, arc.Points[0]);
        Assert.InRange(arc.Points[^1].Flat().DistanceTo(tile.Position.Flat()), 0, 2);
        // Point 4 is the middle of the nine, where the arc has to stand more than 5 above its
        // higher end.
        Assert.True(arc.Points[4].Y > Math.Max(arc.Points[0].Y, arc.Points[^1].Y) + 5, "the arc rises between its ends");

        game.Release();
        Assert.Empty(arc.Points);
    }

    /// <param name="neighbours">Each as tiles up and tiles left of the tower.</param>
    [Theory]
    [InlineData("0,1 0,-1", "Left Right Left_Addon Right_Addon")]
    [InlineData("0,1 -1,1", "Left Left_Addon")]
    [InlineData("-1,1", "Left_Down_Addon")]
    [InlineData("1,0", "Down Up Up_Addon")]
    [InlineData("1,-1 -1,-1", "Right_Down_Addon Right_Up_Addon")]
    public void A_tower_closes_the_gaps_towards_its_neighbours(string neighbours, string closed)
    {
        using var game = Open("map:\n .....\n .....\nS.....E\n .....\n .....");
        // The field is even on all sides, so the mean of its tile positions is the middle tile,
        // which has room for a neighbour in each direction.
        var middle = TileAt(Field.BuildableTiles.Aggregate(Vector3.Zero, (sum, tile) => sum + tile.Position) / Field.BuildableTiles.Count);
        var around = neighbours.Split(' ').Select(offset => offset.Split(',').Select(int.Parse).ToArray())
            .Select(step => TileAt(middle.Position + Tiles.Utils.IncrementUp * step[0] + Tiles.Utils.IncrementLeft * step[1]));
        game.Build(TowerCatalogue.Arrow, [middle, .. around]);
        // The posts are read once the towers have had a second to settle among their neighbours.
        game.Run(1);

        var blocker = TowerManager.Instance.BuiltTowers.Single(tower => tower.Tile == middle).Require<MazeBlocker>();
        (string Name, NavObstacle? Post)[] posts =
        [
            ("Left", blocker.Left), ("Right", blocker.Right), ("Down", blocker.Down), ("Up", blocker.Up),
            ("Left_Addon", blocker.Left_Addon), ("Right_Addon", blocker.Right_Addon), ("Down_Addon", blocker.Down_Addon),
            ("Up_Addon", blocker.Up_Addon), ("Left_Down_Addon", blocker.Left_Down_Addon), ("Right_Down_Addon", blocker.Right_Down_Addon),
            ("Left_Up_Addon", blocker.Left_Up_Addon), ("Right_Up_Addon", blocker.Right_Up_Addon),
        ];
        Assert.All(posts, post => Assert.Equal(post.Post!.Enabled, post.Post.Object.IsActiveSelf));
        // The names come in the order of the list above, so the expected text must keep that order
        // too. A diagonal post closes only if no straight neighbour does the work: with tiles to
        // the left and lower left, Left_Down_Addon stays open.
        Assert.Equal(closed, string.Join(' ', posts.Where(post => post.Post!.Enabled).Select(post => post.Name)));

        static BuildableTile TileAt(Vector3 position) => Field.BuildableTiles.Single(tile => tile.Position.DistanceTo(position) < 0.1f);
    }

    [Fact]
    public void A_coin_pays_once_however_often_it_is_collected()
    {
        using var game = Open(Small);
        var purse = StatsManager.Crystals.Value;
        var coin = LootCoin.Template.Instantiate().Require<ClickableRewardCoin>();

        coin.Require<BaseClickable>().HandleClick();
        // No time has passed since the click, so this meets a coin whose collection has just
        // begun; the call after 3 seconds meets one that is long collected.
        coin.CollectCoin();
        game.Run(3);
        coin.CollectCoin();
        game.Run(3);
        Assert.Equal(purse + coin.CrystalRewardAmount, StatsManager.Crystals.Value);
    }

    [Fact]
    public void The_board_shows_names_as_they_are_written()
    {
        using var game = Open(Small);
        PlayerLeaderboardEntry rogue = new() { Position = 0, DisplayName = "<size=\"0\">Rogue" };
        (LeaderboardsProvider.LeaderboardsDictionary[LevelId], LeaderboardsProvider.PlayerEntries[LevelId]) = ([rogue], rogue);

        var board = Signs.Leaderboard.Instantiate().Require<LeaderboardObject>();
        // The name contains a size tag, which must appear as plain letters and not act on the
        // text. Position 0 is shown as #1.
        Assert.Equal($"Top 3 Players\n\n#1 - {rogue.DisplayName}", board.LeaderboardText!.PlainText);
        Assert.Equal($"#1 - {rogue.DisplayName}", board.PlayerEntryText!.PlainText);
    }

    [Theory]
    [InlineData(0.3f, 1)]
    [InlineData(0.5f, 0)]
    public void Two_taps_are_a_click_only_when_they_come_quickly(float secondsApart, int expected)
    {
        using var host = new TestHost();
        var clicks = 0;
        var clickable = Scenes.Spawn("Thing").Add(new BaseClickable { onClick = () => clicks++ });

        clickable.OnPointerDown();
        host.Run(secondsApart);
        clickable.OnPointerDown();
        // At 0.5 seconds neither tap counts, so a single tap is no click; the limit lies between
        // 0.3 and 0.5.
        Assert.Equal(expected, clicks);
    }
}
