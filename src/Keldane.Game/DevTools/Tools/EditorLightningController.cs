namespace Keldane.DevTools;

/// <summary>Previews lighting presets on a test map.</summary>
public sealed class EditorLightningController : Singleton<EditorLightningController>
{
    public const string SceneName = "LightingPreview";

    public required Template Test_Map { get; init; }

    public LightningSet? CurrentLightningSet { get; private set; }

    /// <summary>Goes through the game's own manager, so that the preview is what a level would show.</summary>
    public void SetLightningSet(LightningSet set)
    {
        CurrentLightningSet = set;
        LightningManager.Instance.SetLightningSet(set);
        LightningManager.Instance.ToggleColorGrading(true);
    }

    protected override void OnStart() => Test_Map.Instantiate();
}
