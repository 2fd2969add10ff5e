namespace Keldane.Progression;

/// <summary>The saved state of a global upgrade.</summary>
public class ShopUpgradeInterface
{
    private const string InitialisedKey = "SHOP_UPGRADE_INTERFACE_IS_INITIALIZED";

    private readonly string levelKey;
    private readonly string valueKey;

    public ShopUpgradeInterface(ShopUpgradeItemSchema schema)
    {
        levelKey = $"UPGRADE_{schema.DB_ID}_LEVEL";
        valueKey = $"UPGRADE_{schema.DB_ID}_VALUE_PER_LEVEL";
        SetupDefaultData();
    }

    public int UpgradeLevel { get => Storage.GetInt(levelKey); set => Storage.SetInt(levelKey, value); }

    /// <summary>In percent. The upgrade's tile writes it before any level can be bought.</summary>
    public float UpgradeValuePerLevel { get => Storage.GetFloat(valueKey); set => Storage.SetFloat(valueKey, value); }

    public void SetupDefaultData()
    {
        if (Storage.HasKey(InitialisedKey)) return;
        (UpgradeLevel, UpgradeValuePerLevel) = (0, 1);
        Storage.SetInt(InitialisedKey, 1);
    }
}
