namespace Keldane.Interface;

/// <summary>A progress bar under an enemy that follows its life, and is shown only while it is hurt.</summary>
public class Healthbar : Progressbar
{
    private HealthHandler? HealthHandler { get; set; }

    public override void ChangeToPercent(float percent, Action? completeCallback = null)
    {
        ShowIfHurt(percent);
        base.ChangeToPercent(percent, completeCallback);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Listen();
    }

    protected override void OnStart()
    {
        base.OnStart();
        Object.SetActive(false);
    }

    protected override void OnDestroy() => StopListening();

    public override void HandleProgressChangeComplete()
    {
        base.HandleProgressChangeComplete();
        HideIfFullOrEmpty(BarProgress);
    }

    protected void Listen()
    {
        if (!EnemyManager.Instance.HealthBarsEnabled) return;
        HealthHandler = Object.GetInParent<HealthHandler>();
        HealthHandler?.onLifeChanged += ChangeToPercent;
    }

    protected void ShowIfHurt(float percent)
    {
        if (percent < 1) Object.SetActive(true);
    }

    protected void HideIfFullOrEmpty(float percent)
    {
        if (percent <= 0) StopListening();
        if (percent is <= 0 or >= 1) Object.SetActive(false);
    }

    private void StopListening() => HealthHandler?.onLifeChanged -= ChangeToPercent;
}
