namespace Keldane.Screens;

/// <summary>An ordinary level has been lost. Nothing is granted.</summary>
public sealed class LevelFailedView : FailedView
{
    private const float LeaveDelay = 0.5f;

    public void OnClick_GoToMenu() => Leave(NavigationManager.GoToMenu);

    public void OnClick_Restart() => Leave(NavigationManager.GoToGame);

    private void Leave(Action navigate)
    {
        if (!ViewDisplayed) return;
        CloseView();
        Core.Promise(LeaveDelay, navigate);
    }
}
