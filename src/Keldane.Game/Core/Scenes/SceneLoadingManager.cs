/*
 * Starts and ends the scenes that are laid over the main one, and reports each through a callback.
 * Loads and preloads are asked of PreloadSceneManager; a routine then looks at the operation frame
 * by frame, logs it, and calls back when it reaches SceneOperation.HeldProgress. Unloads go
 * straight to Scenes and call back when they are done.
 */
namespace Keldane;

/// <summary>Adds and removes the add-on scenes of the current main scene.</summary>
public sealed class SceneLoadingManager : Singleton<SceneLoadingManager>
{
    private const int PreloadPriority = -300;

    /// <summary>
    /// The last operation that Add started for each scene. Finished entries stay, and IsDone tells
    /// them from running ones, so a scene that was removed can be added again.
    /// </summary>
    private readonly Dictionary<string, SceneOperation> adding = [];

    public bool IsSceneLoaded(string sceneName) => Scenes.IsLoaded(sceneName);

    /// <summary>Does nothing, and does not call back, for a scene that is loaded or on its way.</summary>
    public void Add(string sceneName, Action<SceneOperation?>? callback = null)
    {
        if (IsSceneLoaded(sceneName) || adding.GetValueOrDefault(sceneName) is { IsDone: false }) return;
        var operation = adding[sceneName] = PreloadSceneManager.Instance.LoadSceneAsync(sceneName, SceneLoadMode.Additive);
        Routine.Start(AwaitProgress(operation, callback, () =>
            $"Loading: {sceneName} - ({operation.Priority}) {operation.Progress}% (activate: {!operation.IsHeld})".WithColour(LogColours.Yellow)));
    }

    /// <summary>Calls back at once, with nothing, for a scene that is not loaded.</summary>
    public void Remove(string sceneName, Action<SceneOperation?>? callback = null)
    {
        if (IsSceneLoaded(sceneName)) StartRoutine(AwaitUnload(Scenes.Unload(sceneName), callback));
        else callback?.Invoke(null);
    }

    public void AddOrRemove(string sceneName, Action<SceneOperation?>? callback = null)
    {
        if (IsSceneLoaded(sceneName)) Remove(sceneName, callback);
        else Add(sceneName, callback);
    }

    public void PreloadScene(string sceneName, SceneLoadMode mode, Action<SceneOperation?>? callback = null)
    {
        var operation = PreloadSceneManager.Instance.PreloadSceneAsync(sceneName, mode);
        operation.Priority = PreloadPriority;
        StartRoutine(AwaitProgress(operation, callback, () =>
            $"Preloading: : {sceneName} - {operation.Progress}% (activate: {!operation.IsHeld})".WithColour(LogColours.Magenta)));
    }

    /// <summary>
    /// Add runs from the preload's callback. If the scene is loaded or being added by then, Add
    /// returns early and the caller's callback is not invoked.
    /// </summary>
    public void PreloadThenLoadScene(string sceneName, SceneLoadMode mode, Action<SceneOperation?>? callback = null) =>
        PreloadScene(sceneName, mode, _ => Add(sceneName, callback));

    private static IEnumerator<Wait> AwaitProgress(SceneOperation operation, Action<SceneOperation?>? callback, Func<string> describe)
    {
        // Waits for HeldProgress and not for IsDone, so a callback must not take the scene to be
        // active yet. An operation already at that mark logs nothing.
        while (operation.Progress < SceneOperation.HeldProgress)
        {
            Log.Info(describe());
            yield return Wait.Frame;
        }
        callback?.Invoke(operation);
    }

    private static IEnumerator<Wait> AwaitUnload(SceneOperation operation, Action<SceneOperation?>? callback)
    {
        yield return Wait.Until(() => operation.IsDone);
        callback?.Invoke(operation);
    }
}
