namespace Keldane.Interface;

/// <summary>A view that the whole scene shares. It starts closed, and is used again for every request.</summary>
public abstract class GlobalView : BaseView
{
    /// <summary>Called once, when the request that set it is closed.</summary>
    public Action? CloseCallback { get; protected set; }

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        PlaySound(SettingsManager.AudioSettings.UI_Splash_Open);
    }

    public override void CloseView()
    {
        base.CloseView();

        // Cleared first: the callback may bring the next request.
        var callback = CloseCallback;
        CloseCallback = null;
        callback?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // Something that started earlier may already have asked for it.
        if (!HasBeenShown) CloseView();
    }
}
