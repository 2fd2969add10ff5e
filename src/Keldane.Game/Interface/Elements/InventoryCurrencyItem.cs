/*
 * An item whose value is written to the text at Badge/Title.
 */
namespace Keldane.Interface;

public class InventoryCurrencyItem : ElementItem
{
    public override string ValuePath => "Badge/Title";
}
