namespace Keldane.Interface;

/// <summary>A view whose elements come in one after another.</summary>
public class SplashView : BaseView
{
    private static readonly Action Nothing = () => { };

    private Routine? spawning;

    public List<Panel> elementsToSplashIn { get; init; } = [];
    public bool PlaySoundOnVisibilityChange { get; set; } = true;
    public float initialSpawnDelay { get; set; }
    public float spawnInterval { get; set; } = 0.05f;

    /// <summary>Called once the last element is in; never for a splash that has none.</summary>
    public virtual Action SplashCallback => Nothing;

    protected override void Open(float closeAfter)
    {
        if (!ViewDisplayed && !MasterRoute && PlaySoundOnVisibilityChange) PlaySound(SettingsManager.AudioSettings.UI_Modal_Open);
        base.Open(closeAfter);
        SpawnInElements();
    }

    public override void CloseView()
    {
        if (ViewDisplayed && PlaySoundOnVisibilityChange) PlaySound(SettingsManager.AudioSettings.UI_Splash_Close);
        foreach (var element in elementsToSplashIn) element.Hide();
        base.CloseView();
    }

    public virtual void SpawnInElements()
    {
        // A main screen is opened twice over, and must still call back once.
        spawning?.Stop();
        if (elementsToSplashIn.Count > 0) spawning = StartRoutine(SpawnIn());
    }

    private IEnumerator<Wait> SpawnIn()
    {
        yield return Wait.Seconds(initialSpawnDelay);
        for (var i = 0; i < elementsToSplashIn.Count; i++)
        {
            elementsToSplashIn[i].Show();
            yield return Wait.Seconds(spawnInterval);
        }

        yield return Wait.Seconds(spawnInterval);
        SplashCallback();
    }
}
