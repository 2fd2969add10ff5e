namespace Keldane.Tests;

/// <summary>Leaves what the modal queue shows as a player does: by closing the view that shows it, which ends its turn.</summary>
public static class QueuedModals
{
    private const float Patience = 5;

    private static GUICommandInvoker Queue => HUDManager.Instance.GUICommandInvoker;

    /// <summary>Closes the view of what the queue shows, unless it is what a test has come for. Answers nothing, to be polled.</summary>
    public static bool CloseShown(Func<IGUICommand, bool>? unless = null)
    {
        if (Queue.CurrentCommand is { } shown && unless?.Invoke(shown) != true) ViewOf(shown)?.CloseView();
        return false;
    }

    /// <summary>Closes each modal as it comes in, until the queue is idle.</summary>
    public static void CloseQueuedModals(this GameHost game) =>
        game.RunUntil(() => Queue.CurrentCommand is null || CloseShown(), Patience, what: "the queued modals are closed");

    // A command that is not a view names the one global view that answers it.
    private static BaseView? ViewOf(IGUICommand command) => command switch
    {
        BaseView view => view,
        DisplayModalCommand => ViewProvider.Get<InfoView>(),
        ViewLootCommand => ViewProvider.Get<LootReceivedSplash>(),
        ViewRewardsCommand => ViewProvider.Get<RewardModalView>(),
        DisplayItemModalCommand => ViewProvider.Get<ItemInfoView>(),
        _ => ViewProvider.Get<ToastView>(),
    };
}
