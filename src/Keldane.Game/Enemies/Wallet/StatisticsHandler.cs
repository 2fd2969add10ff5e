/*
 * Counts kills and arrivals at the goal from EnemyManager's events, between Subscribe and
 * UnSubscribe; nothing here resets the counts, so they start at zero only with a new instance.
 */
namespace Keldane.Enemies;

/// <summary>Counts the enemies of the scene's level.</summary>
public sealed class StatisticsHandler : IObserver
{
    public int EnemiesKilledThisLevel { get; private set; }
    public int EnemiesLeakedThisLevel { get; private set; }

    public void Subscribe()
    {
        EnemyManager.onEnemyKilled += OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
    }

    public void UnSubscribe()
    {
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
    }

    private void OnEnemyKilled(BaseAI enemy) => EnemiesKilledThisLevel++;

    /// <summary>
    /// Counts each arrival whatever wasAlive says, whereas CurrencyHandler takes a life only when
    /// it is true.
    /// </summary>
    private void OnEnemyReachedGoal(EnemySchema schema, Vector3 position, bool wasAlive) => EnemiesLeakedThisLevel++;
}
