namespace Keldane.DevTools;

/// <summary>A suite that only makes load. A case passes when every enemy has died or reached the end, and nothing has gone wrong.</summary>
public abstract class BaseLoadTest : BaseTowerTest
{
    private int enemiesKilled;

    /// <summary>Time for the last enemy to walk the whole maze at the lowest speed that a slow can bring it to.</summary>
    public override int TestCaseTimeout => 900;

    protected static List<TowerSchema> Catalogue => Store.Instance.TowerStore.towerSchemas;

    /// <summary>The towers of the case under way, in the order of their building.</summary>
    protected List<BaseTower> TowersBuilt { get; } = [];

    protected override void OnEnable()
    {
        base.OnEnable();
        EnemyManager.onEnemyKilled += OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
    }

    protected override void OnDisable()
    {
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
        base.OnDisable();
    }

    protected override BaseTower Modify(BaseTower tower)
    {
        TowersBuilt.Add(tower);
        return tower;
    }

    protected override void CaseComplete(string message, bool testPassed, List<TestResult> testResults)
    {
        TowersBuilt.Clear();
        base.CaseComplete(message, testPassed, testResults);
    }

    /// <summary>Sends the enemies, waits until all are gone, and sells the towers.</summary>
    protected IEnumerator<Wait> WorkOff(int enemies, float secondsBetween)
    {
        enemiesKilled = 0;
        yield return SpawnEnemies(enemies, secondsBetween);
        yield return Until(() => enemiesKilled >= enemies);
        Sell(TowersBuilt);
        yield return Wait.Seconds(0.5f);
    }

    private void OnEnemyKilled(BaseAI enemy) => enemiesKilled++;

    private void OnEnemyReachedGoal(EnemySchema schema, Vector3 position, bool wasAlive) => enemiesKilled++;
}
