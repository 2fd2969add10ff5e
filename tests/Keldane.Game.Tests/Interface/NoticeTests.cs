/*
 * Exercises the notices laid over the game: modals and toasts that take turns in the HUD's command
 * queue, those shown directly, the payment of unclaimed keys, and tooltips. A queued command holds
 * its turn until what it shows has closed, and then the next one starts. Most tests build a quiet
 * scene, queue or show something, run the game for a set time and read the views. The running
 * times carry the meaning, as they are chosen to fall just before or after a notice should leave.
 */
namespace Keldane.Tests.Interface;

public sealed class NoticeTests
{
    private static InfoView Info => Sketch.Get<InfoView>();
    private static ToastView Toast => Sketch.Get<ToastView>();
    private static GUICommandInvoker Queue => HUDManager.Instance.GUICommandInvoker;

    /// <summary>
    /// The queue holds two modals, a toast and a third modal, so a turn is handed on both between
    /// notices of one kind and between different kinds.
    /// </summary>
    [Fact]
    public void QueuedModalsShowInTurnAndALaterCloseDoesNotMoveTheQueueAgain()
    {
        using var game = Sketch.QuietScene();
        Tell("One");
        Tell("Two");
        Queue.AddCommand(new FeedbackViewCommand(new APIResponse(200, "Thanks")));
        Tell("Three");

        foreach (var title in new[] { "One", "Two" })
        {
            game.Run(0.3f);
            Assert.Equal(title, Info.titleText.Value);
            game.Click(Info.closeButton);
        }

        // Info's last turn is over and the toast holds the queue now. This extra close must not
        // end the toast's turn, or Three would show too early.
        Info.CloseView();
        Assert.Equal("(200) Thanks", Toast.elementItem.TitleText);
        Assert.False(Info.ViewDisplayed);

        // The toast leaves by itself, so the queue moves on only after its full duration.
        game.Run(ToastView.DURATION_SECONDS + 0.3f);
        Assert.Equal("Three", Info.titleText.Value);
        game.Click(Info.closeButton);
        Assert.Null(Queue.CurrentCommand);
    }

    /// <summary>
    /// The second toast comes 3 seconds after the first. At 6 seconds it must still stand, so the
    /// first one's timer may not close it; at 6.6 it is gone and Next has its turn.
    /// </summary>
    [Fact]
    public void AToastThatReplacesAQueuedOneGetsItsFullTimeAndThenFreesTheQueue()
    {
        using var game = Sketch.QuietScene();
        Queue.AddCommand(new FeedbackViewCommand(new APIResponse(200, "Thanks")));
        Tell("Next");
        game.Run(3);

        HUDManager.Instance.ViewToast(new() { Title = "In passing" });
        game.Run(3);
        Assert.Equal((true, false), (Toast.ViewDisplayed, Info.ViewDisplayed));

        game.Run(0.6f);
        Assert.Equal((false, true), (Toast.ViewDisplayed, Info.ViewDisplayed));
    }

    /// <summary>
    /// The queued modal is kept until the HUD is enabled again, while the direct one is dropped:
    /// after Queued closes, nothing else shows.
    /// </summary>
    [Fact]
    public void OnlyAQueuedModalWaitsForADisabledHud()
    {
        using var game = Sketch.QuietScene();
        HUDManager.UiDisabled = true;
        Tell("Queued");
        new DisplayModalCommand(new() { Title = "Direct" }).Execute();
        game.Run(1);
        Assert.False(Info.ViewDisplayed);

        HUDManager.UiDisabled = false;
        game.Run(0.3f);
        Assert.Equal("Queued", Info.titleText.Value);
        game.Click(Info.closeButton);
        game.Run(0.3f);
        Assert.False(Info.ViewDisplayed);
        Assert.Null(Queue.CurrentCommand);
    }

    /// <summary>
    /// Leaves the menu after 0.2 or 1 second, to show that the moment of leaving neither loses the
    /// three keys nor pays them twice.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1f)]
    public void UnclaimedKeysArePaidExactlyOnceWheneverTheMenuIsLeft(float secondsInMenu)
    {
        using var game = GameHost.InMenu();
        var before = StatsManager.Keys.Get();
        // Set before the menu is opened again, since that opening is what announces the keys.
        RewardsHandler.UnClaimedKeys = 3;

        game.OpenMenu();
        game.Run(secondsInMenu);
        Assert.Equal("x3", Toast.elementItem.ValueText);
        game.OpenMenu();
        game.Run(5);

        Assert.Equal((before + 3, 0), (StatsManager.Keys.Get(), RewardsHandler.UnClaimedKeys));
        // The counter in the top bar must agree with the stored balance, not just the balance with
        // the sum.
        Assert.Equal($"{before + 3}", Sketch.Gui.Find<ElementItem>("TopBar/Key")!.ValueText);
    }

    /// <summary>
    /// The command is closed right after it is queued, with no frame in between, so payment may not
    /// depend on its display running to the end.
    /// </summary>
    [Fact]
    public void KeysArePaidAlsoWhenTheirCommandIsCutShort()
    {
        using var game = Sketch.QuietScene();
        var before = StatsManager.Keys.Get();
        RewardsHandler.UnClaimedKeys = 2;

        Queue.AddCommand(new DisplaysCoresCommand(Vector3.Zero));
        QueuedModals.CloseShown();
        game.Run(1);

        Assert.Equal(before + 2, StatsManager.Keys.Get());
    }

    /// <summary>
    /// The two corners press the tooltip against the top and right edges and then the bottom and
    /// left ones. The forty words make it large enough for its placing to matter.
    /// </summary>
    [Theory]
    [InlineData(Align.TopRight)]
    [InlineData(Align.BottomLeft)]
    public void ATooltipStaysOnTheScreenWhileHeldAndLeavesAfterReleaseEvenInAPause(Align corner)
    {
        using var game = Sketch.QuietScene();
        var spot = game.Show(root =>
            root.AddChild("Spot").Floating().Pin(corner, 40, 40).Explained("Range", string.Join(' ', Enumerable.Repeat("far", 40))));
        var tooltip = Sketch.Gui.Find<TooltipElement>("Tooltip")!;
        // With game time stopped, both the showing and the hiding have to run on time that ignores
        // the scale.
        Clock.TimeScale = 0;

        game.Press(spot);
        game.Run(3);
        var (shown, screen) = (tooltip.Box.ScreenRect, Display.ReferenceSize);
        Assert.True(tooltip.Canvas.Enabled);
        Assert.True(shown is { X: >= 0, Y: >= 0 } && shown.X + shown.Width <= screen.X && shown.Y + shown.Height <= screen.Y, $"{shown}");

        game.Release();
        // The tooltip stays for showDuration after the release, so the check comes just past that.
        game.Run(tooltip.showDuration + 0.1f);
        Assert.False(tooltip.Canvas.Enabled);
    }

    /// <summary>
    /// Stone is shown while Frost is still open, and a press and release follow at once. The modal
    /// must survive them, yet be gone 0.6 seconds later.
    /// </summary>
    [Fact]
    public void TheTooltipModalShowsItsWordsInTheScreenAndOutlastsAnEarlyRelease()
    {
        using var game = Sketch.QuietScene();
        var modal = Sketch.Get<TooltipView>();
        var closed = 0;
        Assert.False(modal.ViewDisplayed);

        modal.ShowTooltip(new() { Title = "Frost", Message = "Slows what it hits.", OnCloseCallback = () => closed++ });
        game.Run(0.5f);
        var (content, screen) = (modal.View.Object.Child("Content").Box().ScreenRect, Display.ReferenceSize);
        Assert.Equal(("Frost", "Slows what it hits."), (modal.titleText.Value, modal.messageText.Value));
        Assert.True(content is { X: >= 0, Y: >= 0, Height: > 0 } && content.X + content.Width <= screen.X, $"{content}");

        modal.ShowTooltip(new() { Title = "Stone", OnCloseCallback = () => closed++ });
        game.Press(Vector2.Zero);
        game.Release();
        game.Step();
        Assert.True(modal.ViewDisplayed);

        game.Run(0.6f);
        // Both callbacks raise the same counter, so 1 means that replacing the text and closing
        // the modal ran one callback in total.
        Assert.Equal((false, 1), (modal.ViewDisplayed, closed));
    }

    /// <summary>
    /// Executing this command puts the modal in the queue, unlike DisplayModalCommand's Execute
    /// without a turn, which shows it at once.
    /// </summary>
    private static void Tell(string title) => new DisplayInfoCommand(new() { Title = title }).Execute();
}
