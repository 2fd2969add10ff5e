namespace Keldane.Progression;

/// <summary>Something with a price in one currency.</summary>
public class ShopItemSchema : BaseSchema, IBuyableItem
{
    public event Action? onPurchased;

    public CurrencyTypes typeOfCurrency { get; init; }

    public int Cost { get; init; }

    /// <summary>The position in the shop's lists.</summary>
    public int Order { get; init; }

    public ShopItemTypes itemType { get; init; }

    /// <summary>What buying it grants. Only the currency lines count.</summary>
    public BaseReward? lootTable { get; init; }

    /// <summary>Keeps the item out of the shop screen.</summary>
    public bool GuestOnly { get; init; }

    public bool OwnedByDefault { get; init; }

    public virtual bool CanAfford() => new ItemPurchaseData(Cost, typeOfCurrency).CanAfford;

    public virtual List<ItemPurchaseData> GetPurchaseCosts() => [new(Cost, typeOfCurrency)];

    public virtual void Purchase() => onPurchased?.Invoke();
}

public enum ShopItemTypes { Consumable, Upgrade, Oil }
