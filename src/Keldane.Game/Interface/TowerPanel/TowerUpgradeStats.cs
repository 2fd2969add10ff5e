namespace Keldane.Interface;

/// <summary>The selected tower's damage, reload and critical chance, with what the next level adds.</summary>
public sealed class TowerUpgradeStats : PartialView
{
    /// <summary>A buff is announced before it has changed the stats.</summary>
    private const float RefreshDelay = 0.15f;

    public required StatsElement DamageElement { get; init; }
    public required StatsElement AttackSpeedElement { get; init; }
    public required StatsElement CritChanceElement { get; init; }

    public BaseTower? SelectedTower { get; private set; }

    public void OnTowerSelected(BaseTower tower)
    {
        SelectedTower?.onConditionApplied -= OnBuffChanged;
        SelectedTower?.onConditionRemoved -= OnBuffChanged;
        SelectedTower = tower;
        tower.onConditionApplied += OnBuffChanged;
        tower.onConditionRemoved += OnBuffChanged;
        UpdateStatsInfo();
        Core.Promise(RefreshDelay, UpdateStatsInfo);
    }

    public void UpdateStatsInfo()
    {
        if (!SelectedTower.Exists()) return;
        var stats = SelectedTower.StatsModule;
        Show(DamageElement, $"{(int)stats.Damage}", "+" + UpgradeText((int)stats.DamageNextLevel - (int)stats.Damage));
        Show(AttackSpeedElement, $"{Rounded(stats.AttackSpeed)}s", UpgradeText(stats.AttackSpeedNextLevel - stats.AttackSpeed));
        Show(CritChanceElement, $"{Rounded(stats.CritChance)}%", $"x{(stats.GetStat(StatTypes.CritDamageMultiplier) + 1).ToText()}");
    }

    private static string Rounded(float value) => MathF.Round(value, 1).ToText();

    private static string UpgradeText(float difference) => Rounded(Math.Abs(difference)).AsGain();

    private static void Show(StatsElement row, string value, string gain) =>
        row.LoadCustomContent(new ElementOptions { CustomValue = value, CustomDesc = gain, HideBadge = true });

    private void OnBuffChanged(TowerBuff buff) => Core.Promise(RefreshDelay, UpdateStatsInfo);
}
