namespace Keldane.DevTools;

/// <summary>What the tower and enemy suites share: one iteration on the suite's map, and enemies of exactly their base health.</summary>
public abstract class BaseBattleTest : BaseMapTest
{
    public override bool CompleteCondition => AllCasesRun;

    protected bool AllCasesRun { get; private set; }

    protected EnemySpawner EnemySpawner =>
        field ??= new(this, TestManager.enemyAssetReference, TestManager.enemySchema) { EnemyPipe = Modify };

    /// <summary>The enemy that the last <see cref="SpawnEnemy"/> brought.</summary>
    protected BaseAI Enemy { get; private set; } = null!;

    public override void OnTestStarted()
    {
        AllCasesRun = false;
        base.OnTestStarted();
    }

    protected static void SetMockedScalingService(float healthMultiplier) =>
        ServiceLocator.Current.Set<ScalingService>(new MockedHealthScalingService(healthMultiplier));

    /// <summary>Without refund.</summary>
    protected static void Sell(params List<BaseTower> towers) => towers.ForEach(tower => tower.Sell(giveRefund: false));

    protected override void SetupNextIteration()
    {
        base.SetupNextIteration();
        SetMockedScalingService(1);
        LoadMap(LevelSchema);
    }

    protected override void OnIterationComplete()
    {
        AllCasesRun = true;
        base.OnIterationComplete();
    }

    protected override void IterationCleanup()
    {
        EnemyManager.Instance.RemoveAallEnemies(withEffect: false);
        base.IterationCleanup();
    }

    protected override IEnumerator<Wait> ClearAfterBreakdown()
    {
        // What the case had asked for last may still be on its way.
        yield return Wait.Seconds(1);
        Sell(Scenes.FindAll<BaseTower>());
        EnemyManager.Instance.RemoveAallEnemies(withEffect: false);
        yield return Wait.Seconds(1);
    }

    /// <summary>Sees every enemy before it is brought to life.</summary>
    protected virtual BaseAI Modify(BaseAI enemy) => enemy;

    protected Wait SpawnEnemy() => Wait.For(EnemySpawner.SpawnOne(enemy => Enemy = enemy));

    protected Wait SpawnEnemies(int count, float secondsBetween) => Wait.For(EnemySpawner.SpawnNumber(count, secondsBetween));
}
