namespace Keldane.Progression;

/// <summary>The saved upgrade level of an item.</summary>
public class ItemUpgradeInterface(BaseSchema schema)
{
    public StorableInt UpgradeLevel { get; } = new($"ITEM_UPGRADE_{schema.DB_ID}_LEVEL");
}
