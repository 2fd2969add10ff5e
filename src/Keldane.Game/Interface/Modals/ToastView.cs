namespace Keldane.Interface;

/// <summary>A short notice that leaves by itself.</summary>
public sealed class ToastView : GlobalView
{
    public const float DURATION_SECONDS = 3.5f;

    private Routine? timer;

    public required ElementItem elementItem { get; init; }

    public override string ViewId => "ToastView";

    public void ViewInfo(InfoView.InfoViewData data)
    {
        // A passing toast that replaces a queued one takes over its duty to move the queue on.
        CloseCallback = data.OnCloseCallback ?? CloseCallback;

        // Empty options change nothing, so what this toast lacks would be left over from the last.
        elementItem.Icon?.Object.SetActive(data.Icon is not null);
        elementItem.PTitle?.Object.SetActive(!string.IsNullOrEmpty(data.Title));
        elementItem.PValue?.Object.SetActive(!string.IsNullOrEmpty(data.Message));
        elementItem.ApplyOptions(new ElementOptions { CustomTitle = data.Title, CustomValue = data.Message, CustomIcon = data.Icon });
        ShowView();
        timer?.Stop();
        timer = After(DURATION_SECONDS, CloseView);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        HUDManager.onShowToast += ViewInfo;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        HUDManager.onShowToast -= ViewInfo;
    }
}
