/*
 * Checks the camera's geometry, the choice of the main camera, and the director that moves a
 * camera between virtual ones. A camera with a director takes its position and field of view from
 * a virtual camera as the host steps, so those tests change a view, step the host and read the
 * real camera. A step is a sixtieth of a second, which the expected numbers below rely on.
 */
using Halcorn.Engine.Graphics;
using Halcorn.Testing;

namespace Halcorn.Engine.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestHost host = new();
    private readonly Camera camera = Spawn(new Camera(), new Vector3(0, 43, 0));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Picking_projecting_and_the_matrices_agree_and_screen_left_is_plus_z()
    {
        camera.Object.Rotation = Rotations.Euler(60, 90, 0);
        var point = new Vector3(35, 0, 12);
        var size = Display.ReferenceSize;

        var screen = camera.WorldToScreenPoint(point).AsVector4().AsVector2();
        var ray = camera.ScreenPointToRay(screen);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.ProjectionMatrix(size.X / size.Y));

        // Looking along +X and 60 degrees down from a height of 43, the camera sees the point 12
        // to the left and 35 * 0.866 - 43 * 0.5 = 8.8 above the centre of its view.
        Assert.True(screen.X < size.X / 2 && screen.Y > size.Y / 2);
        // Walking the ray as far as the point is from its origin must arrive at the point.
        Assert.True(point.DistanceTo(ray.Origin + ray.Direction * point.DistanceTo(ray.Origin)) < 0.01f);
        // Dividing by W gives -1 to 1 across the screen, which is moved to 0 to 1 and scaled to
        // the reference size.
        Assert.True(Vector2.Distance(screen, (clip.AsVector2() / clip.W + Vector2.One) / 2 * size) < 0.01f);
        Assert.InRange(clip.Z / clip.W, -1, 1);
    }

    [Theory]
    [InlineData(800, 600, true)]
    [InlineData(2560, 1080, false)]
    public void A_squarer_window_sees_as_far_to_the_sides_and_a_wider_one_farther(int width, int height, bool sameSides)
    {
        camera.KeepWidthDownToAspect = 16f / 9;
        // Measured before the window changes shape, as the edge to compare with. 800x600 is
        // squarer than 16:9 and keeps it; 2560x1080 is wider and sees past it.
        var edgeAtWidescreen = camera.ScreenToWorldPoint(new Vector2(1920, 540), 10);
        Display.Size = new Vector2(width, height);
        var size = Display.ReferenceSize;

        var edge = camera.ScreenToWorldPoint(new Vector2(size.X, size.Y / 2), 10);
        var clip = Vector4.Transform(edge, camera.ViewMatrix * camera.ProjectionMatrix(size.X / size.Y));

        Assert.Equal(sameSides, Vector3.Distance(edge, edgeAtWidescreen) < 0.01f);
        Assert.Equal(1, clip.X / clip.W, 0.001f);
    }

    [Fact]
    public void A_camera_that_draws_a_picture_is_never_the_main_one()
    {
        Spawn(new Camera { Target = new RenderTarget("Showcase", 64, 64) });
        Assert.Same(camera, Camera.Main);
        camera.Enabled = false;
        // With the other camera disabled, the one that draws to a target must still not take its
        // place.
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void The_director_cuts_to_the_first_view_blends_to_a_higher_priority_and_keeps_it_on_a_tie()
    {
        camera.Object.Add(new CameraDirector());
        var forge = Spawn(new VirtualCamera { Priority = 1, FieldOfView = 20 }, new Vector3(20, 0, 0));
        var map = Spawn(new VirtualCamera { Priority = 10 }, new Vector3(10, 0, 0));
        host.Step(1);
        Assert.Equal(map.Position, camera.Position);

        forge.Priority = 20;
        host.Step(30);
        // 30 steps are halfway through the blend: 15 lies between 10 and 20, and 40 between the
        // forge's 20 and the map's default field of view.
        Assert.Equal(15, camera.Position.X, 0.01f);
        Assert.Equal(40, camera.FieldOfView, 0.01f);

        // This ties with the forge, which is already live, so the camera must not go back.
        map.Priority = 20;
        host.Run(2);
        Assert.Equal(forge.Position, camera.Position);
    }

    [Fact]
    public void A_follower_lags_catches_up_shakes_without_drifting_and_outlives_its_target()
    {
        camera.Object.Add(new CameraDirector());
        var enemy = Scenes.Spawn("Enemy");
        var view = Spawn(new VirtualCamera { Follow = enemy, LookAt = enemy, FollowOffset = new(0, 0, -10), Damping = 0.5f });
        host.Step(1);
        enemy.Position = new Vector3(10, 0, 0);
        host.Step(30);
        // After 0.5 seconds with a damping of 0.5, the share covered is 1 - 1/e, or 6.32 of the 10
        // units.
        Assert.Equal(6.32f, camera.Position.X, 0.01f);
        host.Run(6);
        Assert.True(camera.Object.Forward.DistanceTo(Directions.Forward) < 0.01f);

        enemy.Destroy();
        view.ShakeAmplitude = 4;
        host.Step(10);
        Assert.InRange(camera.Position.DistanceTo(view.Position), 0.01f, 1);
        view.ShakeAmplitude = 0;
        host.Step(1);
        // The enemy is gone, yet the view keeps its last place, (10, 0, 0) plus the offset. A
        // shake that added up from step to step would leave the camera elsewhere.
        Assert.True(camera.Position.DistanceTo(new Vector3(10, 0, -10)) < 0.01f);
    }

    [Theory]
    [InlineData(false, 1, 1, 10)]
    [InlineData(true, 3, 0, 5)]
    public void A_timeline_carries_a_dolly_along_its_track(bool loops, int starts, int finishes, float x)
    {
        camera.Object.Add(new CameraDirector());
        var dolly = Spawn(new VirtualCamera { Track = Spawn(new DollyTrack([Vector3.Zero, new(10, 0, 0)]), new Vector3(0, 2, 0)) });
        int started = 0, finished = 0;
        var timeline = Spawn(new Timeline(1) { Loops = loops }).At(0, () => started++).During(0, 1, share => dolly.TrackPosition = share);
        timeline.Finished += () => finished++;
        timeline.Play();
        // 150 steps are 2.5 seconds of a one-second timeline. Looping, it starts at 0, 1 and 2 and
        // stands halfway, at x = 5; otherwise it finishes once and stays at the end, x = 10.
        host.Step(150);

        Assert.Equal((starts, finishes, loops), (started, finished, timeline.IsPlaying));
        Assert.True(camera.Position.DistanceTo(new Vector3(x, 2, 0)) < 0.01f);
    }

    private static T Spawn<T>(T component, Vector3 position = default) where T : Component
    {
        // The object is placed before the component is added, so the component finds it at its
        // position from the start.
        Scenes.Spawn(typeof(T).Name, root => root.At(position).Add(component));
        return component;
    }
}
