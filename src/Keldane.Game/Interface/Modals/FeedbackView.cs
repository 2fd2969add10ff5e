/*
 * Collects a message, sends it through GatewayAPI and closes without waiting for the answer. The
 * fields' Changed events, joined in OnCreate, keep Message and Email current and decide whether
 * the button can be pressed. The answer comes back to OnFeedbackResponse, which restores the
 * button and hands the result to the HUD.
 */
namespace Keldane.Interface;

/// <summary>The form in which a player writes to the developers.</summary>
public sealed class FeedbackView : GlobalView
{
    private const int ShortestMessage = 7;

    public static event Action<NotificationPayload>? onFeedbackSubmitted;

    public required TextField MessageField { get; init; }
    public TextField? EmailField { get; init; }
    public required ElementButton SubmitButton { get; init; }
    public string Message { get; private set; } = "";

    /// <summary>Stays on the view; it is not sent.</summary>
    public string Email { get; private set; } = "";

    public override string ViewId => "InfoModal";

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        SubmitButton.IsDisabled = true;
    }

    public void OnMessageUpdated(string text)
    {
        Message = text;
        // Six characters keep the button off and seven switch it on; spaces count too.
        SubmitButton.IsDisabled = text.Length < ShortestMessage;
    }

    public void OnEmailUpdated(string text) => Email = text;

    public void OnClick_Submit()
    {
        SubmitButton.ApplyOptions(new ButtonElementOptions { IsDisabled = true, CustomTitle = "Submitting..." });
        var payload = new NotificationPayload($"Feedback:\n{Message}\n{Whereabouts()}", "feedback");
        new GatewayAPI().SendFeedback(payload, OnFeedbackResponse);
        // Raised before the answer is handled, so a subscriber learns what was submitted, not
        // whether it arrived.
        onFeedbackSubmitted?.Invoke(payload);
        PlaySound(SettingsManager.AudioSettings.UpgradeBoughtReference);
        CloseView();
    }

    public void OnFeedbackResponse(APIResponse response)
    {
        // The view may have been destroyed while the request was under way.
        if (!this.Exists()) return;

        SubmitButton.ApplyOptions(new ButtonElementOptions { IsDisabled = false, CustomTitle = "Submit" });
        HudManager.GUICommandInvoker.AddCommand(new FeedbackViewCommand(response));
    }

    protected override void OnCreate()
    {
        MessageField.Changed += OnMessageUpdated;
        EmailField?.Changed += OnEmailUpdated;
    }

    /// <summary>
    /// Ends the message with the level's name in a game or the highest level in the menu, and adds
    /// nothing in other states.
    /// </summary>
    private static string Whereabouts() =>
        GameState.IsInGame ? $"Level: {LevelProvider.GetCurrentLevel()?.Name}\n"
        : GameState.IsInMenu ? $"Highest Level: {WorldsManager.HighestLevel}\n"
        : "";
}
