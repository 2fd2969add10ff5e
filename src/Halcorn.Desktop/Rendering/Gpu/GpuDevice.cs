/*
 * Wraps one OpenGL context, through which drawing code sets state, picks shaders, uploads data and
 * issues draws. ResetState fixes the blend and depth functions, and SetState afterwards only
 * switches their use on or off, so it relies on that earlier call. Shader programs are built on
 * first use and kept until Dispose. The methods leave what they bind in place and others build on
 * it: Attribute reads the buffer that Upload bound, and a draw runs the program chosen by Use.
 */
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <summary>What the last frame took to draw.</summary>
public readonly record struct RenderStatistics(int DrawCalls, int Triangles);

/// <summary>The texture unit that each of the shaders' samplers reads.</summary>
internal enum TextureSlot { Picture, ShadowMap, ReliefMap, LampMap }

internal enum DepthUse { None, Test, TestAndWrite }

/// <summary>The OpenGL context as the renderer uses it: its state, its shaders and a count of what is drawn.</summary>
internal sealed unsafe class GpuDevice : IDisposable
{
    /// <summary>
    /// Matched anywhere in the driver's renderer name, whatever the case. A driver that gives no
    /// name counts as hardware.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render"];

    /// <summary>
    /// The features are part of the key because each combination is compiled into a program of its
    /// own.
    /// </summary>
    private readonly Dictionary<(string, ShaderFeatures), ShaderProgram> programs = [];
    /// <summary>
    /// Holds no attributes. The core profile refuses to draw without a vertex array bound, even
    /// when the shader reads none.
    /// </summary>
    private readonly uint emptyVertexArray;
    private readonly uint uniforms;

    public GpuDevice(GL gl)
    {
        Gl = gl;
        var renderer = gl.GetStringS(StringName.Renderer) ?? "";
        IsSoftware = SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));
        emptyVertexArray = gl.GenVertexArray();
        uniforms = gl.GenBuffer();
    }

    public GL Gl { get; }

    public bool IsSoftware { get; }

    /// <summary>
    /// Each draw adds to this and nothing here sets it back, so whoever wants figures for one frame
    /// must clear it at the start.
    /// </summary>
    public RenderStatistics Statistics { get; set; }

    /// <summary>Undoes whatever the interface painter, which shares the context, has left set.</summary>
    public void ResetState()
    {
        Gl.Disable(EnableCap.ScissorTest);
        Gl.Disable(EnableCap.StencilTest);
        Gl.Disable(EnableCap.FramebufferSrgb);
        Gl.Enable(EnableCap.Multisample);
        Gl.ColorMask(true, true, true, true);
        Gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        Gl.DepthFunc(DepthFunction.Lequal);
        Gl.CullFace(TriangleFace.Back);
        // With an unpack buffer left bound, the pixel pointer given to CreateTexture would be read
        // as an offset into that buffer.
        Gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        // A bound sampler object overrides the filtering, wrapping and comparison set on the
        // texture itself.
        for (var slot = TextureSlot.Picture; slot <= TextureSlot.LampMap; slot++) Gl.BindSampler((uint)slot, 0);
    }

    /// <summary>Blending is always premultiplied, so a colour with no alpha adds light.</summary>
    public void SetState(DepthUse depth, bool blend = false, bool cull = false)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.None);
        // OpenGL writes no depth while the depth test is off, so None needs no more than a closed
        // mask.
        Gl.DepthMask(depth == DepthUse.TestAndWrite);
        Switch(EnableCap.Blend, blend);
        Switch(EnableCap.CullFace, cull);
    }

    public ShaderProgram Use(string shader, ShaderFeatures features = ShaderFeatures.None)
    {
        // The first use of a combination compiles and links it, which can throw; a failed program
        // is not stored.
        if (!programs.TryGetValue((shader, features), out var program))
            programs[(shader, features)] = program = new ShaderProgram(Gl, shader, features);
        Gl.UseProgram(program.Handle);
        return program;
    }

    public void SetUniforms(in SceneUniforms uniforms)
    {
        // The whole block is replaced on each call, then attached to binding point 0, the one that
        // a shader's uniform block reads unless told otherwise.
        Upload(BufferTargetARB.UniformBuffer, this.uniforms, new ReadOnlySpan<SceneUniforms>(in uniforms));
        Gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, this.uniforms);
    }

    public void Upload<T>(BufferTargetARB target, uint buffer, ReadOnlySpan<T> data, BufferUsageARB usage = BufferUsageARB.StreamDraw)
        where T : unmanaged
    {
        // The buffer stays bound to its target, and its former contents are replaced whatever
        // their size.
        Gl.BindBuffer(target, buffer);
        Gl.BufferData(target, data, usage);
    }

    public void Bind(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
    }

    /// <summary>Makes a smoothly filtered texture and leaves it bound.</summary>
    public uint CreateTexture(InternalFormat format, int width, int height, PixelFormat layout, void* pixels = null)
    {
        // Takes the Picture slot, so whatever was bound there has to be bound again before it is
        // drawn. Without pixels the storage is allocated but its contents are undefined. The
        // caller owns the texture.
        var texture = Gl.GenTexture();
        Bind(TextureSlot.Picture, texture);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, pixels);
        SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public void SetTexture(TextureParameterName name, GLEnum value) => Gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Feeds a vertex attribute with floats from the bound buffer.</summary>
    public void Attribute(uint index, int floats, int stride, int offset, bool perInstance = false)
    {
        // The setting is recorded in the vertex array bound at the time, together with the current
        // array buffer. Stride and offset are in bytes, while the size is a number of floats.
        Gl.EnableVertexAttribArray(index);
        Gl.VertexAttribPointer(index, floats, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
        Gl.VertexAttribDivisor(index, perInstance ? 1u : 0u);
    }

    public void DrawIndexed(int indices, int instances = 1)
    {
        Gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)indices, DrawElementsType.UnsignedInt, null, (uint)instances);
        // 36 indices drawn 10 times count as one draw call and 120 triangles.
        Count(indices / 3 * instances);
    }

    public void DrawFullScreen()
    {
        // Three vertices without any data: the vertex shader has to place them itself. This
        // replaces the caller's vertex array, which must be bound again before an indexed draw.
        Gl.BindVertexArray(emptyVertexArray);
        Gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        Count(1);
    }

    public void Dispose()
    {
        // Textures from CreateTexture are not tracked here and are left to their owners.
        foreach (var program in programs.Values) Gl.DeleteProgram(program.Handle);
        Gl.DeleteVertexArray(emptyVertexArray);
        Gl.DeleteBuffer(uniforms);
    }

    private void Count(int triangles) => Statistics = new RenderStatistics(Statistics.DrawCalls + 1, Statistics.Triangles + triangles);

    private void Switch(EnableCap capability, bool isOn)
    {
        if (isOn) Gl.Enable(capability);
        else Gl.Disable(capability);
    }
}
