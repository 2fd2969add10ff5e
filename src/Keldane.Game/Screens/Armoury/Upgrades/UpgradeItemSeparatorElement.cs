namespace Keldane.Screens;

/// <summary>The heading over the upgrades of one category.</summary>
public sealed class UpgradeItemSeparatorElement : ElementItem
{
    public required ShopUpgradeItemCategory SeparatorCategory { get; init; }

    public override string TitlePath => "Ribbon/Title";
}
