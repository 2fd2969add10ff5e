namespace Keldane.Interface;

/// <summary>Stops the game, and offers to go on, start again or leave.</summary>
public sealed class PausedSplash : SplashView
{
    private const float LeaveDelay = 0.5f;

    public required ElementButton GoHomeButton { get; init; }

    public override string ViewId => "PauseView";

    public static void OnClick_Home() => Leave(NavigationManager.GoToMenu);

    public static void OnClick_Restart() => Leave(NavigationManager.RestartLevel);

    public static void OnClick_Settings()
    {
        // A level has no other main screen, so from the second time on the settings are current already and changing does nothing.
        if (HUDManager.Instance.CurrentView is SettingsView settings) settings.ShowView(0);
        else HUDManager.Instance.ChangeViewById("SettingsView");
    }

    public override void ShowView(float closeAfter = 0)
    {
        base.ShowView(closeAfter);
        if (!ViewDisplayed) return;
        TimeManager.Instance.SetGameSpeed(GameTimeType.Paused);
        GoHomeButton.IsDisabled = !PlayerProgressHandler.HasCompletedTutorial;
    }

    public void OnClick_Resume()
    {
        CloseView();
        TimeManager.Instance.SetGameSpeed(GameTimeType.Normal);
    }

    private static void Leave(Action navigate)
    {
        TimeManager.Instance.SetGameSpeed(GameTimeType.Normal);
        Core.Promise(LeaveDelay, navigate);
    }
}
