namespace Keldane.Tests.Interface;

/// <summary>A modal ends the turn that it was given and no other, so that no two modals stand on the screen at once.</summary>
public class ModalQueueTests
{
    private static GUICommandInvoker Queue => HUDManager.Instance.GUICommandInvoker;

    private static InfoView Info => ViewProvider.Get<InfoView>()!;

    public static TheoryData<string> ShownAtOnce => ["chest", "loot", "item"];

    [Theory]
    [MemberData(nameof(ShownAtOnce))]
    public void AModalShownAtOnceAndClosedLeavesTheQueuedOneOnShowAndTheNextWaiting(string shownAtOnce)
    {
        using var game = MenuPlay.AtHome();
        var first = Queued("First", out var firstData);
        Queued("Second", out _);
        game.Run(1);
        Assert.Same(first, Queue.CurrentCommand);

        var closing = OpenAtOnce(shownAtOnce);
        game.Run(1.5f);
        Assert.True(closing.ViewDisplayed);
        Close(closing);
        game.Run(1);

        Assert.Same(first, Queue.CurrentCommand);
        Assert.Equal(firstData.Title, Info.titleText.Value);
        Assert.True(Info.ViewDisplayed);
    }

    /// <summary>
    /// An information modal shown at once over the queued one takes its place on the screen, so that closing it ends the queued
    /// one's turn too and the next comes: otherwise nothing is on show while the queue waits for a modal that is gone.
    /// </summary>
    [Fact]
    public void AnInformationModalShownAtOnceOverTheQueuedOneLetsTheNextComeWhenItCloses()
    {
        using var game = MenuPlay.AtHome();
        var first = Queued("First", out _);
        var second = Queued("Second", out var secondData);
        game.Run(1);
        Assert.Same(first, Queue.CurrentCommand);

        new DisplayModalCommand(An.InfoModal.WithTitle("At once").WithMessage("At once")).Execute();
        game.Run(1);
        Assert.Equal("At once", Info.titleText.Value);
        Info.CloseView();
        game.Run(2);

        Assert.Same(second, Queue.CurrentCommand);
        Assert.Equal((secondData.Title, true), (Info.titleText.Value, Info.ViewDisplayed));
    }

    /// <summary>A turn ended twice, or the turn of something shown at once, moves the queue on no further.</summary>
    [Fact]
    public void A_turn_that_has_ended_ends_no_other()
    {
        var queue = new GUICommandInvoker();
        var (first, second) = (new Recorded(), new Recorded());
        queue.AddCommand(first);
        queue.AddCommand(second);

        first.Turn!.End();
        Assert.Same(second, queue.CurrentCommand);
        first.Turn.End();
        GUITurn.None.End();

        Assert.Same(second, queue.CurrentCommand);
        Assert.Equal((1, 0), (first.Ends, second.Ends));
        second.Turn!.End();
        Assert.Null(queue.CurrentCommand);
    }

    private static DisplayModalCommand Queued(string title, out InfoView.InfoViewData data)
    {
        var command = new DisplayModalCommand(An.InfoModal.WithTitle(title).WithMessage(title));
        command.Que();
        data = command.Data;
        return command;
    }

    // The chest's own close button also runs the chest's cancel callback, a moment after the modal has gone.
    private static void Close(BaseView view)
    {
        if (view is RewardModalView chest) chest.CloseContents();
        else view.CloseView();
    }

    private static BaseView OpenAtOnce(string kind)
    {
        switch (kind)
        {
            case "chest":
                var level = LevelCatalogue.All.First(level => level.connectedToWorld == WorldTypes.Grass && level.ChestTiedToSchema is not null);
                level.Interface.HasReward = true;
                level.ChestTiedToSchema!.ViewContents();
                return ViewProvider.Get<RewardModalView>()!;
            case "loot":
                ItemCatalogue.ShardPouch.Open();
                return ViewProvider.Get<LootReceivedSplash>()!;
            default:
                new DisplayItemModalCommand(new ItemInfoData { Schema = ItemCatalogue.ShardPouch }).Execute();
                return ViewProvider.Get<ItemInfoView>()!;
        }
    }

    /// <summary>Shows nothing, and keeps the turn that it was given.</summary>
    private sealed class Recorded : IGUICommand
    {
        public GUITurn? Turn { get; private set; }

        public int Ends { get; private set; }

        public void Execute(GUITurn turn) => Turn = turn;

        public void OnEnd() => Ends++;
    }
}
