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
