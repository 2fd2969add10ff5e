namespace Keldane.Progression;

/// <summary>The towers that a new player meets first.</summary>
public class InventorySettings
{
    public List<TowerSchema> StartTowers { get; init; } = [];

    /// <summary>The build bar of the tutorial.</summary>
    public List<TowerSchema> TutorialTowers { get; init; } = [];

    /// <summary>What the first chests can give.</summary>
    public List<TowerSchema> ControlledChestTowerRewards { get; init; } = [];

    /// <summary>How many towers a loadout holds.</summary>
    public int BaseNumberOfSlots { get; init; } = 5;
}
