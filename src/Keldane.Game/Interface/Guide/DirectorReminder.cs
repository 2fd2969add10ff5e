namespace Keldane.Interface;

/// <summary>Keeps a task in view from the closing of the splash that set it until the next wave, which the task sends.</summary>
public sealed class DirectorReminder : Component
{
    public required DirectorSplashIds ShowsAfter { get; init; }
    public required Panel Panel { get; init; }

    protected override void OnEnable()
    {
        DirectorSplash.onDirectorSplashClosed += OnSplashClosed;
        ServiceExtensions.Get<WavesService>().onWaveIncreased += OnWaveIncreased;
    }

    protected override void OnDisable()
    {
        DirectorSplash.onDirectorSplashClosed -= OnSplashClosed;
        ServiceExtensions.Get<WavesService>().onWaveIncreased -= OnWaveIncreased;
    }

    private void OnSplashClosed(DirectorSplashIds id)
    {
        if (id == ShowsAfter) Panel.Show();
    }

    private void OnWaveIncreased(Wave wave) => Panel.Hide();
}
