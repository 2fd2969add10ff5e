namespace Keldane.DevTools;

/// <summary>Notes what an enemy reports, from the moment at which it is made.</summary>
public sealed class EnemyWatch
{
    public EnemyWatch(BaseAI enemy)
    {
        enemy.HealthHandler.onLifeChanged += (_, _) => LifeChanges++;
        enemy.onConditionApplied += _ => WasConditionApplied = true;
        enemy.onConditionRemoved += _ => WasConditionRemoved = true;
    }

    /// <summary>Hits and heals alike.</summary>
    public int LifeChanges { get; private set; }

    public bool WasConditionApplied { get; private set; }

    public bool WasConditionRemoved { get; private set; }
}
