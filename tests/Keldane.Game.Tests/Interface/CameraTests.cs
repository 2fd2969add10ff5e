/*
 * Moves the camera by drags, flicks, the wheel and direct calls, and checks where the rig ends,
 * which state it is in and how wide it sees. Tests of pointer input start from FreeCamera, a bare
 * scene with wide limits, while the others run in a real level or the menu. Manager and Rig are
 * looked up on each use, so they follow the host that the running test has started.
 */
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
        // The ground point grabbed at the start must now lie under the place where the pointer let
        // go. Ninety frames make the drag slow enough to leave no coasting behind.
        Assert.InRange(GroundAt(to).DistanceTo(grabbed), 0, 0.1f);

        var before = Rig.Position;
        // The first argument is the upper limit on Z, here one unit ahead of the rig. Repeating
        // the same drag has to stop exactly there, while X still moves by more than 3.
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
        // Both drags take 8 frames, so length alone sets the speed: 60 pixels are 7.5 a frame and
        // must stop dead, 300 are 37.5 and must carry on.
        using var game = FreeCamera();
        game.Drag(Middle, Middle + new Vector2(pixels, 0), frames: 8);
        // Taken at the release, so that only movement after it counts as coasting. A sideways drag
        // moves the rig along Z.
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

        // The camera is still free during this drag, so only its start on the button can hold it.
        // The lock is set afterwards, and the next drag starts on open ground to test the lock
        // alone.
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
        // Forty notches either way are meant to overshoot, so the view has to stop at the limit.
        // Positive notches narrow the angle and negative ones widen it.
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
        // Just longer than the first glide's 2 seconds, so its callback is due although the second
        // move has taken over the rig.
        game.Run(2.1f);

        Assert.True(hasCalledBack);
        // The second target (4, 0, 8) puts the rig at (-20, 43, 8): 24 back on X, 43 up and the
        // same Z. Had the first glide kept hold, it would be near Z 90.
        Assert.True(Rig.Position.IsNear(new Vector3(-20, 43, 8)), $"{Rig.Position}");
    }

    [Fact]
    public void ALevelToursItsGatesAndKeepWhileThePlayerWaitsThenFreesTheCamera()
    {
        using var game = GameHost.Started(host =>
        {
            KeldaneGame.SkipTutorial();
            host.OpenLevel("LEVEL_GRASSLANDS_2");
        });
        var structure = Manager.MazeStructure!.Value;
        List<Vector3> stops = [.. structure.StartPositions.Select(start => start.Position), structure.EndPosition.Position];
        // The last stop is the average of the gates and the keep, worked out before it joins the
        // list itself.
        stops.Add(stops.Aggregate(Vector3.Add) / stops.Count);
        // One second, then 1.1 move durations for each stop. With one gate there are three stops:
        // gate, keep and average, which makes 1 second plus 3.3 durations.
        var tourSeconds = 1 + stops.Count * CameraMoveRig.CAMERA_MOVE_DURATION * 1.1f;

        List<(Vector3 Where, CameraStates State)> seen = [];
        // Sampling ends about 0.1 seconds before the tour does, so every sample must still be
        // cinematic. The 0.2 seconds after the loop then cross the end.
        for (var time = 0f; time < tourSeconds - 0.1f; time += 0.05f)
        {
            seen.Add((Rig.Position, Manager.CameraMoveState));
            game.Run(0.05f);
        }
        game.Run(0.2f);

        Assert.All(seen, moment => Assert.Equal(CameraStates.CinematicMove, moment.State));
        Assert.All(stops, stop => Assert.Contains(seen, moment => moment.Where.Flat().IsNear(Viewed(stop).Flat())));
        Assert.Equal(CameraStates.FreeMove, Manager.CameraMoveState);
        Assert.True(Rig.Position.Flat().IsNear(Viewed(stops[^1]).Flat()), $"{Rig.Position}");

        static Vector3 Viewed(Vector3 point) => point + new Vector3(CameraMoveRig.CAMERA_X_OFFSET, 0, 0);
    }

    [Fact]
    public void TheMapCanBeDraggedOnlyWhileTheHomeScreenIsOpen()
    {
        using var game = GameHost.InMenu();
        game.Run(1);
        Assert.Equal(CameraStates.FreeMove, Manager.CameraMoveState);

        HUDManager.Instance.ChangeViewById(View.TowersView);
        game.Run(1);
        // Leaving the home screen changes both the state and the rig's own switch, and coming back
        // must restore both.
        Assert.Equal((CameraStates.CinematicMove, true), (Manager.CameraMoveState, Rig.disableMoving));

        HUDManager.Instance.ChangeViewById(View.HomeView);
        game.Run(1);
        Assert.Equal((CameraStates.FreeMove, false), (Manager.CameraMoveState, Rig.disableMoving));
    }

    [Fact]
    public void ARoleBringsItsCamerasForwardAndAShakeRunsOnGameTime()
    {
        using var game = GameHost.InMenu();
        var handlers = Scenes.FindAll<VirtualCameraHandler>();
        // Without this the check below could pass with no Crafting camera in the scene at all.
        Assert.Contains(handlers, handler => handler.CameraType == VirtualCameraHandler.VirtualCameraType.Crafting);

        VirtualCameraHandler.SetVirtualCamera(VirtualCameraHandler.VirtualCameraType.Crafting);
        Assert.All(handlers, handler => Assert.Equal(
            handler.CameraType == VirtualCameraHandler.VirtualCameraType.Crafting ? 10 : 1, handler.VirtualCamera.Priority));

        var view = Manager.VirtualCameraHandler!.VirtualCamera;
        Manager.Shake();
        // A second of paused time must leave the shake at full strength. Once the speed is Normal,
        // its whole duration still has to run before it drops to 0.
        TimeManager.Instance.SetGameSpeed(GameTimeType.Paused);
        game.Run(1);
        Assert.Equal(VirtualCameraShaker.ShakeAmount, view.ShakeAmplitude);

        TimeManager.Instance.SetGameSpeed(GameTimeType.Normal);
        game.Run(VirtualCameraShaker.ShakeDuration + 0.05f);
        Assert.Equal(0, view.ShakeAmplitude);
    }

    /// <summary>The landing scene's camera, with nothing in front of it.</summary>
    private static GameHost FreeCamera()
    {
        var game = Sketch.QuietScene();
        Sketch.Gui.Children.ToList().ForEach(part => part.SetActive(false));
        Scenes.FindObject("TitleCamera")!.SetActive(false);
        game.Run(3);
        // Limits of 500 each way keep the drags clear of any edge until a test sets its own.
        Manager.ApplyBounds(500, -500, 500, -500);
        Manager.SetCameraFreeMove();
        return game;
    }

    /// <summary>
    /// Follows the ray through the screen point to the plane where Y is 0. From a height of 43 with
    /// a direction Y of -0.5, the quotient is -86, so the point lies 86 along the ray: 43 - 0.5 *
    /// 86 = 0. The ray must not be level, as its Y is the divisor.
    /// </summary>
    private static Vector3 GroundAt(Vector2 screenPoint)
    {
        var direction = Manager.mainCamera.ScreenPointToRay(screenPoint).Direction;
        return Manager.mainCamera.Position - direction * (Manager.mainCamera.Position.Y / direction.Y);
    }
}
