namespace Keldane;

public static class StatTypeExtensions
{
    /// <summary>Damage that no tower stands behind, such as a spell's, has no provider and reads every stat as 0.</summary>
    public static float Get(this StatTypes statType, IStatProvider? statProvider) => statProvider?.GetStat(statType) ?? 0;

    public static float Get(this BuilderModifierTypes statType) => TowerBuilder.Instance.BuilderModifiersHandler.GetStat(statType);

    public static float WithAreaModifier(this float originalDiameter) => originalDiameter * BuilderModifierTypes.SpellAreaMultiplier.Get();

    /// <summary>The fraction that the shop's permanent upgrade of this stat adds.</summary>
    public static float GetGlobalUpgradeValue(this StatTypes statType)
    {
        if (Store.Instance.ShopItemsStore.UpgradeItems.Find(item => item.statType == statType) is not { } upgrade) return 0;
        var record = new ShopUpgradeInterface(upgrade);
        return record.UpgradeValuePerLevel / 100f * record.UpgradeLevel;
    }
}
