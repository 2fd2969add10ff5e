/*
 * Rebuilds a list of talent rows whenever a tower is loaded, in the order of the tower's
 * TalentNodes. LoadSeparators is a separate step that numbers the headings found in the container;
 * building the rows does not use them.
 */
namespace Keldane.Screens;

/// <summary>A tower's talents as a plain list, by the level that they take.</summary>
public sealed class TowerUpgrades : PartialView
{
    public required SceneObject upgradeItemsContainer { get; init; }
    public required ScrollView scrollRect { get; init; }
    public required Template upgradeItemsPrefabReference { get; init; }
    public TileList<TowerUpgradeElement> ListElements { get; } = new();
    public List<UpgradeLevelSeparatorElement> Separators { get; private set; } = [];
    public TowerSchema? TowerSchema { get; private set; }

    public void OnTowerLoaded(TowerSchema tower)
    {
        TowerSchema = tower;
        // Drops the rows of the previous tower, which would otherwise stay above the new ones.
        ListElements.Clear();
        foreach (var node in tower.TalentNodes) CreateUpgradeItem(node, tower);
        scrollRect.ScrollToTop();
    }

    public void LoadSeparators()
    {
        Separators = upgradeItemsContainer.GetAllInChildren<UpgradeLevelSeparatorElement>();
        // Levels start at 1, so the heading at index 0 becomes level 1.
        foreach (var (index, separator) in Separators.Index()) separator.Level = index + 1;
        scrollRect.ScrollToTop();
    }

    private void CreateUpgradeItem(TalentNode node, TowerSchema tower)
    {
        var tile = ListElements.Add(upgradeItemsPrefabReference, upgradeItemsContainer);
        // The node is set before the content is loaded, and the tower comes last, because its
        // update redraws the level text and the button.
        tile.TalentNode = node;
        tile.LoadElementContent(node.TalentSchema);
        tile.UpdateElementWithTowerData(tower);
    }
}
