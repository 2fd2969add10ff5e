namespace Keldane.Tests.Interface;

public sealed class CameraTests
{
    private static readonly Vector2 Middle = new(960, 540);

    private static CameraManager Manager => CameraManager.Instance;
    private static CameraMoveRig Rig => Manager.CameraMoveRig!;

    [Fact]
    public void TheGroundStaysUnderASlowDragUntilALimitStopsThatAxisAlone()
    {
        using var game = FreeCamera();
        var (grabbed, to) = (GroundAt(Middle), Middle + new Vector2(150, -100));

        game.Drag(Middle, to, frames: 90);
        game.Run(1);
        Assert.InRange(GroundAt(to).DistanceTo(grabbed), 0, 0.1f);

        var before = Rig.Position;
        Manager.ApplyBounds(before.Z + 1, -500, 500, -500);
        game.Drag(Middle, to, frames: 90);
        Assert.Equal(before.Z + 1, Rig.Position.Z);
        Assert.True(Rig.Position.X > before.X + 3);
    }

    [Theory]
    [InlineData(60, false)]
    [InlineData(300, true)]
    public void OnlyALongEnoughFlickCoasts(float pixels, bool coasts)
    {
        using var game = FreeCamera();
        game.Drag(Middle, Middle + new Vector2(pixels, 0), frames: 8);
        var released = Rig.Position;

        game.Run(1.5f);

        Assert.Equal(coasts, Rig.Position.Z > released.Z + 1);
    }

    [Fact]
    public void ALockedCameraAndAPressThatBeganOnAButtonMoveNothing()
    {
        using var game = FreeCamera();
        var button = game.Show(root => root.Button("Any", "Any"));
        var before = (Rig.Position, Manager.mainCamera.FieldOfView);

        game.Drag(button, new Vector2(400, 400));
        Manager.SetCameraLocked();
        game.Drag(new Vector2(400, 400), new Vector2(700, 700));
        game.Wheel(3);
        game.Run(1);

        Assert.Equal(before, (Rig.Position, Manager.mainCamera.FieldOfView));
    }

    [Theory]
    [InlineData(40, VirtualCameraZoom.ZOOM_MIN)]
    [InlineData(-40, VirtualCameraZoom.ZOOM_MAX)]
    public void TheWheelZoomsWithinItsLimits(float notches, float angle)
    {
        using var game = FreeCamera();
        game.MoveTo(Middle);
        game.Wheel(notches);
        game.Run(1);

        Assert.Equal(angle, Manager.mainCamera.FieldOfView, 0.01f);
    }

    [Fact]
    public void AnOvertakenGlideLetsGoOfTheRigButStillCallsBack()
    {
        using var game = FreeCamera();
        var hasCalledBack = false;

        Manager.MoveToPos(new Vector3(90, 0, 90), () => hasCalledBack = true, duration: 2);
        Manager.MoveToPos(new Vector3(4, 0, 8));
        game.Run(2.1f);

        Assert.True(hasCalledBack);
        Assert.True(Rig.Position.IsNear(new Vector3(-20, 43, 8)), $"{Rig.Position}");
    }

    /// <summary>The landing scene's camera, with nothing in front of it.</summary>
    private static GameHost FreeCamera()
    {
        var game = Sketch.QuietScene();
        Sketch.Gui.Children.ToList().ForEach(part => part.SetActive(false));
        Scenes.FindObject("TitleCamera")!.SetActive(false);
        game.Run(3);
        Manager.ApplyBounds(500, -500, 500, -500);
        Manager.SetCameraFreeMove();
        return game;
    }

    private static Vector3 GroundAt(Vector2 screenPoint)
    {
        var direction = Manager.mainCamera.ScreenPointToRay(screenPoint).Direction;
        return Manager.mainCamera.Position - direction * (Manager.mainCamera.Position.Y / direction.Y);
    }
}
