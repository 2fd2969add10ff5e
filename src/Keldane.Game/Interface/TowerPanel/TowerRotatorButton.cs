/*
 * Steps the selected tower's idle direction through the list in the interface settings and shows
 * the icon of the new one. The base class asks AppliesTo before it calls the other two methods,
 * which is why they use the aim module without a null check.
 */
namespace Keldane.Interface;

/// <summary>Turns the way that a trap or a streaming tower faces while it is idle.</summary>
public sealed class TowerRotatorButton : TowerCycleButton
{
    public List<ProjectileTypes> projectileTypesWithDirectionButton { get; init; } = [ProjectileTypes.Streaming];

    /// <summary>
    /// A trap needs only an aim module. Any other tower must also have a firing module with a
    /// listed projectile type, and must not ignore the tower settings.
    /// </summary>
    protected override bool AppliesTo(BaseTower tower) => tower.AimModule is not null && (
        tower.Schema.BuildCategory == TowerBuildCategory.Trap
        || (tower is { FiringModule: { } firing, Schema.shouldIgnoreTowerRelatedConfigs: false }
            && projectileTypesWithDirectionButton.Contains(firing.LoadedProjectileType)));

    protected override void ShowSetting(BaseTower tower) =>
        LoadCustomContent(new ElementOptions { CustomIcon = tower.AimModule!.TowerIdleDirection.icon });

    protected override void ChangeSetting(BaseTower tower)
    {
        var aim = tower.AimModule!;
        // Directions are matched by name. With three entries, the last at index 2 leads to (2 + 1)
        // % 3 = 0, the first.
        aim.TowerIdleDirection = After(SettingsManager.UISettings.TowerDirections, each => each.name == aim.TowerIdleDirection.name);
    }
}
