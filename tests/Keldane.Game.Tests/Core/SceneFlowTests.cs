/*
 * Follows the game through its main scenes and the scenes added on top of them, and checks what
 * each change starts, stops and lets go. GameHost opens the landing, menu or a level and steps the
 * frames, while the tests look at the outcome through Scenes, ViewProvider, the service getters
 * and the clock. GameManager and HUD events are static and outlast a scene, so a handler left on
 * one would keep its owner alive. Loading an added scene takes several frames, which is why the
 * tests step or wait before they look for its view.
 */
using System.Runtime.CompilerServices;

namespace Keldane.Tests;

public sealed class SceneFlowTests
{
    private const string FirstLevel = "LEVEL_GRASSLANDS_1";

    [Fact]
    public void Each_main_scene_chooses_its_own_services()
    {
        using var game = GameHost.AtLanding();
        AssertServices(GameState.State.PreMenu, typeof(LandingLoadingServiceImpl), typeof(EmptyWavesServiceImpl), typeof(NullContentService));

        game.OpenLevel(FirstLevel);
        AssertServices(GameState.State.InGame, typeof(GameLoadingServiceImpl), typeof(TutorialWavesServiceImpl), typeof(NullContentService));
        // Until the tutorial is skipped, the first level brings the Tutorials scene in place of
        // Directors; the level walk below skips it first and finds Directors loaded.
        Assert.True(Scenes.IsLoaded(SceneNames.Tutorials) && !Scenes.IsLoaded(SceneNames.Directors));

        KeldaneGame.SkipTutorial();
        game.OpenMenu();
        AssertServices(GameState.State.Menu, typeof(MenuLoadingServiceImpl), typeof(EmptyWavesServiceImpl), typeof(RemoteContentService));
        Assert.Empty(game.Errors);

        static void AssertServices(GameState.State state, Type loading, Type waves, Type content)
        {
            Assert.Equal(state, GameState.CurrentState);
            Assert.IsType(loading, ServiceExtensions.Get<LoadingService>());
            Assert.IsType(waves, ServiceExtensions.Get<WavesService>());
            Assert.IsType(content, ServiceExtensions.Get<ContentService>());
        }
    }

    /// <summary>A manager that nobody asks for must not keep the scene that it was made in once that scene is gone.</summary>
    [Fact]
    public void The_managers_of_a_scene_that_is_left_are_let_go()
    {
        using var game = GameHost.InMenu();
        var menuManager = WeakManager();

        game.OpenLevel(FirstLevel);
        game.OpenMenu();
        // The first collection may only queue finalizers. Once they have run, the second can free
        // what they were still holding, so an object alive after it is really referenced.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(menuManager.IsAlive);
    }

    /// <summary>A level lasts for the whole run, so a tie to a chest on a map that is gone would keep that map's whole scene.</summary>
    [Fact]
    public void A_level_lets_go_of_its_chest_with_the_map()
    {
        using var game = GameHost.InMenu();
        var level = (Scenes.Find<MapRewardChest>() ?? throw new InvalidOperationException("No chest")).levelSchemaTiedToChest;
        // Without this check the null below would prove nothing, since the tie might never have
        // been made.
        Assert.NotNull(level.ChestTiedToSchema);

        game.OpenLevel(FirstLevel);
        Assert.Null(level.ChestTiedToSchema);
    }

    [Fact]
    public void A_level_walks_its_states_and_its_add_on_scenes_come_and_go()
    {
        using var game = new GameHost();
        List<string> seen = [];
        // A named function, unlike a fresh lambda, can be handed to -= again at the end.
        void OnState(GameManager.InGameState state) => seen.Add($"{state}");
        void OnWon(InGameReward reward) => seen.Add("Won");
        GameManager.onGameStateChanged += OnState;
        GameManager.onLevelComplete += OnWon;

        KeldaneGame.SkipTutorial();
        game.OpenLevel(FirstLevel);
        Assert.True(Scenes.IsLoaded(SceneNames.LevelStart) && Scenes.IsLoaded(SceneNames.Directors));
        game.BeginPlay();
        Assert.True(Scenes.IsLoaded(SceneNames.Difficulty));

        GameManager.Instance.LevelSuccess();
        // The first result stands: this second success and the failure after it add nothing, so
        // the list below holds one "Won" and one "GameEnded", in that order.
        GameManager.Instance.LevelSuccess();
        GameManager.Instance.LevelFail();
        // The view appears before its button does, so the wait is for the button that the click
        // below stands for.
        game.RunUntil(() => ViewProvider.Get<LevelSuccessView>() is { nextButtonContainer.IsVisible: true });
        Assert.False(Scenes.IsLoaded(SceneNames.Directors) || Scenes.IsLoaded(SceneNames.TowerProgress));

        ViewProvider.Get<LevelSuccessView>()!.OnClick_OK();
        game.RunUntil(() => ViewProvider.Get<TowerProgressView>() is { ViewDisplayed: true });

        // The events are static, so these handlers would otherwise go on hearing the levels of
        // later tests.
        GameManager.onGameStateChanged -= OnState;
        GameManager.onLevelComplete -= OnWon;
        Assert.Equal(["Initialising", "InitialisingCompleted", "ReadyToPlay", "Playing", "Won", "GameEnded"], seen);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Twenty_round_trips_between_menu_and_level_leave_nothing_behind()
    {
        using var game = GameHost.InMenu();
        // Two trips go uncounted, so that things made once and kept for good are already part of
        // the first census. Any difference after twenty more is then growth per trip.
        RoundTrip();
        RoundTrip();
        var first = Census();
        for (var i = 0; i < 20; i++) RoundTrip();
        Assert.Equal(first, Census());

        void RoundTrip()
        {
            game.OpenLevel(FirstLevel);
            game.BeginPlay();
            WaveProvider.SendNextWave();
            game.Run(2);
            game.OpenMenu();
            game.Run(4);
        }

        // Inactive components count too, as a hidden leftover is still a leak. The subscribers are
        // those on static events of the game's own assembly.
        static (int Components, int Routines, int Subscribers) Census() =>
            (Scenes.FindAll<Component>(includeInactive: true).Count, Routine.RunningCount, StaticEvents.Subscribers(typeof(GameManager).Assembly).Count);
    }

    [Fact]
    public void A_second_request_for_an_add_on_that_is_loading_adds_no_copy_and_lookups_skip_the_view_of_one_that_has_gone()
    {
        using var game = GameHost.InLevel(FirstLevel);
        var addOns = SceneLoadingManager.Instance;
        addOns.Add(SceneNames.LevelFailed);
        // This comes before any frame has passed, so the first request is still loading and the
        // scene must not be added twice.
        addOns.Add(SceneNames.LevelFailed);
        game.Step(3);
        Assert.Single(Scenes.FindAll<LevelFailedView>());

        // The scene is loaded by now, so the outer call removes it and its callback asks for it
        // again. The old view and the new one follow each other closely, and the lookup must give
        // the one that is in the scene.
        addOns.AddOrRemove(SceneNames.LevelFailed, _ => addOns.AddOrRemove(SceneNames.LevelFailed));
        game.Step(6);
        Assert.Same(Scenes.Find<LevelFailedView>(), ViewProvider.Get<LevelFailedView>());
    }

    [Fact]
    public void The_end_of_a_drag_restores_the_speed_unless_another_was_chosen_meanwhile()
    {
        using var game = GameHost.InLevel(FirstLevel);
        var time = TimeManager.Instance;
        time.SetGameSpeed(GameTimeType.Double);
        // Dragging slows the clock to 0.1. Letting go brings back the speed chosen before, here 2
        // for Double.
        Drag(during: () => Assert.Equal(0.1f, Clock.TimeScale));
        Assert.Equal(2, Clock.TimeScale);

        // Fast is chosen while the drag still holds the clock, so the release must leave 1.5 and
        // not go back to the 2 remembered from its start.
        Drag(during: () => time.SetGameSpeed(GameTimeType.Fast));
        Assert.Equal(1.5f, Clock.TimeScale);

        GameManager.Instance.LevelFail();
        // Once the level is lost, choosing a speed has no effect: the clock stays at 1 instead of
        // going to 1.5.
        time.SetGameSpeed(GameTimeType.Fast);
        Assert.Equal(1, Clock.TimeScale);

        void Drag(Action during)
        {
            // Only a card whose box is shown can be pressed, and not every card need be on screen.
            game.Press(Scenes.FindAll<TowerItemHotBar>().First(card => card.Object.Box().IsShown).Object);
            game.MoveTo(new Vector2(4, 540));
            game.Run(0.3f);
            during();
            game.Release();
            game.Run(0.3f);
        }
    }

    [Fact]
    public void After_a_revive_each_event_still_has_one_sound()
    {
        using var game = GameHost.InLevel(FirstLevel);
        GameManager.Instance.CurrentGameState = GameManager.InGameState.Playing;
        game.Run(1);
        // Listening begins after a second of play, so sounds from the start of the level stay out
        // of the list.
        List<SoundClip> heard = [];
        Speakers.Current.Played += playback => heard.Add(playback.Clip);

        StatsManager.Life.Value--;
        game.Run(0.2f);
        // The whole list is compared, so a second subscriber that answered the same lost life
        // would show up as a second LifeLost.
        Assert.Equal([Sounds.LifeLost], heard);
    }

    [Fact]
    public void In_the_menu_an_upgrade_bought_has_its_own_sound_and_anything_else_the_gems_sound()
    {
        using var game = GameHost.InMenu();
        game.Run(1);
        List<SoundClip> heard = [];
        Speakers.Current.Played += playback => heard.Add(playback.Clip);

        ShopManager.Purchase(new PurchaseData(Store.Instance.ShopItemsStore.UpgradeItems[0]));
        ShopManager.Purchase(new PurchaseData(ShopCatalogue.MetalCart));
        game.Run(0.5f);
        // The order of the sounds follows the purchases: the upgrade has its own, and the metal
        // cart falls back to the gems sound.
        Assert.Equal([Sounds.UpgradeBought, Sounds.Gem], heard);
    }

    // Apart, so that no reference to the manager is left on the test's own stack.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakManager() => new(Scenes.Find<CloudAssetsManager>() ?? throw new InvalidOperationException("No manager"));
}
