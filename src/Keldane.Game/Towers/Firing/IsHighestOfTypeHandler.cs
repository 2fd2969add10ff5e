/*
 * Works out whether its tower tops its damage type, once at creation and again whenever a tower is
 * built, upgraded or sold. An equal level counts against it: of two level 3 towers of one type
 * neither is highest, while a tower without rivals is.
 */
namespace Keldane.Towers;

/// <summary>Watches whether a tower's level is above that of every other regular tower of its damage type.</summary>
public sealed class IsHighestOfTypeHandler(BaseTower tower) : IObserver
{
    public event Action<bool>? onChanged;

    public bool IsHighestLevelOfType { get; private set; } = IsHighest(tower);

    public void Subscribe()
    {
        BuildingManager.onTowerBuilt += SetIsHighestLevelOfType;
        BaseTower.onTowerUpgraded += SetIsHighestLevelOfType;
        BaseTower.onTowerSold += SetIsHighestLevelOfType;
    }

    public void UnSubscribe()
    {
        BuildingManager.onTowerBuilt -= SetIsHighestLevelOfType;
        BaseTower.onTowerUpgraded -= SetIsHighestLevelOfType;
        BaseTower.onTowerSold -= SetIsHighestLevelOfType;
    }

    private static bool IsHighest(BaseTower tower) => !TowersProvider.BuiltRegularTowers()
        .Exists(other => other != tower && other.Schema.damageType == tower.Schema.damageType && other.Level >= tower.Level);

    private void SetIsHighestLevelOfType(BaseTower changed)
    {
        var isHighest = IsHighest(tower);
        // Raised before the property is updated, so listeners must go by the argument.
        if (isHighest != IsHighestLevelOfType) onChanged?.Invoke(isHighest);
        IsHighestLevelOfType = isHighest;
    }
}
