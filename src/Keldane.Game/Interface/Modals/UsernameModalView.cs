namespace Keldane.Interface;

/// <summary>The form in which a player chooses a name.</summary>
public sealed class UsernameModalView : GlobalView
{
    private const int ShortestName = 3;

    private string submitTitle = "";

    /// <summary>Carries the text as it was typed, untrimmed; a listener that keeps or sends the name cleans it first.</summary>
    public static event Action<string>? onUsernameSubmitted;

    public required TextField MessageField { get; init; }
    public required ElementButton SubmitButton { get; init; }

    /// <summary>Says why a name with letters that no font of the game can draw is not taken.</summary>
    public Text? RefusalText { get; init; }
    public string Username { get; private set; } = "";

    public override string ViewId => "UsernameView";

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        SubmitButton.PTitle?.Value = submitTitle;
        OnMessageUpdated(Username);
        if (ViewDisplayed) MessageField.Focus();
    }

    public override void CloseView()
    {
        base.CloseView();
        MessageField.Unfocus();
        MessageField.Value = "";
    }

    public void OnMessageUpdated(string text)
    {
        Username = text;
        var refusal = PlayerNames.Refusal(text);
        RefusalText?.Value = refusal ?? "";
        SubmitButton.IsDisabled = refusal is not null || PlayerNames.Clean(text).Length < ShortestName;
    }

    public void OnClick_Submit()
    {
        SubmitButton.ApplyOptions(new ButtonElementOptions { IsDisabled = true, CustomTitle = "Submitting..." });
        onUsernameSubmitted?.Invoke(Username);
        Dismiss();
    }

    protected override void OnCreate()
    {
        submitTitle = SubmitButton.TitleText;
        MessageField.Changed += OnMessageUpdated;
    }
}
