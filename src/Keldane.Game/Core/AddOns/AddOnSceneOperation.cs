namespace Keldane;

/// <summary>A step that opens an add-on scene, and fills its view when that announces itself to the HUD.</summary>
public abstract class AddOnSceneOperation(View view) : ServiceOperation
{
    protected static SceneLoadingManager AddOns => SceneLoadingManager.Instance;

    public override void Subscribe() => HUDManager.onViewAdded += OnViewAdded;

    public override void UnSubscribe() => HUDManager.onViewAdded -= OnViewAdded;

    protected abstract void OnViewArrived();

    private void OnViewAdded(BaseView added)
    {
        if (view.HasId(added.ViewId)) OnViewArrived();
    }
}
