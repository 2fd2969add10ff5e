namespace Keldane.Towers;

/// <summary>What upgrading a tower costs, whether it may be done, and what selling it pays.</summary>
public sealed class TowerInputModule(BaseTower tower)
{
    private const float RefundShare = 0.75f;

    public BaseTower Tower { get; } = tower;

    public int MaxAvailableLevel =>
        HighestLevelWith(Tower.StatsModule.TowerProgressInterface.LevelsPurchased, BuilderModifierTypes.UpgradeLevelBonus.Get());

    public int NextLevelUpgradeCost => UpgradeCostAt(Tower.StatsModule.NextPerformanceLevel);

    /// <summary>What the upgrade to the present level cost.</summary>
    public int PreviousLevelUpgradeCost => UpgradeCostAt(Tower.StatsModule.PerformanceLevel);

    public int SellRefund
    {
        get
        {
            if (!GameManager.Instance.HasWavesBegun) return BuildCost;
            if (Tower.Schema.shouldIgnoreTowerRelatedConfigs) return 0;
            return (int)(RefundShare * (BuildCost + (Tower.Level > 1 ? PreviousLevelUpgradeCost : 0)));
        }
    }

    /// <summary>
    /// The highest level that a tower may be upgraded to in battle: one step for each level bought and each that the builder adds.
    /// The tower page tells the level that a purchase opens by this same rule.
    /// </summary>
    public static int HighestLevelWith(int levelsPurchased, float builderBonus) => levelsPurchased + Math.Max(0, (int)builderBonus) + 1;

    private int BuildCost => Tower.Schema.Interface.BuildCost;

    public bool HasUpgradeUnlocked() =>
        Tower.Schema is { shouldIgnoreTowerRelatedConfigs: false, staticLevel: false, BuildCategory: not TowerBuildCategory.Trap }
        && !Tower.Schema.DB_ID.StartsWith(TowerIds.AuraPrefix, StringComparison.Ordinal)
        && Tower.Level < MaxAvailableLevel;

    public bool IsMaxUpgraded() => !HasUpgradeUnlocked();

    public bool CanAffordUpgrade() => StatsManager.Crystals.Value >= NextLevelUpgradeCost;

    public bool CanUpgrade() => !Tower.IsSold && Tower.TowerConstructionModule.HasBeenBuilt && CanAffordUpgrade() && HasUpgradeUnlocked();

    private int UpgradeCostAt(float performance) => (int)((performance - 1) * BuildCost);
}
