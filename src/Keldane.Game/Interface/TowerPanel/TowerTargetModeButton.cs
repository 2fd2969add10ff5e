/*
 * Steps the selected tower's target mode through the list in the interface settings and shows the
 * icon and text of the new one. The base class calls the other two methods only after AppliesTo
 * has accepted the tower, and they count on its target module being there.
 */
namespace Keldane.Interface;

/// <summary>Changes which enemy the selected tower prefers.</summary>
public sealed class TowerTargetModeButton : TowerCycleButton
{
    protected override bool AppliesTo(BaseTower tower) =>
        tower is { Shoots: true, Schema: { shouldIgnoreTowerRelatedConfigs: false, BuildCategory: not TowerBuildCategory.Trap } };

    protected override void ShowSetting(BaseTower tower)
    {
        var mode = tower.TargetModule!.TargetMode;
        LoadCustomContent(new ElementOptions { CustomIcon = mode.icon, CustomTitle = mode.messageText });
    }

    protected override void ChangeSetting(BaseTower tower)
    {
        var targeting = tower.TargetModule!;
        var current = targeting.TargetMode.targetAquiringType;
        // Matched by acquiring type, so a mode that is not the listed instance still finds its
        // place. An unlisted type gives index -1 and so leads to the first entry.
        targeting.TargetMode = After(SettingsManager.UISettings.TowerTargetModes, mode => mode.targetAquiringType == current);
    }
}
