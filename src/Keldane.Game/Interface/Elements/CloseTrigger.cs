namespace Keldane.Interface;

/// <summary>Runs an action a moment after a tap, unless the tap turns out to have been on a tower.</summary>
public sealed class CloseTrigger : Component
{
    public Action? Event { get; set; }
    public float Duration { get; init; }
    public float TriggerTimer { get; private set; }

    public void TapTrigger() => TriggerTimer = Duration;

    protected override void OnEnable() => BaseTower.onTowerClicked += Cancel;

    protected override void OnDisable() => BaseTower.onTowerClicked -= Cancel;

    protected override void OnUpdate()
    {
        if (TriggerTimer <= 0) return;

        TriggerTimer -= Clock.DeltaTime;
        if (TriggerTimer <= 0) Event?.Invoke();
    }

    private void Cancel(BaseTower tower) => TriggerTimer = 0;
}
