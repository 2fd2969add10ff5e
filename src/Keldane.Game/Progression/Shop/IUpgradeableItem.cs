namespace Keldane.Progression;

/// <summary>Something whose level can be bought up.</summary>
public interface IUpgradeableItem
{
    ItemUpgradeInterface UpgradeInterface { get; }

    List<ItemPurchaseData> GetUpgradeCosts();

    int GetUpgradeLevel();

    bool GetIsOwned();

    void Upgrade();
}
