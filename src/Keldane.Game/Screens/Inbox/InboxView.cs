namespace Keldane.Screens;

/// <summary>The player's messages. The gateway keeps which of them have been read.</summary>
public sealed class InboxView : BaseView
{
    /// <summary>A player reads a few dozen messages at most; a row for each of thousands would cost memory and frames for nothing.</summary>
    public const int MaxShown = 100;

    private readonly TileList<InboxListElement> rows = new();

    public required SceneObject QuestContainer { get; init; }
    public required Template QuestItemPrefabReference { get; init; }

    /// <summary>The words over an empty list, which tell whether it is empty, still asked for, or could not be had.</summary>
    public EmptyStateWords? EmptyWords { get; init; }

    public IReadOnlyList<InboxListElement> ListElements => rows.Tiles;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.InboxView);
    public override bool ShowBadge => ListElements.Count > 0;

    public void RefetchMessages()
    {
        ListMessages([]);
        EmptyWords?.Say("Fetching messages…", "One moment.");
        new GatewayAPI().GetPlayerMessages(new GetPlayerInboxPayload(), OnMessagesReceived);
    }

    /// <summary>Asks again at each opening, so that an account that could not be reached is seen as soon as it can be.</summary>
    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        RefetchMessages();
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefetchMessages();
    }

    // A failed request is no empty inbox: the player may have letters that cannot be had just now.
    private void OnMessagesReceived(InboxMessageDTO[]? messages)
    {
        if (messages is null) EmptyWords?.Say("Your account cannot be reached", "Your messages are asked for again each time you open the inbox.");
        else EmptyWords?.Say("No new messages", "News from the Builders' Guild arrives here.");
        ListMessages(messages ?? []);
    }

    private void ListMessages(InboxMessageDTO[] messages)
    {
        rows.Clear();
        foreach (var message in messages.Take(MaxShown))
        {
            var row = rows.Add(QuestItemPrefabReference, QuestContainer);
            row.InboxMessageUid = message.messageId;
            row.LoadCustomContent(new ElementOptions { CustomTitle = RichText.Escape(message.message) });
        }

        UpdateBadgeVisibility();
    }
}
