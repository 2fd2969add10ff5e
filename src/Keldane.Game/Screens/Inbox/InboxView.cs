namespace Keldane.Screens;

/// <summary>The player's messages. The gateway keeps which of them have been read.</summary>
public sealed class InboxView : BaseView
{
    /// <summary>A player reads a few dozen messages at most; a row for each of thousands would cost memory and frames for nothing.</summary>
    public const int MaxShown = 100;

    private readonly TileList<InboxListElement> rows = new();

    public required SceneObject QuestContainer { get; init; }
    public required Template QuestItemPrefabReference { get; init; }

    public IReadOnlyList<InboxListElement> ListElements => rows.Tiles;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.InboxView);
    public override bool ShowBadge => ListElements.Count > 0;

    public void RefetchMessages()
    {
        ListMessages(null);
        new GatewayAPI().GetPlayerMessages(new GetPlayerInboxPayload(), ListMessages);
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefetchMessages();
    }

    private void ListMessages(InboxMessageDTO[]? messages)
    {
        rows.Clear();
        foreach (var message in (messages ?? []).Take(MaxShown))
        {
            var row = rows.Add(QuestItemPrefabReference, QuestContainer);
            row.InboxMessageUid = message.messageId;
            row.LoadCustomContent(new ElementOptions { CustomTitle = RichText.Escape(message.message) });
        }

        UpdateBadgeVisibility();
    }
}
