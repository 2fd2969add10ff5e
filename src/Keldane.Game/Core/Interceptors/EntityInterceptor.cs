namespace Keldane;

/// <summary>Plays effects for what happens to towers and enemies, and names a tower that is tapped.</summary>
public sealed class EntityInterceptor : IObserver
{
    private static readonly Vector2 TooltipOffset = new(0, 225);

    // The tower whose name was shown last, and how, so that an upgrade can bring the words up to date.
    private (BaseTower Tower, TooltipView.TooltipViewData Shown)? named;

    private static EffectsLoader Effects => SpawnManager.Instance.Effects;

    public void Subscribe()
    {
        BaseTower.onTowerSold += OnTowerSold;
        BaseTower.onTowerUpgraded += OnTowerUpgraded;
        BaseTower.onTowerClicked += OnTowerClicked;
        TargetModule.onTargetModeChanged += Rename;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
        EnemyManager.onEnemyKilled += OnEnemyKilled;
    }

    public void UnSubscribe()
    {
        BaseTower.onTowerSold -= OnTowerSold;
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
        BaseTower.onTowerClicked -= OnTowerClicked;
        TargetModule.onTargetModeChanged -= Rename;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
    }

    private static void OnTowerSold(BaseTower tower) =>
        SpawnEffectCommand.Play(Effects.EffectTowerDestroyedReference, tower.Position, AssetSpawnEvent.EffectAngles);

    private static TooltipView.TooltipViewData NameOf(BaseTower tower) => new()
    {
        Title = tower.Schema.Name, Message = DescribeForTooltip(tower), PositionOffset = TooltipOffset,
    };

    /// <summary>Only what the tower has: a wall has no level, and a tower that never shoots has no target.</summary>
    private static string DescribeForTooltip(BaseTower tower)
    {
        if (tower.Schema.shouldIgnoreTowerRelatedConfigs) return "";
        var level = $"Lvl {tower.Level}";
        return tower.Shoots ? $"{level}\nTarget: {tower.TargetModule!.TargetMode.messageText}" : level;
    }

    private void OnTowerUpgraded(BaseTower tower)
    {
        SpawnEffectCommand.Play(Effects.EffectTowerBuiltReference, tower.Position.Mod(y: 2));
        Rename(tower);
    }

    // A tooltip still on screen follows its tower's level and target mode.
    private void Rename(BaseTower tower)
    {
        if (named is not ({ } shownTower, var shown) || shownTower != tower) return;
        var renamed = NameOf(tower);
        HUDManager.Instance.ReplaceTooltip(shown, renamed);
        named = (tower, renamed);
    }

    private static void OnEnemyReachedGoal(EnemySchema schema, Vector3 lastPosition, bool wasAlive) =>
        SpawnEffectCommand.Play(Effects.EffectTowerDestroyedReference, lastPosition);

    private static void OnEnemyKilled(BaseAI enemy)
    {
        if (enemy.Schema.DB_ID == "ENEMY_CHEST_MONSTER") SpawnEffectCommand.Play(Effects.EffectTowerBuiltReference, enemy.Position);
    }

    private void OnTowerClicked(BaseTower tower)
    {
        if (!tower.Exists()) return;
        named = (tower, NameOf(tower));
        HUDManager.Instance.ViewTooltip(named.Value.Shown);
    }
}
