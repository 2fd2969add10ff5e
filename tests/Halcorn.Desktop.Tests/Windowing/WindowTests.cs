/*
 * Drives a real window on an X display and judges it by captured pixels and by the input that
 * reaches the game. xUnit makes a new instance for each test, so the constructor builds a fresh
 * scene, interface and host, and Dispose takes them down. Input comes from xdotool, a separate
 * process, so RunUntil keeps running frames until its effect shows. Interface points count up from
 * the bottom, and ToPixel turns them into pixels counted down from the top.
 */
using System.Diagnostics;
using Halcorn.Engine.Graphics;
using Halcorn.Engine.UI;
using SDL;
using static Halcorn.Desktop.Tests.RealMouse;

namespace Halcorn.Desktop.Tests;

/// <summary>A white slab hovers over a green field under a slanting sun, behind a red button and a text field.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly Color Red = Color.Hex(0xE02020);

    private readonly string title = $"Window test {Environment.ProcessId}";
    private readonly TestHost game = new();
    private readonly SceneObject button;
    private readonly TextField field;
    private readonly Camera camera;
    private readonly DesktopHost host;
    private int clicks;

    public WindowTests()
    {
        // The hint must be set before the host opens its window, because SDL reads it when video
        // starts. xdotool can reach X11 windows only.
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        try
        {
            host = new DesktopHost(game.Runtime, title, 640, 360);
        }
        catch (WindowException)
        {
            // xUnit does not call Dispose on an instance whose constructor threw, so the game is
            // released here.
            game.Dispose();
            throw;
        }

        camera = Scenes.Spawn("Camera").At(0, 25, -25).Turned(45, 0, 0).Add(new Camera());
        Scenes.Spawn("Sun").Turned(45, 90, 0).Add(new Light { Kind = LightKind.Sun });
        Scenes.Spawn("Field").Add(new MeshRenderer { Mesh = new Mesh("Field", m => m.Plane(120, 120, Color.Hex(0x40B040))) });
        Scenes.Spawn("Slab").At(0, 5, 0).Add(new MeshRenderer { Mesh = new Mesh("Slab", m => m.Box(5, 2, 5, Color.White)) });

        var canvas = Scenes.Spawn("Interface").With(new Canvas());
        button = canvas.AddChild("Button").Pin(Align.TopLeft, 480, 180, 60, -60).Painted(new ShapeSprite { Radius = 60, Top = Red });
        button.Add(new Button(() => clicks++) { ShowsState = false });
        button.AddChild("Title").Add(new Text { Value = "I", Size = 160, Weight = FontWeight.ExtraBold });
        field = canvas.AddChild("Field").Pin(Align.BottomRight, 600, 120).AddTextField();
        host.RunFrame();
    }

    public void Dispose()
    {
        SDL3.SDL_ResetHint(SDL3.SDL_HINT_VIDEO_DRIVER);
        host.Dispose();
        game.Dispose();
    }

    [DisplayFact]
    public void DrawsALitShadowedSceneUnderTheInterfaceAtAnyShape()
    {
        foreach (var (width, height) in new[] { (640, 360), (600, 500), (900, 360) })
        {
            host.Window.Resize(width, height);
            // A resize takes effect some frames later. Capturing before the display reports the
            // new size in pixels would test the old shape.
            RunUntil(() => Display.Size == new Vector2(width, height) * host.Window.PixelDensity);
            host.RunFrame();
            var picture = host.Capture();
            Color Seen(float x, float y, float z) => At(picture, camera.WorldToScreenPoint(new Vector3(x, y, z)).AsVector2());

            // The sun shines towards +X at 45 degrees, so the slab, at heights 5 to 7, throws its
            // shadow about 6 units along X: x = 6 is shaded and x = -6 is not.
            var (sunlit, shaded, top, side) = (Seen(-6, 0, 0), Seen(6, 0, 0), Seen(0, 7, 0), Seen(0, 6, -2.5f));
            Assert.True(sunlit.G > sunlit.R + 0.15f, $"The field is not green: {sunlit}");
            Assert.InRange(shaded.G / sunlit.G, 0.3f, 0.85f);
            Assert.True(top.R > 0.7f && top.R > side.R + 0.08f, $"The slab is not lit from above: {top} over {side}");

            var box = button.Box().ScreenRect;
            var middle = button.Box().ScreenPoint;
            Assert.Equal(Red, At(picture, middle + new Vector2(150, 0)));
            Assert.Equal(Color.White, At(picture, middle));
            // The corner is rounded with a radius of 60. A point 6 in from both edges is 54 * 1.41
            // = 76 from the centre of that arc, so it lies outside the button.
            Assert.NotEqual(Red, At(picture, new Vector2(box.X + 6, box.Y + 6)));
        }

        Assert.Empty(game.Errors);
    }

    [DisplayFact]
    public void SeesTenInstantClicksAndTyping()
    {
        // No frame runs while the clicks arrive, so every press is over before the game could look at the button's state.
        Point(button, "click --repeat 10 --delay 1 1");
        Point(field.Object, "click 1");
        // The field was clicked last, so once it has focus the ten earlier clicks have been
        // handled too and can be counted.
        RunUntil(() => field.IsFocused);
        Assert.Equal(10, clicks);

        Xdotool($"search --name \"^{title}$\" windowfocus --sync type Keepx");
        Xdotool("key BackSpace");
        RunUntil(() => field.Value == "Keep");
    }

    [DisplayFact]
    public void StepsExactFramesWhenAskedAndStopsWhenTheGameQuits()
    {
        var (frames, start) = (0, Clock.Time);
        host.StepsPerDrawnFrame = 8;
        host.FrameEnded += () =>
        {
            // 30 is not a multiple of the 8 steps per drawn frame, so the game quits 6 steps into
            // the fourth batch, and the rest of that batch must not run. At 60 steps a second, 30
            // steps are the 0.5 seconds checked below.
            if (++frames == 30) Device.Quit();
        };
        host.Run();

        Assert.Equal(30, frames);
        Assert.Equal(0.5, Clock.Time - start, tolerance: 1e-3);
    }

    private static Color At(Screenshot picture, Vector2 point) => picture[(int)ToPixel(point).X, (int)ToPixel(point).Y];

    private void Point(SceneObject target, string action) => PointAt(title, target.Box().ScreenPoint, action);

    /// <summary>
    /// Tests the condition before each frame, so no frame runs if it already holds, and fails with
    /// the state reached once Patience is used up.
    /// </summary>
    private void RunUntil(Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); host.RunFrame())
            Assert.True(clock.Elapsed < Patience, $"Gave up with {clicks} clicks, \"{field.Value}\" typed and a size of {Display.Size}");
    }
}
