using Keldane.Tests.Progression;

namespace Keldane.Tests.DevTools;

public sealed class MonkeyTests
{
    private const int Gestures = 2 * MonkeyRun.HomeEvery;

    /// <summary>Game time that the gestures and the trips home take many times over.</summary>
    private const float Patience = 2 * 3600;

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void RandomGesturesInMenusAndBattlesBreakNothingAndHomeStaysInReach(bool hasProgress, int seed)
    {
        using var game = GameHost.Started(game => Prepare(game, hasProgress), seed);
        var run = new MonkeyRun { Events = Gestures, Seed = seed };
        Scenes.Spawn(nameof(MonkeyRun)).Add(run);

        game.RunUntil(() => run.IsOver, Patience);

        Assert.Null(run.Failure);
        Assert.Equal(Gestures / MonkeyRun.HomeEvery, run.TripsHome + run.TripsExcused);
    }

    /// <summary>Past the first world the player may leave it to browse; a world that is not open yet is browsed past.</summary>
    [Fact]
    public void TheWayHomeLeadsOutOfTheWorldBrowserFromALockedWorld()
    {
        using var game = GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            WorldProgressHandler.HighestLevel = LevelCatalogue.Desertlands.All.Min(level => level.LevelNUmber);
            game.OpenMenu();
        });
        var browser = Scenes.Find<LevelSelectView>()!;
        browser.OnClick_ReturnFromWorld();
        game.Run(3);
        browser.OnClick_GoToPreviousWorld();
        Assert.True(WorldsManager.LastSelectedWorldOrFirst.Interface.IsLocked);

        // The day's reward to close, the step round to the first world, and its entrance.
        var random = new RandomSource(1);
        for (var press = 0; press < 4 && !WayHome.IsHome(); press++)
        {
            game.Click(WayHome.NextExit(random)!.Object);
            game.Run(3);
        }

        Assert.True(WayHome.IsHome());
    }

    /// <summary>A new player on the landing screen, or one with won levels, every tower and money to spend.</summary>
    private static void Prepare(GameHost game, bool hasProgress)
    {
        if (!hasProgress)
        {
            game.OpenLanding();
            return;
        }

        KeldaneGame.SkipTutorial();
        game.OpenMenu();
        foreach (var level in LevelCatalogue.All.Where(level => level.connectedToWorld == WorldTypes.Grass).OrderBy(level => level.LevelNUmber).Take(3))
            game.Win(level);
        AdminView.OnClick_Towers_Unlock_All();
        StatsManager.Gems.Set(5_000);
        StatsManager.Metals.Set(5_000);
        game.OpenMenu();
    }
}
