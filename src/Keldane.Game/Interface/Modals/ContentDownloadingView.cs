namespace Keldane.Interface;

/// <summary>Shows how far a download of content has come.</summary>
public sealed class ContentDownloadingView : BaseView
{
    private static readonly RunLocal<ContentDownloadingView?> instance = new(() => null);

    public static ContentDownloadingView? Instance => instance.Value.Exists() ? instance.Value : null;

    public required Progressbar ProgressSlider { get; init; }

    public override string ViewId => "ContentDownloadView";

    public void UpdateUI(float progress) => ProgressSlider.BarProgress = progress;

    protected override void OnEnable()
    {
        base.OnEnable();
        instance.Value = this;
    }

    // The view lives in a scene, and a reference kept past its end would keep that whole scene alive.
    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (instance.Value == this) instance.Value = null;
    }
}
