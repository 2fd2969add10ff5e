/*
 * Sorts the shop's upgrades under headings that already stand in the scene. OnStart must collect
 * and title the headings first, since AddTile looks up each upgrade's category among them.
 */
namespace Keldane.Screens;

/// <summary>The lasting upgrades, each under the heading of its category.</summary>
public sealed class BuilderUpgradesView : BaseView
{
    public required SceneObject upgradeItemsContainer { get; init; }
    public required Template upgradeItemsPrefabReference { get; init; }
    public TileList<UpgradeElement> ListElements { get; } = new();
    public List<UpgradeItemSeparatorElement> Separators { get; private set; } = [];

    public override string ViewId => ViewIds.MapIdToString(Interface.View.BuilderUpgradesView);

    public override bool HasBackButton => true;

    protected override void OnStart()
    {
        base.OnStart();
        Separators = upgradeItemsContainer.GetAllInChildren<UpgradeItemSeparatorElement>();
        foreach (var heading in Separators) heading.LoadCustomContent(new ElementOptions { CustomTitle = $"{heading.SeparatorCategory}" });
        foreach (var upgrade in Store.Instance.ShopItemsStore.UpgradeItems) AddTile(upgrade);
    }

    private void AddTile(ShopUpgradeItemSchema upgrade)
    {
        var heading = Separators.Find(separator => separator.SeparatorCategory == upgrade.itemCategory)?.Object;
        // An upgrade whose category has no heading goes straight into the container and keeps the
        // place it is given there.
        var tile = ListElements.Add(upgradeItemsPrefabReference, heading?.Parent ?? upgradeItemsContainer);
        tile.LoadElementContent(upgrade);
        // Each tile goes directly below its heading: with the heading at 4, the first upgrade
        // takes 5, then the second takes 5 and pushes the first to 6.
        if (heading is not null) tile.Object.SiblingIndex = heading.SiblingIndex + 1;
    }
}
