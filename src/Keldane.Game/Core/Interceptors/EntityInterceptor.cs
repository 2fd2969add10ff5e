namespace Keldane;

/// <summary>Plays effects for what happens to towers and enemies, and names a tower that is tapped.</summary>
public sealed class EntityInterceptor : IObserver
{
    private static readonly Vector2 TooltipOffset = new(0, 225);

    private static EffectsLoader Effects => SpawnManager.Instance.Effects;

    public void Subscribe()
    {
        BaseTower.onTowerSold += OnTowerSold;
        BaseTower.onTowerUpgraded += OnTowerUpgraded;
        BaseTower.onTowerClicked += OnTowerClicked;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
        EnemyManager.onEnemyKilled += OnEnemyKilled;
    }

    public void UnSubscribe()
    {
        BaseTower.onTowerSold -= OnTowerSold;
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
        BaseTower.onTowerClicked -= OnTowerClicked;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
    }

    private static void OnTowerSold(BaseTower tower) =>
        SpawnEffectCommand.Play(Effects.EffectTowerDestroyedReference, tower.Position, AssetSpawnEvent.EffectAngles);

    private static void OnTowerUpgraded(BaseTower tower) => SpawnEffectCommand.Play(Effects.EffectTowerBuiltReference, tower.Position.Mod(y: 2));

    private static void OnEnemyReachedGoal(EnemySchema schema, Vector3 lastPosition, bool wasAlive) =>
        SpawnEffectCommand.Play(Effects.EffectTowerDestroyedReference, lastPosition);

    private static void OnEnemyKilled(BaseAI enemy)
    {
        if (enemy.Schema.DB_ID == "ENEMY_CHEST_MONSTER") SpawnEffectCommand.Play(Effects.EffectTowerBuiltReference, enemy.Position);
    }

    private static void OnTowerClicked(BaseTower tower)
    {
        if (!tower.Exists()) return;
        HUDManager.Instance.ViewTooltip(new TooltipView.TooltipViewData
        {
            Title = tower.Schema.Name,
            Message = $"Lvl {tower.Level}\nTarget: {tower.TargetModule?.TargetMode.messageText}",
            PositionOffset = TooltipOffset,
        });
    }
}
