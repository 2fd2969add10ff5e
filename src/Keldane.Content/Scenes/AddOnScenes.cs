namespace Keldane.Content;

/// <summary>The scenes that are loaded beside a main scene when they are needed.</summary>
public static class AddOnScenes
{
    public static IEnumerable<SceneDefinition> All =>
    [
        .. BattleAddOns.Scenes,
        .. ResultLayouts.Scenes,
        ForgeLayout.Scene,
        .. DeveloperSetup.Scenes,
    ];
}
