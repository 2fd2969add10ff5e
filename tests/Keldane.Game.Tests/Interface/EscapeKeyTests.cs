using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

/// <summary>Escape presses the close or back button of what is on top, and nothing where that has none.</summary>
public class EscapeKeyTests
{
    /// <summary>
    /// The menu's screens and modals that open by themselves, with no data to show; the rest open from a tile or a row, or in an
    /// add-on scene. The name form takes the keyboard as it opens, and has a test of its own.
    /// </summary>
    public static TheoryData<View> MenuViews =>
    [
        View.TowersView, View.ShopView, View.SettingsView, View.ChestSelectorView, View.QuestView, View.ChallengeView,
        View.BuildersView, View.InventoryView, View.DailyRewardsView, View.InboxView, View.RiftView, View.JournalView, View.CreditsView,
    ];

    [Theory]
    [MemberData(nameof(MenuViews))]
    public void EscapeClosesAMenuViewByItsOwnButtonAndTheHomeScreenComesBack(View id)
    {
        using var game = GameHost.InMenu();
        var home = HUDManager.Instance.CurrentView;
        var view = Open(game, id);
        Assert.NotNull(view.CloseButton);

        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.False(view.ViewDisplayed, $"Escape left {view.ViewId} open");
        Assert.True(home!.ViewDisplayed, $"Escape on {view.ViewId} did not lead back to the home screen");
        Assert.Empty(game.Errors);
    }

    /// <summary>Views that open from the map rather than by id: the forge of a smithy and the chest of a reward.</summary>
    private static readonly Dictionary<string, Func<GameHost, BaseView>> MapViews = new()
    {
        ["forge"] = game =>
        {
            var smithy = Scenes.FindAll<ForgeMicroSceneInitiator>().Single();
            Scenes.FindAll<CameraMoveRig>().Single().MoveToPosition(smithy.Position);
            game.Run(2);
            game.Tap(smithy);
            return game.Shown<ForgeView>();
        },
        ["reward chest"] = game =>
        {
            new ViewRewardsCommand(new RewardEvent("Chest", "", Loot.Of(Currencies.Gem.Times(1)), () => { })).Execute();
            return game.Shown<RewardModalView>();
        },
    };

    public static TheoryData<string> MapViewNames => [.. MapViews.Keys];

    [Theory]
    [MemberData(nameof(MapViewNames))]
    public void EscapeClosesAViewOpenedFromTheMapByItsOwnButton(string name)
    {
        using var game = MenuPlay.AtHome();
        var view = MapViews[name](game);

        game.PressKey(Key.Escape);
        game.Run(2);
        Assert.False(view.ViewDisplayed, $"Escape left the {name} open");
        Assert.True(HomeView.Instance.ViewDisplayed);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EscapeDoesNothingOnTheHomeScreenWhichHasNoBackButton()
    {
        using var game = GameHost.InMenu();
        var home = HUDManager.Instance.CurrentView!;
        game.PressKey(Key.Escape);
        game.Run(1);
        Assert.True(home.ViewDisplayed);
        Assert.Same(home, HUDManager.Instance.CurrentView);
    }

    [Fact]
    public void InABattleEscapePausesAndThenResumes()
    {
        using var game = InBattle();
        var pause = Sketch.Get<PausedSplash>();

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.True(pause.ViewDisplayed);
        Assert.Equal(GameTimeType.Paused, Speed);

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(pause.ViewDisplayed);
        Assert.Equal(GameTimeType.Normal, Speed);
    }

    /// <summary>
    /// While a battle loads, Pause lies under the overlay, out of the pointer's reach; were Escape to press it, the stopped clock
    /// would hold the loading, and the level would never open.
    /// </summary>
    [Fact]
    public void EscapeWhileABattleLoadsLeavesItToOpen()
    {
        using var game = GameHost.InMenu();
        LevelLoadingHandler.StoredLevelID = "LEVEL_GRASSLANDS_1";
        Scenes.Load(SceneNames.Level);
        game.RunUntil(() => HUDManager.InstanceOrNull is HUDInGameManager && HUDManager.IsCovered);

        game.PressKey(Key.Escape);
        game.RunUntil(() => ViewProvider.Get<LevelStartSplash>() is { ViewDisplayed: true }, 20, what: "the level open after an Escape");
        Assert.False(Sketch.Get<PausedSplash>().ViewDisplayed);
        Assert.Equal(GameTimeType.Normal, Speed);
    }

    /// <summary>
    /// Views that open over others, as a player opens them, from the bottom to the top. Each Escape must close the top one and
    /// leave the rest; in a battle the game stands still for as long as anything that covers it is left.
    /// </summary>
    private static readonly Dictionary<string, Func<GameHost, BaseView[]>> Stacks = new()
    {
        ["battle: pause, settings"] = game => [Paused(game), Clicked<SettingsView>(game, Paused(game), "Settings")],
        ["battle: pause, settings, feedback form"] = game =>
        [
            Paused(game), Clicked<SettingsView>(game, Paused(game), "Settings"),
            Clicked<FeedbackView>(game, Sketch.Get<SettingsView>(), "Buttons/Feedback"),
        ],
        ["battle: pause, enemy health"] = game => [Paused(game), Clicked<HealthScalingView>(game, Paused(game), "Enemy health")],
        ["battle: pause, settings, notice"] = game =>
            [Paused(game), Clicked<SettingsView>(game, Paused(game), "Settings"), Notice(game)],
        ["battle: pause, notice"] = game => [Paused(game), Notice(game)],
        ["menu: inventory, item"] = game => [Open(game, View.InventoryView), Item(game)],
        ["menu: inventory, item, notice"] = game => [Open(game, View.InventoryView), Item(game), Notice(game)],
        ["menu: settings, notice"] = game => [Open(game, View.SettingsView), Notice(game)],
        ["menu: settings, feedback form"] = game =>
            [Open(game, View.SettingsView), Clicked<FeedbackView>(game, Sketch.Get<SettingsView>(), "Buttons/Feedback")],
    };

    public static TheoryData<string> StackNames => [.. Stacks.Keys];

    [Theory]
    [MemberData(nameof(StackNames))]
    public void EscapeClosesAStackOfViewsFromTheTopDown(string name)
    {
        var inBattle = name.StartsWith("battle");
        using var game = inBattle ? InBattle(developer: true) : GameHost.Started(game =>
        {
            KeldaneGame.SkipTutorial();
            game.OpenMenu();
        }, developer: true);
        var home = HUDManager.Instance.CurrentView;
        var stack = Stacks[name](game);
        Assert.All(stack, view => Assert.True(view.ViewDisplayed, $"{view.GetType().Name} did not open"));

        for (var left = stack.Length - 1; left >= 0; left--)
        {
            game.PressKey(Key.Escape);
            game.Run(0.5f);
            Assert.False(stack[left].ViewDisplayed, $"Escape left {stack[left].GetType().Name} open");
            for (var under = 0; under < left; under++)
                Assert.True(stack[under].ViewDisplayed, $"Escape closed {stack[under].GetType().Name} under {stack[left].GetType().Name}");
            if (inBattle)
            {
                var covered = stack[..left].Any(view => view.CoversTheScene);
                Assert.Equal(covered ? GameTimeType.Paused : GameTimeType.Normal, Speed);
            }
        }

        Assert.False(Sketch.Get<PausedSplash>() is { ViewDisplayed: true } && inBattle, "Escape paused the game once all was closed");
        if (!inBattle) Assert.True(home!.ViewDisplayed);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The windows that open inside the level screen without being views of their own, each opened by pointer as a player does:
    /// Escape closes the window and leaves the screen, whose own close is under it.
    /// </summary>
    private static readonly Dictionary<string, Func<GameHost, SelectedLevelView, Panel>> LevelWindows = new()
    {
        ["tower choices"] = (game, level) =>
        {
            game.Tap(Scenes.FindAll<TowerSelectionSlotElement>().First(tile => tile.ElementType == SelectionElementType.Slot));
            return level.Require<TowerChoicesPartial>().ViewContainer;
        },
        ["builder roster"] = (game, level) =>
        {
            game.Tap(level.Require<BuilderChoicesPartial>().SelectedBuilderButton);
            return level.Require<BuilderChoicesPartial>().ViewContainer;
        },
        ["leaderboard"] = (game, level) =>
        {
            game.Tap(level, "Leaderboard");
            return level.Require<LevelLeaderboardPartial>().ViewContainer;
        },
        ["more modes"] = (game, level) =>
        {
            game.Tap(level, "Modes");
            return level.Require<LevelInfoPartial>().modesViewContainer;
        },
    };

    public static TheoryData<string> LevelWindowNames => [.. LevelWindows.Keys];

    [Theory]
    [MemberData(nameof(LevelWindowNames))]
    public void EscapeClosesAWindowOfTheLevelScreenAndThenTheScreen(string name)
    {
        using var game = AtALevelWon(out var level);
        var window = LevelWindows[name](game, level);
        Assert.True(window.IsVisible, $"the {name} did not open");

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(window.IsVisible, $"Escape left the {name} open");
        Assert.True(level.ViewDisplayed, $"Escape on the {name} closed the level screen under it");

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(level.ViewDisplayed, "a second Escape left the level screen open");
        Assert.True(HomeView.Instance.ViewDisplayed);
        Assert.Empty(game.Errors);
    }

    /// <summary>A notice over a window of the level screen hides the window's close from the pointer, and so from Escape.</summary>
    [Fact]
    public void ANoticeOverAWindowOfTheLevelScreenClosesFirst()
    {
        using var game = AtALevelWon(out var level);
        var board = LevelWindows["leaderboard"](game, level);
        var notice = Notice(game);

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(notice.ViewDisplayed);
        Assert.True(board.IsVisible, "Escape closed the board under the notice");

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(board.IsVisible);
        Assert.True(level.ViewDisplayed);
    }

    /// <summary>A view that must be answered has no close button: Escape neither closes it nor opens the pause over it.</summary>
    [Theory]
    [InlineData("perks")]
    [InlineData("defeat")]
    public void EscapeDoesNothingOverAViewThatMustBeAnswered(string kind)
    {
        using var game = InBattle();
        BaseView view;
        if (kind == "perks")
        {
            Sketch.Get<PerkSelectionSplash>().ShowView();
            view = Shown<PerkSelectionSplash>(game);
        }
        else
        {
            StatsManager.Life.Value = 0;
            game.RunUntil(() => Scenes.Find<FailedView>() is { ViewDisplayed: true });
            game.Run(0.5f);
            view = Scenes.Find<FailedView>()!;
        }

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.True(view.ViewDisplayed);
        Assert.False(Sketch.Get<PausedSplash>().ViewDisplayed);
    }

    [Fact]
    public void EscapeClosesTheTowerPanelBeforeItPauses()
    {
        using var game = InBattle();
        game.Select(game.Build(TowerCatalogue.Arrow));

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(TowerView.ViewDisplayed);
        Assert.False(Sketch.Get<PausedSplash>().ViewDisplayed);
    }

    /// <summary>A guide's lesson has no close button: it holds Escape as it holds the pointer, until it is answered.</summary>
    [Fact]
    public void EscapeDoesNothingUnderAGuidesLesson()
    {
        using var game = InBattle();
        var lesson = DirectorManager.Instance.DirectorSplashes.Single(
            splash => splash.directorSplashId == DirectorSplashIds.InGame_Waypoint_Map);
        lesson.QueShowSplash();
        game.RunUntil(() => lesson.ViewDisplayed);

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.True(lesson.ViewDisplayed);
        Assert.False(Sketch.Get<PausedSplash>().ViewDisplayed);
    }

    [Fact]
    public void EscapePressesNoDisabledButton()
    {
        using var game = InBattle();
        HUDManager.Instance.SceneBackButton!.IsDisabled = true;

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(Sketch.Get<PausedSplash>().ViewDisplayed);
    }

    [Fact]
    public void EscapeWithControlIsLeftToTheCaptureTools()
    {
        using var game = InBattle();
        game.PressKey(Key.Escape, Key.Control);
        game.Run(0.5f);
        Assert.False(Sketch.Get<PausedSplash>().ViewDisplayed);
    }

    /// <summary>The first Escape is the text field's, and only lets go of the keyboard; the second closes the form.</summary>
    [Fact]
    public void EscapeInTheNameFieldLeavesTheFieldBeforeItClosesTheForm()
    {
        using var game = GameHost.InMenu();
        var form = (UsernameModalView)Open(game, View.UsernameView);
        game.Type("Ada");
        Assert.True(Input.IsTyping);

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(Input.IsTyping);
        Assert.True(form.ViewDisplayed);
        Assert.Equal("Ada", form.MessageField.Value[^3..]);

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(form.ViewDisplayed);
    }

    /// <summary>The screen of a level that has been won, on which every window of it can open.</summary>
    private static GameHost AtALevelWon(out SelectedLevelView level)
    {
        var won = LevelCatalogue.All.Single(each => each.DB_ID == "LEVEL_GRASSLANDS_2");
        var game = MenuPlay.AtHome(_ => (WorldProgressHandler.HighestLevel, won.Interface.AchievedStars) = (2, 3));
        LevelManager.Instance.SetAndDisplayLevel(won);
        level = game.Shown<SelectedLevelView>();
        return game;
    }

    /// <summary>The pause, opened by Escape the first time.</summary>
    private static PausedSplash Paused(GameHost game)
    {
        var pause = Sketch.Get<PausedSplash>();
        if (pause.ViewDisplayed) return pause;
        game.PressKey(Key.Escape);
        return Shown<PausedSplash>(game);
    }

    /// <summary>Clicks a button in the body of a modal, and waits for the view that it opens.</summary>
    private static T Clicked<T>(GameHost game, BaseView modal, string button) where T : BaseView
    {
        game.Click(modal.Object.Child($"Window/Body/{button}"));
        return Shown<T>(game);
    }

    private static InfoView Notice(GameHost game)
    {
        new DisplayModalCommand(An.InfoModal.WithTitle("Notice").WithMessage("Notice")).Execute();
        return Shown<InfoView>(game);
    }

    private static ItemInfoView Item(GameHost game)
    {
        new DisplayItemModalCommand(new ItemInfoData { Schema = ItemCatalogue.ShardPouch }).Execute();
        return Shown<ItemInfoView>(game);
    }

    private static T Shown<T>(GameHost game) where T : BaseView
    {
        var view = Sketch.Get<T>();
        game.RunUntil(() => view.ViewDisplayed, 5, what: $"{typeof(T).Name} open");
        game.Run(0.5f);
        return view;
    }

    private static BaseView Open(GameHost game, View id)
    {
        HUDManager.Instance.ChangeViewById(id);
        var view = HUDManager.Instance.views.Single(view => id.HasId(view.ViewId) && view.Exists());
        game.RunUntil(() => view.ViewDisplayed, 5, what: $"{view.ViewId} open");
        game.Run(0.5f);
        return view;
    }
}
