/*
 * Checks how views open, close, replace and announce one another through BaseView and HUDManager.
 * Most tests add bare views of their own to a quiet landing scene; the navigation test uses the
 * real menu, because it needs the bar and the title bar's Back button. Named lets a test choose a
 * view's id, by which views refer to each other in their open and close lists. Announcements
 * records the static open and close events in the order they arrive.
 */
namespace Keldane.Tests.Interface;

public sealed class ViewTests
{
    [Fact]
    public void AMainScreenClosesTheCurrentOneFirstAndIsAnnouncedTwiceUnlessOpenedThroughTheHud()
    {
        using var game = Sketch.QuietScene();
        var (shop, towers) =
            (Add(game, new Named("ShopView") { MasterRoute = true }), Add(game, new Named("TowersView") { MasterRoute = true }));
        // Starts listening after both views are added, so only the changes below are recorded.
        // Being declared after the host, it is disposed before it.
        using var heard = new Announcements();

        HUDManager.Instance.ChangeViewById(View.ShopView);
        towers.ShowView();

        // The shop, opened through the HUD, is announced once. Showing the towers directly closes
        // the shop first and then announces the towers twice.
        Assert.Equal(["open ShopView", "close ShopView", "open TowersView", "open TowersView"], heard.All);
        Assert.Equal((towers, shop), (HUDManager.Instance.CurrentView, HUDManager.Instance.LastView));
    }

    [Fact]
    public void AMainScreenMayOpenOnTheClosingOfTheViewThatReplacedIt()
    {
        using var game = Sketch.QuietScene();
        var home = Add(game, new Named("HomeView") { MasterRoute = true, openOnViewClosed = [View.UsernameView] });
        var form = Add(game, new Named("UsernameView"));
        HUDManager.Instance.ChangeView(home);
        // Replaces the home view. Closing the form then sets off home's openOnViewClosed, and the
        // HUD must end with home as current, not with the form that was just closing.
        HUDManager.Instance.ChangeView(form);

        form.CloseView();

        Assert.True(home.ViewDisplayed);
        Assert.False(form.ViewDisplayed);
        Assert.Same(home, HUDManager.Instance.CurrentView);
    }

    [Fact]
    public void ViewsFollowOneAnotherByIdAndRefuseWhileTheHudIsDisabledOrAfterTheirOneShowing()
    {
        using var game = Sketch.QuietScene();
        // The blocker's id has to be the one that View.EquipmentsView stands for, since both of
        // the follower's lists refer to it that way.
        var blocker = Add(game, new Named("EquipmentsVIew") { DisablesHUD = true });
        var follower = Add(game,
            new Named("Follower") { OnlyOnce = true, openOnViewClosed = [View.EquipmentsView], closeOnViewOpened = [View.EquipmentsView] });

        blocker.ShowView(closeAfter: 1);
        // Refused because the blocker disables the HUD. This attempt must not use up the
        // follower's one showing, which is still to come.
        follower.ShowView();
        Assert.False(follower.ViewDisplayed);

        // Runs past the one second of closeAfter; the blocker's closing then opens the follower.
        game.Run(1.1f);
        Assert.True(follower.ViewDisplayed);

        // Opening the blocker closes the follower, and closing it would open the follower again,
        // but OnlyOnce has been spent.
        blocker.ShowView();
        blocker.CloseView();
        Assert.False(follower.ViewDisplayed);
    }

    [Fact]
    public void TheCanvasGoesOffAfterClosingUnlessTheViewWasOpenedAgain()
    {
        using var game = Sketch.QuietScene();
        var view = Add(game, new Named("Any"));
        view.ShowView();
        view.CloseView();
        // The canvas is switched off some time after closing, within 0.6 seconds. Opening the view
        // in between must cancel that, or an open view would lose its canvas.
        view.ShowView();
        game.Run(0.6f);
        Assert.True(view.Canvas!.Enabled);

        view.CloseView();
        game.Run(0.6f);
        Assert.False(view.Canvas.Enabled);
    }

    [Fact]
    public void ASplashBringsItsElementsInOneByOneAndThenCallsBackOnce()
    {
        using var game = Sketch.QuietScene();
        var splash = game.Show(root => root.AsView(
            new Splash
            {
                MasterRoute = true, initialSpawnDelay = 0.2f,
                elementsToSplashIn = [.. Enumerable.Range(0, 3).Select(_ => root.AddChild("Part").Add(new Panel()))],
            },
            Depth.Splash));

        splash.ShowView();
        // After the 0.2 second delay, 0.27 seconds is enough for two parts of three. The callback
        // is still due at 0.37 seconds and has come exactly once by 0.47.
        game.Run(0.27f);
        Assert.Equal([true, true, false], splash.elementsToSplashIn.Select(element => element.IsVisible));
        game.Run(0.1f);
        Assert.Equal(0, splash.Callbacks);
        game.Run(0.1f);
        Assert.Equal(1, splash.Callbacks);
    }

    [Fact]
    public void TheNavigationBarOpensScreensAndBackRemembersOnlyOne()
    {
        using var game = GameHost.InMenu();
        game.Run(1);
        var (first, second) = (Screen(game, "First"), Screen(game, "Second"));
        HUDManager.Instance.ChangeView(first);
        HUDManager.Instance.ChangeView(second);
        game.Run(0.5f);

        // Back from the second screen leads to the first, and Back from there leads to the second
        // again: one earlier screen is remembered, so Back swaps the two.
        foreach (var (from, to) in new[] { (second, first), (first, second) })
        {
            game.Click(from.Object.Child("TitleBar/Back"));
            game.Run(0.5f);
            Assert.Equal((false, true), (from.ViewDisplayed, to.ViewDisplayed));
        }

        // On this new profile the bag is still locked, so the tap brings up a message and leaves
        // the current screen alone.
        game.Click(Sketch.Gui.Child("NavigationBar/Bag"));
        Assert.Equal("You need to complete lvl 1", Sketch.Get<InfoView>().messageText.Value);
        Assert.Same(second, HUDManager.Instance.CurrentView);
    }

    /// <summary>
    /// Builds a whole screen, unlike Add, because the test needs the title bar with its Back
    /// button.
    /// </summary>
    private static Named Screen(GameHost game, string id)
    {
        var view = new Named(id);
        new Template(id, root => root.Screen(id, id).Host(view)).Instantiate(Sketch.Gui);
        game.Step();
        return view;
    }

    private static Named Add(GameHost game, Named view) => game.Show(root => root.AddChild("View").AsView(view, Depth.Modal));

    private sealed class Named(string id) : BaseView
    {
        public override string ViewId => id;
    }

    private sealed class Splash : SplashView
    {
        public int Callbacks { get; private set; }

        public override Action SplashCallback => () => Callbacks++;
    }

    /// <summary>
    /// Collects both events in one list, so a test can compare their order as well as their number.
    /// The opened event passes the view, the closed event just its id.
    /// </summary>
    private sealed class Announcements : IDisposable
    {
        public Announcements()
        {
            BaseView.onViewOpened += Opened;
            BaseView.onViewClosed += Closed;
        }

        public List<string> All { get; } = [];

        public void Dispose()
        {
            BaseView.onViewOpened -= Opened;
            BaseView.onViewClosed -= Closed;
        }

        private void Opened(BaseView view) => All.Add($"open {view.ViewId}");

        private void Closed(string id) => All.Add($"close {id}");
    }
}
