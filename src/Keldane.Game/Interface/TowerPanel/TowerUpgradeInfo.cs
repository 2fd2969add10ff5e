namespace Keldane.Interface;

/// <summary>A star for each upgrade that the tower can have, lit for those that it has.</summary>
public sealed class TowerUpgradeInfo : PartialView
{
    public required Sprite StarActive { get; init; }
    public required Sprite StarInactive { get; init; }
    public required SceneObject upgradeSlotsContainer { get; init; }

    public void UpdateUpgradeSlotVisuals(BaseTower tower)
    {
        var input = tower.TowerInputModule;
        var topLevel = input.HasUpgradeUnlocked() ? input.MaxAvailableLevel : tower.Level;
        foreach (var (i, slot) in upgradeSlotsContainer.Children.Index())
        {
            slot.Require<Image>().Sprite = i < tower.Level - 1 ? StarActive : StarInactive;
            slot.SetActive(i < topLevel - 1);
        }
    }
}
