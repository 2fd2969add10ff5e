namespace Keldane.Screens;

/// <summary>An ordinary level has been lost. Nothing is granted.</summary>
public sealed class LevelFailedView : FailedView
{
    private const float LeaveDelay = 0.5f;

    /// <summary>Hidden on a one-try level: its loss is already the player's result, and a second start would replace it.</summary>
    public ElementButton? RestartButton { get; set; }

    /// <summary>Whether the level may be tried again from here; known before the screen opens, for those who answer its opening.</summary>
    public static bool OffersRestart => LevelProvider.GetCurrentLevel() is not { OneTry: true };

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        RestartButton?.Object.SetActive(OffersRestart);
    }

    public void OnClick_GoToMenu() => Leave(NavigationManager.GoToMenu);

    public void OnClick_Restart()
    {
        if (OffersRestart) Leave(NavigationManager.GoToGame);
    }

    private void Leave(Action navigate)
    {
        if (!ViewDisplayed) return;
        CloseView();
        Core.Promise(LeaveDelay, navigate);
    }
}
