namespace Keldane.Interface;

/// <summary>Shows the gateway's answer to the player's feedback as a toast.</summary>
public sealed class FeedbackViewCommand(APIResponse response) : IGUICommand
{
    public void Execute(GUITurn turn) => HUDManager.Instance.ViewToast(new InfoView.InfoViewData
    {
        Icon = SettingsManager.UISettings.ModalIcons[0],
        Title = $"({response.status}) {RichText.Escape(response.message)}",
        OnCloseCallback = turn.End,
    });

    public void OnEnd() => AudioManager.Instance.Error();
}
