namespace Keldane.Interface;

/// <summary>The form in which a player chooses a name.</summary>
public sealed class UsernameModalView : GlobalView
{
    private const int ShortestName = 3;

    private string submitTitle = "";

    /// <summary>Carries the text as it was typed, untrimmed.</summary>
    public static event Action<string>? onUsernameSubmitted;

    public required TextField MessageField { get; init; }
    public required ElementButton SubmitButton { get; init; }
    public string Username { get; private set; } = "";

    public override string ViewId => "UsernameView";

    public override void ShowView(float closeAfter = 0)
    {
        base.ShowView(closeAfter);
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
        SubmitButton.IsDisabled = text.Trim().Length < ShortestName;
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
