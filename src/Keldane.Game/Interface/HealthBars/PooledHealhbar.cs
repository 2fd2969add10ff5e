namespace Keldane.Interface;

/// <summary>An enemy's health bar. The renderer draws all of them in one batch, so even a crowd can afford one each.</summary>
public sealed class PooledHealhbar : Component
{
    /// <summary>The bar to show, for an enemy that wants its own size or colours.</summary>
    public WorldBar? healthbar { get; set; }

    public bool IsSubscribed { get; private set; }

    private HealthHandler HealthHandler => field ??= Require<HealthHandler>();

    /// <summary>Starts following the enemy's life. The bar stays out of sight while that is full.</summary>
    public void FetchHealthbar(float offset)
    {
        healthbar ??= Object.Add(new WorldBar());
        (healthbar.Offset, healthbar.Value, healthbar.Enabled) = (new Vector3(0, offset, 0), 1, false);
        if (!IsSubscribed) HealthHandler.onLifeChanged += ChangeToPercent;
        IsSubscribed = true;
    }

    public void ChangeToPercent(float percent, Action? callback)
    {
        if (!IsSubscribed) return;
        if (percent <= 0) ReturnHealthbar();
        else (healthbar!.Value, healthbar.Enabled) = (percent, percent < 1 && HealthHandler.Ai.EnemyManager.HealthBarsEnabled);
    }

    public void ReturnHealthbar()
    {
        if (!IsSubscribed) return;
        HealthHandler.onLifeChanged -= ChangeToPercent;
        IsSubscribed = healthbar!.Enabled = false;
    }

    protected override void OnDestroy() => ReturnHealthbar();
}
