using Halcorn.Desktop.Rendering;
using Halcorn.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Paints the interface over the rendered scene, on the OpenGL context that it shares with the renderer.</summary>
internal sealed class InterfaceOverlay : IDisposable
{
    private const int SmallestPortrait = 64;
    private const int LargestPortrait = 1024;
    private const string Unsupported = "The game's interface cannot be drawn with this graphics driver's OpenGL.";

    /// <summary>
    /// Skia keeps the textures that it makes for itself (layers, masks, pictures drawn from memory) for reuse until they fill
    /// its budget. Its own budget is a quarter of a gigabyte, which a software driver takes from the process's memory, so it is
    /// held to what six screens of pixels would take; a texture that is let go is made again when needed. The stamps'
    /// textures are weighed by the stamp caches instead.
    /// </summary>
    private const int ScreensOfTextures = 6;

    private const long LeastTextureBudget = 16 << 20;

    private readonly SceneRenderer renderer;
    private readonly GRGlInterface functions;
    private readonly GRContext context;
    private readonly InterfacePainter painter;
    private readonly Dictionary<(Sprite, int Side), GpuImage> textures = [];
    private readonly Dictionary<(Sprite, int Side), SKImage> pictures = [];
    private SKSurface? surface;
    private SKSizeI surfaceSize;

    public InterfaceOverlay(SceneRenderer renderer)
    {
        this.renderer = renderer;
        functions = GRGlInterface.CreateOpenGl(FindFunction) ?? throw new WindowException(Unsupported);
        context = GRContext.CreateGl(functions) ?? throw new WindowException(Unsupported);
        painter = new InterfacePainter((sprite, size) => pictures.GetValueOrDefault((sprite, SideFor(size))), context);
    }

    public ITextMeasurer Measurer => painter.Measurer;

    /// <summary>The memory that Skia's textures and other graphics objects take.</summary>
    public long TextureBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Paint(int width, int height)
    {
        var items = PaintList.Collect().Items;

        // The renderer may have to draw a portrait first, which it cannot do in the middle of Skia's work.
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].Graphic is Image { Sprite: { } sprite } && !VectorArt.CanDraw(sprite))
                FetchTextures(sprite, SideFor(Footprint.Of(items[i]).WholeSize));
        }

        context.ResetContext();
        foreach (var (key, texture) in textures) pictures[key] = Borrow(texture);

        painter.Paint(SurfaceOf(new SKSizeI(width, height)).Canvas, items);
        context.Flush();

        foreach (var picture in pictures.Values) picture.Dispose();
        pictures.Clear();
        textures.Clear();
    }

    public void Dispose()
    {
        painter.Dispose();
        surface?.Dispose();
        context.Dispose();
        functions.Dispose();
    }

    /// <summary>GLX hands out an address for any name at all, and Skia would go on to call EGL functions that are not there.</summary>
    private static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GameWindow.FindFunction(name);

    /// <summary>Portraits come in a few sizes, each at most twice as large as it is shown, so that it shrinks smoothly.</summary>
    private static int SideFor(SKSizeI shown) =>
        (int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(Math.Min(shown.Width, shown.Height), SmallestPortrait, LargestPortrait));

    private void FetchTextures(Sprite sprite, int side)
    {
        switch (sprite)
        {
            case PortraitSprite portrait:
                textures[(sprite, side)] = renderer.Portrait(portrait, side);
                break;
            case CameraSprite camera when renderer.ImageOf(camera.Target) is { } live:
                textures[(sprite, side)] = live;
                break;
            case StackSprite stack:
                for (var i = 0; i < stack.Layers.Count; i++) FetchTextures(stack.Layers[i].Sprite, side);
                break;
        }
    }

    private SKImage Borrow(GpuImage image)
    {
        var info = new GRGlTextureInfo((uint)GLEnum.Texture2D, image.Texture, (uint)GLEnum.Rgba8);
        using var texture = new GRBackendTexture(image.Width, image.Height, mipmapped: false, info);
        return SKImage.FromTexture(context, texture, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888, SKAlphaType.Premul);
    }

    private static long TextureBudgetFor(SKSizeI window) => Math.Max(LeastTextureBudget, 4L * window.Width * window.Height * ScreensOfTextures);

    private SKSurface SurfaceOf(SKSizeI size)
    {
        if (surface is not null && size == surfaceSize) return surface;

        surface?.Dispose();
        var framebuffer = new GRGlFramebufferInfo(0, (uint)GLEnum.Rgba8);
        using var target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, GameWindow.StencilBits, framebuffer);
        surfaceSize = size;
        context.SetResourceCacheLimit(TextureBudgetFor(size));
        return surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
