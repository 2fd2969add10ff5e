namespace Keldane.Towers;

/// <summary>Fires one more projectile at each of some other enemies in range.</summary>
/// <param name="customBonusAmount">How many; 0 for as many as the tower's multishot bonus says.</param>
public sealed class MultiShotCommand(BaseTower tower, int customBonusAmount = 0, float damageMultiplier = 0) : ICommand, IStackableCommand
{
    /// <summary>As a fraction, which the stats module turns into one projectile.</summary>
    private const float OneMoreShot = 0.01f;

    private readonly TargetFetcher? TargetFetcher = tower.TargetModule?.EnemyFetcher;

    public int GetMultiShotBonus() => customBonusAmount > 0 ? customBonusAmount : (int)StatTypes.MultishotBonus.Get(tower.StatsModule);

    public void Execute()
    {
        if (!tower.Exists() || GetMultiShotBonus() <= 0) return;
        foreach (var launch in CreateProjectiles()) launch.Execute();
    }

    public List<LaunchProjectileCommand> CreateProjectiles()
    {
        var targets = TargetFetcher?.FetchMany(tower.Target is { } own ? [own] : null, Math.Max(GetMultiShotBonus(), 1)) ?? [];
        return targets.ConvertAll(LaunchAt);
    }

    public void OnSubsequentAdd() => tower.StatsModule.ApplyTalentStatIncrease(StatTypes.MultishotBonus, OneMoreShot);

    private LaunchProjectileCommand LaunchAt(BaseAI enemy) =>
        new(new TowerFireEvent { Tower = tower, Target = enemy, DamageMultiplier = damageMultiplier });
}
