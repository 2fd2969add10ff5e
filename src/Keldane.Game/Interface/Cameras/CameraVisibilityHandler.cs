namespace Keldane.Interface;

/// <summary>Runs the camera on its object only between the opening of one view and the closing of another, usually the same.</summary>
public sealed class CameraVisibilityHandler : Component
{
    public required View ShowOnViewOpened { get; init; }
    public required View HideOnViewClosed { get; init; }
    public Camera Camera => Require<Camera>();

    protected override void OnCreate() => Camera.Enabled = false;

    protected override void OnEnable()
    {
        BaseView.onViewOpened += OnViewOpened;
        BaseView.onViewClosed += OnViewClosed;
    }

    protected override void OnDisable()
    {
        BaseView.onViewOpened -= OnViewOpened;
        BaseView.onViewClosed -= OnViewClosed;
    }

    private void OnViewOpened(BaseView view)
    {
        if (ShowOnViewOpened.HasId(view.ViewId)) Camera.Enabled = true;
    }

    private void OnViewClosed(string viewId)
    {
        if (HideOnViewClosed.HasId(viewId)) Camera.Enabled = false;
    }
}
