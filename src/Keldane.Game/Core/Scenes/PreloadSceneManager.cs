namespace Keldane;

/// <summary>Every scene is loaded through this one object, which lasts for the whole run, so that a pre-load can be taken over.</summary>
public sealed class PreloadSceneManager : Singleton<PreloadSceneManager>
{
    private readonly Dictionary<string, SceneOperation> preloads = [];

    /// <summary>Starts a load that stops just short of bringing the scene to life.</summary>
    public SceneOperation PreloadSceneAsync(string sceneName, SceneLoadMode mode)
    {
        if (preloads.TryGetValue(sceneName, out var operation))
        {
            Log.Info($"{sceneName} was already pre-loaded!".WithColour(LogColours.Green));
            return operation;
        }
        Log.Info($"Preloading {sceneName}".WithColour(LogColours.Green));
        return preloads[sceneName] = Scenes.Load(sceneName, mode, held: true);
    }

    /// <summary>Loads a scene, or lets its pre-load finish in the mode that it was started with.</summary>
    public SceneOperation LoadSceneAsync(string sceneName, SceneLoadMode mode)
    {
        if (preloads.Remove(sceneName, out var operation))
        {
            Log.Info($"{sceneName} was pre-loaded, loading it".WithColour(LogColours.Magenta));
            operation.Release();
            return operation;
        }
        Log.Info($"Loading {sceneName}".WithColour(LogColours.Magenta));
        return Scenes.Load(sceneName, mode);
    }

    protected override void OnCreate()
    {
        if (Instance == this)
        {
            Object.KeepAcrossScenes();
            return;
        }
        Log.Info("Duplicate SceneManager, destroying this one");
        Object.Destroy();
    }
}
