namespace Keldane.Screens;

/// <summary>One message. Marked as read, it stays until the inbox is fetched again.</summary>
public sealed class InboxListElement : ElementItem
{
    public required ElementButton SetReadButton { get; init; }
    public string InboxMessageUid { get; set; } = "";

    public void OnClick_SetRead()
    {
        SetReadButton.ApplyOptions(new ButtonElementOptions { IsDisabled = true });
        new GatewayAPI().SetMessageRead(new SetMessageReadPayload(InboxMessageUid));
    }
}
