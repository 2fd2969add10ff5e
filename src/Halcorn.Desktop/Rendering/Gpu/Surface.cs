/*
 * Manages off-screen framebuffers and the textures or render buffers behind them. The kind given
 * to the constructor decides what is attached: textures can be sampled later, while render buffers
 * serve only for drawing and copying. Callers usually get a surface through Ensure, bind it, draw,
 * and then sample its texture or copy it on with CopyTo. Size and kind are fixed for its life, so
 * a change of either means a new surface.
 */
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <summary>A texture for the interface painter: 8-bit RGBA, premultiplied, its first row at the bottom.</summary>
public readonly record struct GpuImage(uint Texture, int Width, int Height);

/// <summary>
/// Color and ColorAndDepth keep their colour in a texture, Multisampled keeps both colour and depth
/// in render buffers, and DepthOnly has a depth texture and no colour.
/// </summary>
internal enum SurfaceKind { Color, ColorAndDepth, Multisampled, DepthOnly }

/// <summary>Something to draw into, off screen.</summary>
internal sealed unsafe class Surface : IDisposable
{
    private const uint Samples = 4;

    private readonly GpuDevice device;
    private readonly GL gl;
    private readonly List<uint> renderBuffers = [];

    public Surface(GpuDevice device, int width, int height, SurfaceKind kind)
    {
        (this.device, gl, Width, Height, Kind) = (device, device.Gl, width, height, kind);
        // Attachments go to the framebuffer that is bound, so it is bound before any are made, and
        // it stays bound afterwards. The size and kind are already stored because Bind and the
        // attaching methods read them.
        Handle = gl.GenFramebuffer();
        Bind();
        if (kind == SurfaceKind.DepthOnly) Texture = AttachDepthTexture();
        else if (kind == SurfaceKind.Multisampled) AttachBuffer(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        else Texture = AttachTexture(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, PixelFormat.Rgba);
        if (kind is SurfaceKind.ColorAndDepth or SurfaceKind.Multisampled)
            AttachBuffer(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public uint Handle { get; }

    /// <summary>0 for a multisampled surface, which can only be copied.</summary>
    public uint Texture { get; }

    public int Width { get; }

    public int Height { get; }

    public SurfaceKind Kind { get; }

    public GpuImage Image => new(Texture, Width, Height);

    /// <summary>Keeps a surface that is already as wanted, and replaces any other.</summary>
    public static Surface Ensure(ref Surface? surface, GpuDevice device, int width, int height, SurfaceKind kind)
    {
        // A kept surface still has its old contents and is not bound, whereas a new one is bound
        // with undefined contents. Bind or clear it in either case. Replacing it deletes the old
        // texture, so a GpuImage taken earlier no longer holds.
        if (surface is not null && (surface.Width, surface.Height, surface.Kind) == (width, height, kind)) return surface;
        surface?.Dispose();
        return surface = new Surface(device, width, height, kind);
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void BindAndClear(Vector4 color = default)
    {
        Bind();
        // Clearing obeys the depth mask, so depth would survive if the last SetState had closed
        // it. The mask stays open afterwards.
        gl.DepthMask(true);
        gl.ClearColor(color.X, color.Y, color.Z, color.W);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Copies the contents to a framebuffer of the same size, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        // The first call binds the target for both reading and drawing, and the second takes
        // reading back to this surface. Copying from a multisampled surface to a plain one
        // averages its samples, for which the two areas must match in size.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        // Depth is copied only from a DepthOnly surface; the other kinds pass on their colour
        // alone.
        var contents = Kind == SurfaceKind.DepthOnly ? ClearBufferMask.DepthBufferBit : ClearBufferMask.ColorBufferBit;
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, contents, BlitFramebufferFilter.Nearest);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        // OpenGL ignores texture 0, so a multisampled surface needs no check.
        gl.DeleteTexture(Texture);
        renderBuffers.ForEach(gl.DeleteRenderbuffer);
    }

    private uint AttachDepthTexture()
    {
        var texture = AttachTexture(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent16, PixelFormat.DepthComponent);
        // Works on the new texture because CreateTexture leaves it bound. Sampling then yields the
        // result of a depth comparison, as a shadow sampler expects, and not the depth itself.
        device.SetTexture(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        // There is no colour attachment to draw to or read from, and some drivers call the
        // framebuffer incomplete unless both are turned off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return texture;
    }

    private uint AttachTexture(FramebufferAttachment attachment, InternalFormat format, PixelFormat layout)
    {
        var texture = device.CreateTexture(format, Width, Height, layout);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, attachment, TextureTarget.Texture2D, texture, 0);
        return texture;
    }

    private void AttachBuffer(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        renderBuffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so one call serves both kinds. Colour and depth
        // must have the same number of samples for the framebuffer to be complete.
        var samples = Kind == SurfaceKind.Multisampled ? Samples : 0;
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
