/*
 * Plays one continuous run from the landing screen through the tutorial, a win, a loss, a retried
 * win and a restart, and checks that progress survives. The single test reads as a script, and its
 * private helpers each carry the game from one resting point to the next. Every level is entered
 * with Enter, fought with Defend or Neglect, and a win is left through CollectAndGoHome, which
 * ends with the menu cleared of pop-ups. The helpers depend on that order, since each waits for a
 * state the previous one brings about.
 */
using Keldane.Tests.Interface;

namespace Keldane.Tests;

/// <summary>A new player's first hour, by pointer alone.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void From_an_empty_profile_through_wins_and_losses_to_a_restart()
    {
        using var game = GameHost.AtLanding();
        game.Tap(ElementButtonID.Landing_Enter);
        AwaitLevel(game);
        TutorialTests.PlayToTheWin(game);
        CollectAndGoHome(game);

        var detail = OpenNextLevel(game);
        // With no towers chosen yet the detail view reports an error; filling two slots comes
        // before tapping its enabled button.
        Assert.True(detail.HasError);
        LevelDetailTests.Choose(game, slot: 0, TowerCatalogue.Arrow);
        LevelDetailTests.Choose(game, slot: 1, TowerCatalogue.Frost);
        game.Tap(detail.EnabledButton!);
        LevelDetailTests.Submit(game, game.Shown<UsernameModalView>());
        WatchTheFilm(game);
        Enter(game);
        Defend(game);
        CollectAndGoHome(game);

        game.Tap(OpenNextLevel(game).EnabledButton!);
        Enter(game);
        // The reward button on the failed view takes the player back into the same battle with 6
        // lives. Left alone, that battle ends a second time, and only then is Restart tapped.
        game.Tap(Neglect(game).elementRewardAdButton);
        Assert.Equal((true, 6), (GameManager.Instance.HasGameStarted, StatsManager.Life.Value));
        game.RunUntil(() => GameManager.Instance.HasGameEnded, 600);
        game.Tap(game.Shown<LevelFailedView>(), "Restart");
        Enter(game);
        Defend(game);
        CollectAndGoHome(game);

        // The tuple compares by value, so one assertion after the restart covers level, name,
        // metal, keys and tower experience together.
        var progress = Progress();
        Assert.Equal((2, "Ann"), (progress.Level, progress.Name));
        game.Restart();
        game.OpenLanding();
        game.Tap(ElementButtonID.Landing_Enter);
        AwaitHome(game);
        Assert.Equal(progress, Progress());
        Assert.Empty(game.Errors);

        static (int Level, string Name, int Metal, int Keys, float Experience) Progress() => (
            WorldProgressHandler.HighestLevel, PlayerInfoHandler.PlayerUsername, StatsManager.Metals.Get(), StatsManager.Keys.Get(),
            TowerCatalogue.Arrow.ProgressInterface.CurrentXp);
    }

    /// <summary>The first level is entered once by way of its film, which a new player watches to the end.</summary>
    private static void WatchTheFilm(GameHost game)
    {
        game.RunUntil(() => Scenes.Active.Name == IntroFilm.SceneName);
        game.RunUntil(() => GameState.IsInGame, withinSeconds: 90);
    }

    /// <summary>
    /// The manager may not exist while a scene loads; a null state simply counts as not ready.
    /// </summary>
    private static void AwaitLevel(GameHost game) =>
        game.RunUntil(() => GameManager.InstanceOrNull?.CurrentGameState == GameManager.InGameState.ReadyToPlay);

    private static void AwaitHome(GameHost game)
    {
        game.RunUntil(() => GameState.IsInMenu);
        game.Run(4);
        ReadEverything(game);
    }

    /// <summary>Answers whatever the menu puts in front of the player, until it has nothing more to say.</summary>
    private static void ReadEverything(GameHost game)
    {
        // Thirty turns of 2.5 seconds bound the wait to at least 75 seconds of play, so a menu
        // that keeps opening views fails rather than hangs.
        for (var turn = 0; turn < 30; turn++)
        {
            game.Run(2.5f);
            // Takes the last displayed view in the list, passing over home, level select and
            // toasts. Nothing found means the menu is at rest; a level detail also ends the loop,
            // because OpenNextLevel needs it left open.
            switch (HUDManager.Instance.views.LastOrDefault(view => view is { ViewDisplayed: true } and not (HomeView or LevelSelectView or ToastView)))
            {
                case DirectorSplash lesson: game.Tap(lesson.actionButton!); break;
                case LootReceivedSplash or RewardModalView: game.Tap(HUDManager.Instance.views.Last(view => view.ViewDisplayed), "Claim"); break;
                case DailyRewardsView daily: game.Tap(daily, "Close"); break;
                case null or SelectedLevelView: return;
                default: game.Tap(ElementButtonID.Menu_Home_View); break;
            }
        }
        game.Fail("The menu never came to rest.");
    }

    private static SelectedLevelView OpenNextLevel(GameHost game)
    {
        game.Tap(HomeView.Instance.NextButton);
        ReadEverything(game);
        return game.Shown<SelectedLevelView>();
    }

    private static void Enter(GameHost game)
    {
        AwaitLevel(game);
        game.Tap(ElementButtonID.InGame_Enter_Level);
        game.Run(2);
        if (ViewProvider.Get<DifficultySplash>() is { ViewDisplayed: true } choice)
        {
            // The index found among the difficulties picks the perk element, so both lists must
            // share one order. A multiplier under 1 must exist, or the index is -1 and the lookup
            // throws.
            game.Tap(choice.PerkRewardElements[choice.Difficulties.FindIndex(each => each.difficultyMultiplier < 1)]);
            game.Tap(choice.ClaimButton);
        }
        game.Run(3);
    }

    private static void Defend(GameHost game)
    {
        while (BuildingManager.CanAfford(TowerCatalogue.Arrow)) game.Build(TowerCatalogue.Arrow);
        game.Tap(ElementButtonID.InGame_Start_Level);
        while (!GameManager.Instance.HasGameEnded)
        {
            // Adds a tower at most once a second, with three or more enemies present and eight or
            // fewer towers built.
            var isBattleOn = EnemyManager.Instance.Enemies.Count > 2 && TowerManager.Instance.BuiltTowers.Count < 9;
            if (isBattleOn && BuildingManager.CanAfford(TowerCatalogue.Arrow)) game.Build(TowerCatalogue.Arrow);
            game.Run(1);
        }
    }

    /// <summary>
    /// Puts up a single Frost tower and never adds to it, so that the level is lost.
    /// </summary>
    private static LevelFailedView Neglect(GameHost game)
    {
        game.Build(TowerCatalogue.Frost);
        game.Tap(ElementButtonID.InGame_Start_Level);
        game.RunUntil(() => GameManager.Instance.HasGameEnded, 600);
        return game.Shown<LevelFailedView>();
    }

    private static void CollectAndGoHome(GameHost game)
    {
        game.Shown<LevelSuccessView>();
        game.Tap(ElementButtonID.InGame_Level_Complete_Next);
        game.Shown<TowerProgressView>();
        game.Tap(ElementButtonID.InGame_Level_Complete_Home);
        AwaitHome(game);
    }
}
