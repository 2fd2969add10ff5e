using Halcorn.Engine.Graphics;
using Halcorn.Engine.UI;
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <summary>Draws the running game's cameras with OpenGL 3.3. It sets all the state that it needs, and restores none.</summary>
public sealed class SceneRenderer : IDisposable
{
    private static readonly Color DefaultSky = Color.Hex(0x86C5F0);
    private static readonly Color SkyWithoutCamera = Color.Hex(0x0D1429);
    private static readonly Viewpoint Nowhere = new(Matrix4x4.Identity, Matrix4x4.Identity, LayerMask.None);

    private readonly GpuDevice device;
    private readonly InstanceBatches batches;
    private readonly SpriteBatch sprites;
    private readonly ViewPainter painter;
    private readonly PortraitStudio studio;
    private readonly Dictionary<RenderTarget, Surface> targets = [];
    private Surface? mainCanvas, resolvedCanvas, insetCanvas;

    public SceneRenderer(GL gl)
    {
        device = new GpuDevice(gl);
        device.ResetState();
        batches = new InstanceBatches(device);
        sprites = new SpriteBatch(device);
        painter = new ViewPainter(device, batches, sprites);
        studio = new PortraitStudio(device, batches);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    /// <summary>Whether the processor does the drawing, for which cheaper shadows and anti-aliasing are chosen.</summary>
    public bool IsSoftware => device.IsSoftware;

    public RenderStatistics Statistics => device.Statistics;

    /// <summary>Draws the cameras that have a target, then the main camera into the default framebuffer, of this size.</summary>
    public void Render(int width, int height)
    {
        var visuals = Visuals.Current;
        visuals.PrepareFrame();
        device.Statistics = default;
        device.ResetState();
        foreach (var camera in Camera.All)
            if (camera.Target is { } target) RenderInset(visuals, camera, target);

        if (Camera.Main is { } main) RenderMain(visuals, main, width, height);
        else RenderSky(visuals, width, height);
    }

    /// <summary>What a camera last drew into a target; null if none has yet.</summary>
    public GpuImage? ImageOf(RenderTarget target) => targets.GetValueOrDefault(target)?.Image;

    /// <summary>A square picture, drawn when it is first asked for and then kept. Leaves the default framebuffer bound.</summary>
    public GpuImage Portrait(PortraitSprite portrait, int size = 256)
    {
        var image = studio.PictureOf(portrait, size);
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        return image;
    }

    public void Dispose()
    {
        foreach (var surface in targets.Values) surface.Dispose();
        mainCanvas?.Dispose();
        resolvedCanvas?.Dispose();
        insetCanvas?.Dispose();
        studio.Dispose();
        painter.Dispose();
        sprites.Dispose();
        batches.Dispose();
        device.Dispose();
    }

    private static Viewpoint ViewpointOf(Camera camera, int width, int height) =>
        new(camera.ViewMatrix, camera.ProjectionMatrix((float)width / height), camera.CullingMask);

    private void RenderInset(Visuals visuals, Camera camera, RenderTarget target)
    {
        var (width, height) = (target.Width, target.Height);
        if (!targets.TryGetValue(target, out var picture))
            targets[target] = picture = new Surface(device, width, height, SurfaceKind.Color);
        var canvas = Surface.Ensure(ref insetCanvas, device, width, height, SurfaceKind.Multisampled);
        painter.DrawInset(visuals, ViewpointOf(camera, width, height), camera.Background, canvas);
        canvas.CopyTo(picture.Handle);
    }

    private void RenderMain(Visuals visuals, Camera camera, int width, int height)
    {
        var viewpoint = ViewpointOf(camera, width, height);
        var isMultisampled = Display.AntiAliasing && !IsSoftware;
        var kind = isMultisampled ? SurfaceKind.Multisampled : SurfaceKind.ColorAndDepth;
        var canvas = Surface.Ensure(ref mainCanvas, device, width, height, kind);
        painter.DrawMain(visuals, viewpoint, camera.Background.A > 0 ? camera.Background : DefaultSky, canvas);
        if (isMultisampled) ResolveIntoWindow(canvas);
        else if (Display.AntiAliasing) SmoothIntoWindow(canvas);
        else canvas.CopyTo(0);
        painter.DrawLabels(visuals, viewpoint);
    }

    // In two steps, because a strict driver resolves only into the same format, and the window's may differ.
    private void ResolveIntoWindow(Surface canvas)
    {
        var resolved = Surface.Ensure(ref resolvedCanvas, device, canvas.Width, canvas.Height, SurfaceKind.Color);
        canvas.CopyTo(resolved.Handle);
        resolved.CopyTo(0);
    }

    private void SmoothIntoWindow(Surface canvas)
    {
        BindWindow(canvas.Width, canvas.Height);
        device.Use("smooth");
        device.SetState(DepthUse.None);
        device.Bind(TextureSlot.Picture, canvas.Texture);
        device.DrawFullScreen();
    }

    private void RenderSky(Visuals visuals, int width, int height)
    {
        BindWindow(width, height);
        device.SetUniforms(SceneLighting.Of(visuals, Nowhere, SkyWithoutCamera));
        painter.DrawSky(DepthUse.None);
    }

    private void BindWindow(int width, int height)
    {
        device.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        device.Gl.Viewport(0, 0, (uint)width, (uint)height);
    }
}
