using Role = Keldane.Interface.VirtualCameraHandler.VirtualCameraType;

namespace Keldane.Content;

/// <summary>The main camera on its rig, looking along +x and down, so that the left of the screen is +z.</summary>
public static class CameraSetup
{
    /// <summary>A little steeper than straight at the rig's target, which lifts the field clear of the cards along the bottom.</summary>
    public const float Pitch = 62.5f;

    public const float Heading = 90;
    public const float LevelFieldOfView = 60;
    private const float MenuFieldOfView = 55;

    /// <summary>The world map is seen from farther back and lower, so that its buildings show their walls and do not lean.</summary>
    private const float MapPitch = 51;

    private const float MapFieldOfView = 42;

    /// <summary>Maps and menus are framed for this shape: a squarer window sees more sky and sea, never less of the sides.</summary>
    private const float FramedAspect = 16f / 9;

    private static readonly Vector3 MapSetBack = new(-18, 7, 0);

    /// <summary>
    /// How far past the outermost levels the map's camera may go. A level at the edge of the map needs this room to come to rest with
    /// the labels around it clear of the menu's bars and panels.
    /// </summary>
    private const float MapMargin = 18;

    /// <summary>The battle's interface: its counters and controls along the top, its cards and buttons along the bottom.</summary>
    private static readonly Insets BattleCover = new(Theme.Margin, BattleHud.TopBarHeight, Theme.Margin, BuildBar.Height);

    public static SceneObject AddLevel(SceneObject root) => AddRig(root, LevelFieldOfView, cover: BattleCover);

    public static SceneObject AddLanding(SceneObject root) => AddRig(root, MenuFieldOfView);

    public static SceneObject AddMenu(SceneObject root) =>
        AddRig(root, MapFieldOfView, MapPitch, MapSetBack).With(new WorldMapCameraBounds { Margin = MapMargin });

    /// <summary>A point of view that the main camera blends to when its role is called for. Place and turn the result.</summary>
    public static SceneObject AddVirtual(SceneObject parent, string name, Role role, float fieldOfView) => parent.AddChild(name).With(
        new VirtualCamera
        {
            FieldOfView = fieldOfView,
            Priority = role == Role.Normal ? VirtualCameraHandler.PRIORITY_ACTIVE : VirtualCameraHandler.PRIORITY_INACTIVE,
        },
        new VirtualCameraHandler { CameraType = role });

    private static SceneObject AddRig(SceneObject root, float fieldOfView, float pitch = Pitch, Vector3 setBack = default,
        Insets cover = default)
    {
        var rig = root.AddChild("CameraRig").At(CameraMoveRig.CAMERA_X_OFFSET, CameraMoveRig.MIN_Y, 0);
        var camera = rig.AddChild("Main Camera").At(setBack).Turned(pitch, Heading, 0).With(new CameraDirector())
            .Add(new Camera
            {
                FieldOfView = fieldOfView, KeepWidthDownToAspect = FramedAspect,
                CullingMask = ~LayerMask.Of(Layers.UICharacters), Background = Theme.Sky,
            });
        AddVirtual(rig, "VirtualCamera", Role.Normal, fieldOfView).At(setBack).Turned(pitch, Heading, 0).With(new VirtualCameraZoom());
        return rig.With(
            new CameraMoveRig { Camera = camera, ScreenDepth = CameraMoveRig.MIN_Y + setBack.Y }, new CameraManager { mainCamera = camera, FieldCover = cover });
    }
}
