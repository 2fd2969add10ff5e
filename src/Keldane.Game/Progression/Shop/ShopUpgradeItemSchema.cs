namespace Keldane.Progression;

/// <summary>A bonus to one stat of every tower. Its <see cref="BaseSchema.Value"/> is the bonus for each level, in percent.</summary>
public class ShopUpgradeItemSchema : ShopItemSchema
{
    public int maxLevel { get; init; }

    public StatTypes statType { get; init; }

    public ShopUpgradeItemCategory itemCategory { get; init; }

    public float levelCostFactor { get; init; } = 1;

    /// <summary>The price of the level after the given one.</summary>
    public int CostAfter(int level) => (int)(levelCostFactor * (Cost * (level + 1)));
}

public enum ShopUpgradeItemCategory { Combat, Construction, Economy }
