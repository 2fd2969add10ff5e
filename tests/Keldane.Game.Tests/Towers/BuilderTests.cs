/*
 * Checks the builder who raises towers: how long a tower takes, in what order towers are finished,
 * and where he walks and stands. Most tests open a level through BuildingSite, which fills the
 * purse and sets whether the waves have begun, then place towers and run game time until a tower
 * reports that it is built. The builder and the managers are reached through shared instances, so
 * a test opens its own game and disposes of it at the end. The private helpers compare positions
 * on the flat plane against the square tiles of the field.
 */
using static Keldane.Tests.Towers.BuildingSite;

namespace Keldane.Tests.Towers;

public class BuilderTests
{
    [Fact]
    public void Before_the_waves_a_tower_stands_almost_at_once_and_during_them_towers_are_built_in_turn()
    {
        using var game = Open();
        var early = game.Place(TowerCatalogue.Arrow);
        game.Run(0.4f);
        Assert.True(early.HasBeenBuilt);

        // From here on towers are built in turn; the early tower above was placed while this was
        // false.
        GameManager.Instance.HasWavesBegun = true;
        List<BaseTower> finished = [];
        var placed = Enumerable.Range(0, 3).Select(_ => game.Place(TowerCatalogue.Arrow)).ToList();
        placed.ForEach(tower => tower.onTowerBuild += () => finished.Add(tower));
        game.Run(0.4f);
        // The same 0.4 seconds that finished a tower before the waves now leaves the first of
        // three unfinished, so it cannot be upgraded yet.
        Assert.False(placed[0].TowerInputModule.CanUpgrade());

        // The builder has no target once the last of the three is done. The comparison that
        // follows covers the order of completion as well as the towers themselves.
        game.RunUntil(() => TowerBuilder.Instance.CurrentTarget is null);
        Assert.Equal(placed, finished);
    }

    /// <summary>
    /// Whole build times expect one blow per unit; 2.5 expects 3, so the half unit left over costs
    /// a full blow.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(12, 12)]
    [InlineData(2.5f, 3)]
    public void A_tower_takes_as_many_blows_as_its_build_time(float buildTime, int expected)
    {
        using var game = Open(wavesBegun: true);
        var blows = 0;
        TowerBuilder.Instance.Require<BuilderAnimationModule>().Animator!.OnEvent(BuilderEventHandler.HitEvent, () => blows++);

        game.Raise(ArrowWith(buildTime));
        // Running on after completion lets a surplus blow show up in the count.
        game.Run(2);

        Assert.Equal(expected, blows);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tower_with_no_build_time_completes_once_with_its_talents_and_does_not_hold_up_the_builder(bool wavesBegun)
    {
        using var game = Open(wavesBegun: wavesBegun);
        var onBuild = new TalentEffectSchema
        {
            triggerOnAction = TalentEffectSchema.TriggerOn.Build, statType = StatTypes.Damage,
            effectValue = 50
        };
        var node = new TalentNode { AutoLearn = true, TalentSchema = new TalentSchema { DB_ID = "TALENT_TEST", talentEffect = onBuild } };

        var instant = game.Place(ArrowWith(buildTime: 0, talents: [node]));
        // The tower is already complete when Place returns, so this handler can only be reached by
        // a second completion.
        instant.onTowerBuild += () => Assert.Fail("It was completed a second time.");
        Assert.True(instant.HasBeenBuilt);
        Assert.Equal(21, instant.StatsModule.Damage);
        Assert.False(instant.AimModule!.RotationDisabled);

        // An ordinary tower must still get built afterwards; Raise would keep waiting if the
        // instant one held the builder.
        game.Raise(TowerCatalogue.Arrow);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void When_the_tower_under_the_hammer_vanishes_those_placed_just_after_are_all_built(float secondsOfWork)
    {
        using var game = Open(wavesBegun: true);
        // A build time of 20 far exceeds both waits, so the tower is still unfinished when it is
        // sold.
        var doomed = game.Place(ArrowWith(buildTime: 20));
        game.Run(secondsOfWork);

        doomed.Sell(giveRefund: false);
        game.Run(0.1f);
        List<BaseTower> later = [game.Place(TowerCatalogue.Arrow), game.Place(TowerCatalogue.Frost), game.Place(TowerCatalogue.Arrow)];

        // The wait itself is the check: it ends only when all three towers report that they are
        // built.
        game.RunUntil(() => later.TrueForAll(tower => tower.HasBeenBuilt));
    }

    [Fact]
    public void The_builder_stops_hammering_at_a_tower_that_vanished_while_he_was_on_his_way()
    {
        using var game = Open(wavesBegun: true);
        var builder = TowerBuilder.Instance;
        // The farthest free tile gives the longest way to go, and the sale follows at once, so the
        // tower is gone before he can reach it.
        game.Place(TowerCatalogue.Arrow, FreeTiles.MaxBy(tile => tile.Position.DistanceTo(builder.Position))).Sell(giveRefund: false);

        game.Run(5);

        Assert.Equal("Idle", builder.Require<BuilderAnimationModule>().Animator!.CurrentClip?.Name);
    }

    [Theory]
    [InlineData("LEVEL_ROYAL_GARDENS_3")]
    [InlineData("LEVEL_ROYAL_GARDENS_6")]
    public void The_builder_waits_on_an_open_tile_when_the_middle_of_the_field_is_water_or_hedge(string levelId)
    {
        using var game = GameHost.InLevel(levelId);
        game.Run(1);

        var builder = TowerBuilder.Instance.Position.Flat();
        Assert.Contains(MazeManager.Instance.MazeStructure.BuildableTiles,
            tile => tile.CanBuild && tile.Position.Flat().DistanceTo(builder) < 0.01f);
    }

    [Theory]
    [InlineData("LEVEL_GRASSLANDS_2", false)]
    [InlineData(OpenField, true)]
    public void The_builder_walks_round_water_and_towers_to_a_tower_beyond_them(string levelId, bool isWalledOff)
    {
        using var game = Open(levelId);
        var builder = TowerBuilder.Instance;
        var start = builder.Position.Flat();
        // On open ground the farthest tile will do, since walls are added below. Otherwise the
        // straight line to the tile must leave the ground somewhere, so that walking straight
        // there would fail.
        var target = isWalledOff
            ? FreeTiles.MaxBy(tile => tile.Position.Flat().DistanceTo(start))!
            : FreeTiles.Where(tile => !Line(start, tile.Position.Flat()).All(IsOnGround)).MaxBy(tile => tile.Position.Flat().DistanceTo(start))!;
        var line = Line(start, target.Position.Flat()).ToList();
        // Only the middle third of the line is walled. A line of 30 units has 61 points, of which
        // numbers 20 to 39 are kept, so the tiles around the builder and the target stay free.
        var between = FreeTiles.Where(tile => line.Take(line.Count * 2 / 3).Skip(line.Count / 3)
            .Any(point => IsOn(tile, point, Tiles.Utils.TileSize / 2))).ToList();
        if (isWalledOff) between.ForEach(tile => game.Place(TowerCatalogue.Wall, tile));
        // Guards against an empty test: there must be something in the way, either walls or points
        // off the ground.
        Assert.NotEmpty(isWalledOff ? between : line.Where(point => !IsOnGround(point)));

        GameManager.Instance.HasWavesBegun = true;
        var tower = game.Place(TowerCatalogue.Arrow, target);
        List<Vector3> steps = [];
        // The condition also records where the builder is each time it is evaluated, so the last
        // entry is his place when the tower was finished.
        game.RunUntil(() =>
        {
            steps.Add(builder.Position.Flat());
            return tower.HasBeenBuilt;
        });

        Assert.DoesNotContain(steps, step => !IsOnGround(step) || IsInTower(step));
        Assert.InRange(steps[^1].DistanceTo(target.Position.Flat()), 0, TowerBuilder.Selected.GetBuildRange() + 0.01f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tower_raised_where_the_builder_stands_sends_him_off_its_tile(bool wavesBegun)
    {
        using var game = Open(wavesBegun: wavesBegun);
        var builder = TowerBuilder.Instance;
        var underfoot = FreeTiles.MinBy(tile => tile.Position.Flat().DistanceTo(builder.Position.Flat()))!;

        var tower = game.Place(TowerCatalogue.Arrow, underfoot);
        game.RunUntil(() => tower.HasBeenBuilt);
        // The tower may be finished while he is still on its tile, so he gets a second to step
        // off.
        game.Run(1);

        Assert.False(IsInTower(builder.Position.Flat()), $"the builder stands at {builder.Position} in the tower at {tower.Position}");
    }

    // A body on the edge of a tile may stand this far over it.
    private const float EdgeSlack = 0.5f;

    /// <summary>
    /// The slack widens the ground here and shrinks the towers in IsInTower. A builder 0.3 over the
    /// edge towards a tower therefore counts as on the ground and not in the tower.
    /// </summary>
    private static bool IsOnGround(Vector3 point) =>
        Field.BuildableTiles.Exists(tile => IsOn(tile, point, Tiles.Utils.TileSize / 2 + EdgeSlack));

    private static bool IsInTower(Vector3 point) =>
        Field.BuildableTiles.Exists(tile => tile.HasTower && IsOn(tile, point, Tiles.Utils.TileSize / 2 - EdgeSlack));

    private static bool IsOn(BuildableTile tile, Vector3 point, float within) =>
        MathF.Abs(tile.Position.X - point.X) <= within && MathF.Abs(tile.Position.Z - point.Z) <= within;

    /// <summary>Points every half unit along a straight line.</summary>
    private static IEnumerable<Vector3> Line(Vector3 from, Vector3 to)
    {
        // A distance of 3.2 gives 6 steps and 7 points, both ends included. A distance of zero
        // gives one point, and the Math.Max below keeps its division from being 0 / 0.
        var steps = (int)(from.DistanceTo(to) * 2);
        return Enumerable.Range(0, steps + 1).Select(step => Vector3.Lerp(from, to, step / (float)Math.Max(steps, 1)));
    }
}
