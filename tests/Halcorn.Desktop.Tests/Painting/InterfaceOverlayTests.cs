using Halcorn.Desktop.Painting;
using Halcorn.Desktop.Rendering;
using Halcorn.Desktop.Tests.Rendering;
using Halcorn.Engine.UI;

namespace Halcorn.Desktop.Tests;

public sealed class InterfaceOverlayTests : IDisposable
{
    private const int Width = 640, Height = 360;

    private readonly TestHost host = new();
    private readonly GameWindow window = new("Test", Width, Height);
    private readonly SceneRenderer renderer;
    private readonly InterfaceOverlay overlay;

    public InterfaceOverlayTests()
    {
        renderer = new SceneRenderer(window.Gl);
        overlay = new InterfaceOverlay(renderer);
        Text.Measurer = overlay.Measurer;
        Display.Size = new Vector2(Width, Height);
    }

    public void Dispose()
    {
        overlay.Dispose();
        renderer.Dispose();
        window.Dispose();
        host.Dispose();
    }

    /// <summary>A text that changes every frame leaves a new stamp, and a new texture, every frame, each of another size.</summary>
    [OpenGlFact]
    public void TexturesOfTextsThatAreGoneDoNotPileUp()
    {
        var text = Scenes.Spawn("Interface").With(new Canvas()).AddChild("Counter").Fill().Add(new Text());
        var most = 0L;
        for (var frame = 0; frame < 150; frame++)
        {
            (text.Value, text.Size) = ($"{frame:D6}", 300 + frame);
            overlay.Paint(Width, Height);
            most = Math.Max(most, overlay.TextureBytes);
        }

        // The least budget, which a small window gets; without one the textures passed 60 MB and went on growing.
        Assert.InRange(most, 1, 32 << 20);
        Assert.Empty(host.Errors);
    }
}
