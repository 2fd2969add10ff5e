/*
 * Loads an add-on scene on a tap and fills the view that comes with it. If the scene is absent,
 * the tap only adds it; when HUDManager then announces a view with the matching id, OnViewAdded
 * remembers and fills it. Later taps refill that view and show it at once. Navigation removes the
 * scene, as does closing the view if RemoveOnViewClosed is set.
 */
namespace Keldane.Screens;

/// <summary>Makes an object on the world map open a screen that lives in an add-on scene, which the first tap loads.</summary>
public abstract class MicroSceneInitiator : Component
{
    private const float PreloadDelay = 1;

    public bool RemoveOnViewClosed { get; init; }
    public BaseView? ViewLoaded { get; protected set; }

    public abstract string SceneNameToLoad { get; }
    public abstract View ViewId { get; }

    private static SceneLoadingManager Loader => SceneLoadingManager.Instance;

    public void LoadMicroScene()
    {
        if (ShouldPreventShow()) return;
        // ViewLoaded is not cleared when the scene is removed, so the scene is checked first and
        // an old reference is not used.
        if (Loader.IsSceneLoaded(SceneNameToLoad) && TryGetView() is { } view)
        {
            LoadView(view);
            view.ShowView();
        }
        else
        {
            // Nothing shows the view from here once it arrives, so its screen must do that itself,
            // as ForgeView does when ShowsOnStart is set.
            Loader.Add(SceneNameToLoad);
        }
    }

    public void PreloadScene()
    {
        if (!Loader.IsSceneLoaded(SceneNameToLoad)) Core.Promise(PreloadDelay, () => Loader.Add(SceneNameToLoad));
    }

    /// <summary>Fills the screen before it is shown.</summary>
    protected abstract void LoadView(BaseView view);

    protected virtual bool ShouldPreventShow() => false;

    protected virtual BaseView? TryGetView() => ViewLoaded;

    protected override void OnCreate() => Require<BaseClickable>().onClick = LoadMicroScene;

    protected override void OnEnable()
    {
        HUDManager.onViewAdded += OnViewAdded;
        BaseView.onViewClosed += OnViewClosed;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
    }

    protected override void OnDisable()
    {
        HUDManager.onViewAdded -= OnViewAdded;
        BaseView.onViewClosed -= OnViewClosed;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
    }

    private void OnViewAdded(BaseView view)
    {
        // Views of other screens are announced here too, and LoadView must only receive its own.
        if (!ViewId.HasId(view.ViewId)) return;
        ViewLoaded = view;
        LoadView(view);
    }

    private void OnViewClosed(string viewIdClosed)
    {
        if (RemoveOnViewClosed && ViewId.HasId(viewIdClosed)) Loader.Remove(SceneNameToLoad);
    }

    private void OnSceneNavigate(string sceneName) => Loader.Remove(SceneNameToLoad);
}
