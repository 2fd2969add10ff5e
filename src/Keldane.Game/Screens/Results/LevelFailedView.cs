namespace Keldane.Screens;

/// <summary>An ordinary level has been lost. Nothing is granted.</summary>
public sealed class LevelFailedView : FailedView
{
    private const float LeaveDelay = 0.5f;

    /// <summary>Hidden on a one-try level: its loss is already the player's result, and a second start would replace it.</summary>
    public ElementButton? RestartButton { get; set; }

    private static bool IsOneTry => LevelProvider.GetCurrentLevel() is { OneTry: true };

    public override void ShowView(float closeAfter = 0)
    {
        base.ShowView(closeAfter);
        RestartButton?.Object.SetActive(!IsOneTry);
    }

    public void OnClick_GoToMenu() => Leave(NavigationManager.GoToMenu);

    public void OnClick_Restart()
    {
        if (!IsOneTry) Leave(NavigationManager.GoToGame);
    }

    private void Leave(Action navigate)
    {
        if (!ViewDisplayed) return;
        CloseView();
        Core.Promise(LeaveDelay, navigate);
    }
}
