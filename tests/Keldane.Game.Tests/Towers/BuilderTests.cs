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

        GameManager.Instance.HasWavesBegun = true;
        List<BaseTower> finished = [];
        var placed = Enumerable.Range(0, 3).Select(_ => game.Place(TowerCatalogue.Arrow)).ToList();
        placed.ForEach(tower => tower.onTowerBuild += () => finished.Add(tower));
        game.Run(0.4f);
        Assert.False(placed[0].TowerInputModule.CanUpgrade());

        game.RunUntil(() => TowerBuilder.Instance.CurrentTarget is null);
        Assert.Equal(placed, finished);
    }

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
        instant.onTowerBuild += () => Assert.Fail("It was completed a second time.");
        Assert.True(instant.HasBeenBuilt);
        Assert.Equal(21, instant.StatsModule.Damage);
        Assert.False(instant.AimModule!.RotationDisabled);

        game.Raise(TowerCatalogue.Arrow);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void When_the_tower_under_the_hammer_vanishes_those_placed_just_after_are_all_built(float secondsOfWork)
    {
        using var game = Open(wavesBegun: true);
        var doomed = game.Place(ArrowWith(buildTime: 20));
        game.Run(secondsOfWork);

        doomed.Sell(giveRefund: false);
        game.Run(0.1f);
        List<BaseTower> later = [game.Place(TowerCatalogue.Arrow), game.Place(TowerCatalogue.Frost), game.Place(TowerCatalogue.Arrow)];

        game.RunUntil(() => later.TrueForAll(tower => tower.HasBeenBuilt));
    }

    [Fact]
    public void The_builder_stops_hammering_at_a_tower_that_vanished_while_he_was_on_his_way()
    {
        using var game = Open(wavesBegun: true);
        var builder = TowerBuilder.Instance;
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
}
