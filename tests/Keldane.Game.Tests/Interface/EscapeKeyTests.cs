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

    /// <summary>The developer's table of enemy health opens over the pause, and must close before the game may go on.</summary>
    [Fact]
    public void EscapeClosesTheHealthTableBeforeItResumes()
    {
        using var game = InBattle(developer: true);
        var pause = Sketch.Get<PausedSplash>();
        game.PressKey(Key.Escape);
        game.Run(0.5f);
        game.Click(pause.Object.Child("Window/Body/Enemy health"));
        game.Run(0.5f);
        var table = pause.Object.Parent!.Child("HealthScaling");
        Assert.True(table.Require<Panel>().IsVisible);

        game.PressKey(Key.Escape);
        game.Run(0.5f);
        Assert.False(table.Require<Panel>().IsVisible, "Escape left the table open");
        Assert.True(pause.ViewDisplayed);
        Assert.Equal(GameTimeType.Paused, Speed);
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

    private static BaseView Open(GameHost game, View id)
    {
        HUDManager.Instance.ChangeViewById(id);
        var view = HUDManager.Instance.views.Single(view => id.HasId(view.ViewId) && view.Exists());
        game.RunUntil(() => view.ViewDisplayed, 5, what: $"{view.ViewId} open");
        game.Run(0.5f);
        return view;
    }
}
