/*
 * Builds the camera that previews worlds, then passes the one gui object through a fixed run of
 * layouts, so the order of the calls decides which screen covers which.
 */
namespace Keldane.Content;

/// <summary>The screens of the menu. Within one depth, a later screen covers an earlier one.</summary>
public static class MenuScreens
{
    public static void Add(SceneObject root, SceneObject gui)
    {
        var previewCamera = CameraSetup.AddVirtual(root, "PreviewCamera", VirtualCameraHandler.VirtualCameraType.Preview, fieldOfView: 40);
        // 56 up against 80 back gives a slope of 0.7, a view from about 35 degrees above the
        // target.
        previewCamera.Require<VirtualCamera>().FollowOffset = new Vector3(-80, 56, 0);
        HomeLayout.Add(gui, previewCamera.Require<VirtualCamera>(), root.GetAllInChildren<WorldPreviewObject>());
        LevelDetailLayout.Add(gui);
        ArmouryLayout.Add(root, gui);
        MarketLayout.Add(gui);
        RiftLayout.Add(gui);
        ChallengeLayout.Add(gui);
        LootLayouts.Add(gui);
        MenuGuideLayout.Add(gui);
        DeveloperSetup.AddToMenu(gui);
    }
}
