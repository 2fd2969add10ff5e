/*
 * Renders small scenes through a real OpenGL window and checks the colours that appear at chosen
 * points of the world. The constructor sets up a camera, a sun and a grey floor; each test adds
 * its own objects to them. Draw steps the host, renders one frame and returns a function that
 * looks up the pixel where a world point lands, so a frame must be drawn again after the scene
 * changes. Colours are compared with a tolerance, since lighting shifts them a little.
 */
using Halcorn.Desktop.Rendering;
using Halcorn.Engine.Graphics;
using Halcorn.Engine.UI;
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Tests.Rendering;

public sealed class SceneRendererTests : IDisposable
{
    /// <summary>
    /// Used for the window, the display size and the rendered frame alike, so that projected points
    /// land on the matching pixels of the screenshot.
    /// </summary>
    private const int Width = 480, Height = 270;

    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f), Red = new(0.8f, 0.1f, 0.1f), Blue = new(0.1f, 0.1f, 0.8f);
    private static readonly Mesh Floor = new("Floor", m => m.Plane(200, 200, Grey, cells: 10));
    /// <summary>
    /// White, so that the tint alone decides the colour.
    /// </summary>
    private static readonly Mesh Block = new("Block", m => m.Box(4, 6, 4, Color.White));

    private readonly TestHost host = new();
    private readonly GameWindow window = new("Test", Width, Height);
    private readonly SceneRenderer renderer;
    private readonly Camera camera;

    public SceneRendererTests()
    {
        renderer = new SceneRenderer(window.Gl);
        Display.Size = new Vector2(Width, Height);
        // Looks down at 65 degrees along +x and meets the ground near the origin: 43 / tan 65° is
        // about 20, the camera's distance behind it. On the screen, +z lies to the left.
        camera = Scenes.Spawn("Camera").At(-20, 43, 0).Turned(65, 90, 0).Add(new Camera());
        // Shines down at 45 degrees towards -z, so a shadow reaches as far behind an object as the
        // object is high.
        Scenes.Spawn("Sun").Turned(45, 180, 0).Add(new Light { Kind = LightKind.Sun });
        Scenes.Spawn("Floor").Add(new MeshRenderer { Mesh = Floor, IsStatic = true });
    }

    public void Dispose()
    {
        // The renderer goes before the window, whose OpenGL context it was built on.
        renderer.Dispose();
        window.Dispose();
        host.Dispose();
    }

    [OpenGlFact]
    public void MergedAndMovingMeshesLookAlikeAndTakeTheirShadowsAlong()
    {
        // A scale of -1 mirrors the mesh and reverses the winding of its triangles, which must not
        // make its faces vanish or light them from the wrong side.
        foreach (var (isStatic, scaleX) in new[] { (true, 1), (false, 1), (true, -1), (false, -1) })
        {
            var block = Scenes.Spawn("Block").Scaled(scaleX, 1, 1).With(new MeshRenderer { Mesh = Block, Tint = Red, IsStatic = isStatic });
            var picture = Draw();
            AssertNear(Red, picture(0, 6, 0));
            AssertNear(Grey, picture(0, 0, 6));
            // The block's far face is at z = -2 and its height is 6, so the shadow runs to about z
            // = -8 and covers this point; z = 6, on the sunny side, stays grey.
            Assert.True(picture(0, 0, -6) is { R: < 0.42f } shade && shade.B > shade.R, "The shadow is dark and cool.");

            // A static block is moved as well: its old place must lose both the block's colour and
            // its shadow.
            block.Position = new Vector3(0, 0, 20);
            picture = Draw();
            AssertNear(Red, picture(0, 6, 20));
            AssertNear(Grey, picture(0, 0, -6));
            block.Destroy();
            AssertNear(Grey, Draw()(0, 6, 20));
        }
    }

    [OpenGlFact]
    public void DrawCallsDoNotGrowWithTheCrowd()
    {
        void Add(int count)
        {
            for (var i = 0; i < count; i++)
                Scenes.Spawn("Block").With(new MeshRenderer { Mesh = Block, IsStatic = i % 2 == 0 }).With(new WorldBar());
            Draw();
            // The statistics are read after this second frame, not after the one that first meets
            // the new objects.
            Draw();
        }

        Add(2);
        var few = renderer.Statistics;
        Add(200);
        Assert.Equal(few.DrawCalls, renderer.Statistics.DrawCalls);
        // A box has 12 triangles, so 200 more blocks bring at least 2400; this shows that the
        // crowd really was drawn.
        Assert.True(renderer.Statistics.Triangles > few.Triangles + 2000);
    }

    [OpenGlFact]
    public void OverlaysLampsAndWaterShowWhereTheyAre()
    {
        // The subjects stand apart along z and x, so that one frame serves for them all and each
        // point below meets only its own.
        Scenes.Spawn("Line").Add(new LineRenderer { Width = 2, Color = Red, IsFlat = true }).SetPoints(new(-9, 0, 30), new(9, 0, 30));
        Scenes.Spawn("Ring").At(0, 0, 15).Add(new GroundRing { Radius = 5, Thickness = 2, Color = Blue, Fill = 0 });
        Scenes.Spawn("Text").Add(new WorldText { Text = "I", Size = 9, Color = Red });
        Scenes.Spawn("Bar").At(0, 0, -12).Add(new WorldBar { Value = 0.5f, Size = new Vector2(8, 2), Color = Blue });
        Scenes.Spawn("Lamp").At(-12, 2, 0).Add(new Light { Color = Red, Range = 6 });
        var pond = new Mesh("Pond", m => m.Plane(8, 8, Blue).At(15, 1, 0));
        // The foam has the water's own colour, so foam over the sampled point does not alter the
        // result.
        Scenes.Spawn("Pond").Add(new MeshRenderer { Mesh = pond, Material = new("Water") { IsWater = true, Foam = Blue } });
        Scenes.Spawn("Fire").At(0, 2, -28).Add(new ParticleEmitter { Effect = new() { Burst = 9, Size = 5, Glow = 0, Color = Red } });

        var picture = Draw();
        AssertNear(Red, picture(0, 0, 30));
        // The ring's centre is at z = 15 and its radius is 5, so z = 20 lies on the band, while
        // the centre, with no fill, shows the floor.
        AssertNear(Blue, picture(0, 0, 20));
        AssertNear(Grey, picture(0, 0, 15));
        AssertNear(Red, picture(0, 0, 0));
        // The bar spans z = -8 to -16 and is half full, so the filled part ends at z = -12; -10 is
        // inside it and -14 beyond it.
        Assert.True(picture(0, 0, -10) is { B: > 0.7f, R: < 0.3f }, "The bar's left half is full.");
        Assert.True(picture(0, 0, -14).B < 0.3f, "The bar's right half is empty.");
        Assert.True(picture(-12, 0, 0).R > Grey.R + 0.25f, "The lamp reddens the ground.");
        AssertNear(Blue, picture(15, 1, 0));
        AssertNear(Red, picture(0, 2, -28));
    }

    [OpenGlFact]
    public void GradingAndOcclusionFollowTheirSwitches()
    {
        var air = Scenes.Spawn("Air").Add(new Atmosphere { Grade = new ColorGrade("Red") { Highlights = new Color(1, 0, 0) } });
        Scenes.Spawn("Block").Add(new MeshRenderer { Mesh = Block, IsStatic = true });
        // Red highlights leave only the red channel of the grey floor.
        AssertNear(new Color(Grey.R, 0, 0), Draw()(0, 0, 9));

        air.IsGradingEnabled = false;
        // This point is 0.4 in front of the block's face at x = -2, near enough to be occluded but
        // outside the sun's shadow. Grading is already off, so the two readings differ by
        // occlusion alone.
        var nook = Draw()(-2.4f, 0, 0);
        air.AmbientOcclusion = false;
        var open = Draw()(-2.4f, 0, 0);
        AssertNear(Grey, open);
        Assert.True(nook.R < open.R - 0.05f, $"{nook} is no darker than {open}.");
    }

    [OpenGlFact]
    public void PortraitsAndTargetsShowOnlyTheirSubjectOnAClearGround()
    {
        var subject = new Template("Subject", root =>
        {
            // Placed far from the origin, so the portrait must find its subject to frame it. The
            // inactive floor would fill the picture if it were drawn.
            root.AddChild("Shown").At(50, 20, 0).Add(new MeshRenderer { Mesh = Block, Tint = Red });
            root.AddChild("Hidden").Inactive().Add(new MeshRenderer { Mesh = Floor });
        });
        var target = new RenderTarget("Preview", 64, 64);
        Scenes.Spawn("Preview").At(0, 3, -12).Add(new Camera { Target = target, CullingMask = LayerMask.Of(5) });
        Scenes.Spawn("Model").OnLayer(5).Add(new MeshRenderer { Mesh = Block, Tint = Red });
        // Keeps the model out of the main view, where the point (0, 6, 0) must therefore show the
        // floor.
        camera.CullingMask = ~LayerMask.Of(5);

        AssertNear(Grey, Draw()(0, 6, 0));
        foreach (var image in new[] { renderer.ImageOf(target)!.Value, renderer.Portrait(new PortraitSprite("Portrait", subject), 64) })
        {
            var pixels = new Color[image.Width * image.Height];
            window.Gl.BindTexture(TextureTarget.Texture2D, image.Texture);
            // The floats are written straight into the array, four to a pixel, so Color must hold
            // exactly red, green, blue and alpha in that order.
            window.Gl.GetTexImage(TextureTarget.Texture2D, 0, PixelFormat.Rgba, PixelType.Float, pixels.AsSpan());
            Assert.All(pixels[..image.Width], pixel => Assert.Equal(Color.Clear, pixel));
            // In a 64 by 64 image, between 615 and 2867 of the 4096 pixels must be opaque red: the
            // subject is neither lost nor overflowing.
            Assert.InRange(pixels.Count(pixel => pixel is { A: 1, R: > 0.3f, G: < 0.2f }) / (float)pixels.Length, 0.15f, 0.7f);
        }
    }

    /// <summary>
    /// Alpha is left out of the comparison.
    /// </summary>
    private static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector3.Distance(expected.ToVector3(), actual.ToVector3()) < 0.13f, $"Expected about {expected}, saw {actual}.");

    /// <summary>Draws a frame, and returns the colour that it shows at a point of the world.</summary>
    private Func<float, float, float, Color> Draw()
    {
        host.Step();
        renderer.Render(Width, Height);
        Assert.Equal(GLEnum.NoError, window.Gl.GetError());
        var screenshot = new Screenshot(window.Gl, Width, Height);
        return (x, y, z) =>
        {
            // Gives the frontmost thing at that pixel, which need not be at the point itself. The
            // row is flipped because the screenshot counts rows from the opposite edge to the
            // projection.
            var pixel = camera.WorldToScreenPoint(new Vector3(x, y, z)) * Display.Scale;
            return screenshot[(int)pixel.X, Height - 1 - (int)pixel.Y];
        };
    }
}
