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
        Object.SetActive(SelectedTower.Shoots);
        var stats = SelectedTower.StatsModule;

        // At its last level a tower has nothing more to gain.
        var next = SelectedTower.TowerInputModule.HasUpgradeUnlocked() ? SelectedTower.StatsAfterUpgrade() : null;
        var damageGain = next is null ? "" : Change((int)next.Damage - (int)stats.Damage, sign: "+");
        var reloadGain = next is null ? "" : Change(stats.AttackSpeed - next.AttackSpeed, sign: "");
        Show(DamageElement, $"{(int)stats.Damage}", damageGain);
        Show(AttackSpeedElement, $"{Rounded(stats.AttackSpeed)}s", reloadGain);
        Show(CritChanceElement, $"{Rounded(stats.CritChance)}%", $"x{(stats.GetStat(StatTypes.CritDamageMultiplier) + 1).ToText()}");
    }

    private static string Rounded(float value) => MathF.Round(value, 1).ToText();

    /// <summary>
    /// A gain, by which an upgrade makes the tower better, in green behind the row's own sign; a loss, as when a talent ends at the
    /// next level, in red with the sign that says which way the number goes.
    /// </summary>
    private static string Change(float gain, string sign) => gain >= 0
        ? sign + Rounded(gain).AsGain()
        : $"{(sign is "" ? "+" : "-")}{Rounded(-gain)}".WithColour(LogColours.Red);

    // Written directly, since an option with no text leaves the last tower's gain in place.
    private static void Show(StatsElement row, string value, string gain)
    {
        row.LoadCustomContent(new ElementOptions { CustomValue = value, HideBadge = true });
        row.PDesc?.Value = gain;
    }

    private void OnBuffChanged(TowerBuff buff) => Core.Promise(RefreshDelay, UpdateStatsInfo);
}
