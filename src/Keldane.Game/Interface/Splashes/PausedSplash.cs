namespace Keldane.Interface;

/// <summary>Stops the game, and offers to go on, start again or leave.</summary>
public sealed class PausedSplash : SplashView
{
    private const float LeaveDelay = 0.5f;

    public required ElementButton GoHomeButton { get; init; }

    public override string ViewId => "PauseView";

    public static void OnClick_Home() => Leave(NavigationManager.GoToMenu);

    public static void OnClick_Restart() => Leave(NavigationManager.RestartLevel);

    /// <summary>The settings open over this splash, so the game is still paused when they close.</summary>
    public static void OnClick_Settings() => ViewProvider.Get<SettingsView>()?.ShowView();

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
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
