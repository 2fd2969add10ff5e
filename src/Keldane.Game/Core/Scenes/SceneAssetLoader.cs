namespace Keldane;

/// <summary>A developer's tool that pre-loads a list of scenes at the press of a key.</summary>
public sealed class SceneAssetLoader : Component
{
    public List<string> _scenesToPreloadSingle { get; init; } = [];
    public List<string> _scenesToPreloadAdditive { get; init; } = [];
    public Key _preLoadSceneKeyCode { get; init; } = Key.Digit1;

    protected override void OnCreate() => Object.KeepAcrossScenes();

    protected override void OnFrame()
    {
        if (!Input.WasPressed(_preLoadSceneKeyCode)) return;
        foreach (var name in _scenesToPreloadSingle) PreloadSceneManager.Instance.PreloadSceneAsync(name, SceneLoadMode.Single);
        foreach (var name in _scenesToPreloadAdditive) PreloadSceneManager.Instance.PreloadSceneAsync(name, SceneLoadMode.Additive);
    }
}
