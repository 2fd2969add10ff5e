namespace Keldane.Progression;

/// <summary>Something that is bought once.</summary>
public interface IBuyableItem
{
    event Action? onPurchased;

    bool OwnedByDefault { get; }

    List<ItemPurchaseData> GetPurchaseCosts();

    void Purchase();
}
