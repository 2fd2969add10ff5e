/*
 * Holds a card over a free tile, makes something open by one of several routes, and checks on
 * which side of the release it shows. Each theory case is a key of one dictionary, whose function
 * starts the opening and returns the view to watch. The test then runs the game, finds the view
 * hidden and the drag still alive, releases the card and looks again. Two further tests cover a
 * view closed while it waits and a toast, which is not held back.
 */
using static Keldane.Tests.Interface.Player;

namespace Keldane.Tests.Interface;

/// <summary>Whatever would open over the field while a card is held waits for the drop, by whichever route it comes.</summary>
public class HeldCardTests
{
    /// <summary>Each route by which a view, modal, splash or guide opens in a battle, and the view that it opens.</summary>
    public static TheoryData<string> Routes => [.. OpeningRoutes.Keys];

    /// <summary>
    /// Keyed by text so that each theory case is a plain string; the function runs only inside the
    /// test, because the views it looks up need a battle that is already open.
    /// </summary>
    private static readonly Dictionary<string, Func<GameHost, BaseView>> OpeningRoutes = new()
    {
        ["a modal through the queue"] = _ => Queued(new DisplayModalCommand(An.InfoModal.WithTitle("Held").WithMessage("Held"))),
        ["a guide's lesson"] = _ => Lesson(DirectorSplashIds.InGame_Waypoint_Map),
        ["a view shown directly"] = _ => Shown(Sketch.Get<PausedSplash>()),
        ["a change of the main view"] = _ => ChangedTo(Sketch.Get<PausedSplash>()),
        ["the Escape key"] = game =>
        {
            game.PressKey(Key.Escape);
            return Sketch.Get<PausedSplash>();
        },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void AViewThatComesWhileACardIsHeldOpensAfterTheDropWhichBuildsTheTower(string route)
    {
        using var game = InBattle();
        var tile = FreeTile();
        game.Hold(CardOf(TowerCatalogue.Arrow), tile.Position);

        var view = OpeningRoutes[route](game);
        game.Run(1);
        Assert.False(view.ViewDisplayed, $"{view.ViewId} opened over the held card");
        Assert.True(TouchManager.Instance.IsDragging, "the card was dropped from the player's hand");

        // The same release must do two jobs in turn: land the card on the tile, then let the
        // waiting view in. A tower on the tile shows that the view did not swallow the drop.
        game.Release();
        game.Run(1);
        Assert.True(tile.HasTower);
        Assert.True(view.ViewDisplayed, $"{view.ViewId} never opened after the drop");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AViewClosedWhileItWaitedForTheDropDoesNotOpen()
    {
        using var game = InBattle();
        game.Hold(CardOf(TowerCatalogue.Arrow), FreeTile().Position);
        var pause = Shown(Sketch.Get<PausedSplash>());
        // The view has not been displayed yet, so this close has to cancel a waiting opening
        // rather than hide anything.
        pause.CloseView();

        game.Release();
        game.Run(1);
        Assert.False(pause.ViewDisplayed);
    }

    [Fact]
    public void WhatTakesNoPressOpensAtOnceOverAHeldCard()
    {
        using var game = InBattle();
        game.Hold(CardOf(TowerCatalogue.Arrow), FreeTile().Position);
        var toast = Sketch.Get<ToastView>();

        HUDManager.Instance.ViewToast(new InfoView.InfoViewData { Title = "Passing", Message = "Passing" });
        // One step with no release before it: the card is still in hand when the toast is checked.
        game.Step();
        Assert.True(toast.ViewDisplayed);
    }

    private static BaseView Queued(DisplayModalCommand command)
    {
        command.Que();
        return Sketch.Get<InfoView>();
    }

    private static BaseView Lesson(DirectorSplashIds id)
    {
        var lesson = DirectorManager.Instance.DirectorSplashes.Single(splash => splash.directorSplashId == id);
        lesson.QueShowSplash();
        return lesson;
    }

    private static BaseView Shown(BaseView view)
    {
        view.ShowView();
        return view;
    }

    private static BaseView ChangedTo(BaseView view)
    {
        HUDManager.Instance.ChangeView(view);
        return view;
    }
}
