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

    // A bar that its first hit switched on starts only then, and must not hide that hit.
    protected override void OnStart()
    {
        base.OnStart();
        if (HealthHandler is not { HealthPercent: < 1 }) Object.SetActive(false);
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

    /// <summary>Switching the bars off in the settings takes this one away at its next change.</summary>
    protected void ShowIfHurt(float percent)
    {
        if (percent < 1 && EnemyManager.Instance.HealthBarsEnabled) Object.SetActive(true);
    }

    protected void HideIfFullOrEmpty(float percent)
    {
        if (percent <= 0) StopListening();
        if (percent is <= 0 or >= 1 || !EnemyManager.Instance.HealthBarsEnabled) Object.SetActive(false);
    }

    private void StopListening() => HealthHandler?.onLifeChanged -= ChangeToPercent;
}
