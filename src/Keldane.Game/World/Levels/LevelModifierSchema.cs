namespace Keldane.World;

/// <summary>A named set of changes to a level's rules: a level's handicap, a perk or a builder's item.</summary>
public class LevelModifierSchema : BaseSchema, IUpgradeableItem, IBuyableItem
{
    private List<LevelModifier>? signed;

    public event Action? onPurchased;

    public enum ModifierType { Modifer, Perk, BuilderItem }

    /// <summary>Each, and each enemy buff in it, has this schema's id as its origin, so that an author need not repeat the id.</summary>
    public List<LevelModifier> modifiers
    {
        get => signed ??= field.ConvertAll(Signed);
        init;
    } = [];

    /// <summary>How often it may be taken as a perk.</summary>
    public int MaxStacks { get; init; }

    /// <summary>The price of buying it, and of each upgrade.</summary>
    public List<ItemPurchaseData> PurchaseCosts { get; init; } = [];

    public bool IsOwnedByDefault { get; init; }
    public ModifierType Type { get; init; }

    public ItemUpgradeInterface UpgradeInterface => new(this);
    public bool OwnedByDefault => IsOwnedByDefault;

    public int GetUpgradeLevel() => UpgradeInterface.UpgradeLevel.Get() + (IsOwnedByDefault ? 1 : 0);

    public bool GetIsOwned() => GetUpgradeLevel() > 0;

    public List<ItemPurchaseData> GetUpgradeCosts() => PurchaseCosts;

    public List<ItemPurchaseData> GetPurchaseCosts() => PurchaseCosts;

    public void Purchase() => ShopManager.Purchase(PurchaseCosts, () => OnPaid(1));

    public void Upgrade() => ShopManager.Purchase(PurchaseCosts, () => OnPaid(UpgradeInterface.UpgradeLevel.Get() + 1));

    private void OnPaid(int storedLevel)
    {
        UpgradeInterface.UpgradeLevel.Set(storedLevel);
        onPurchased?.Invoke();
    }

    private LevelModifier Signed(LevelModifier modifier)
    {
        if (DB_ID.Length == 0) return modifier;
        foreach (var buff in modifier.enemyBuffs) buff.Origin = DB_ID;
        return modifier with { Origin = DB_ID };
    }
}
