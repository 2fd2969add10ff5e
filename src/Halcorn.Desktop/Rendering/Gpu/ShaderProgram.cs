/*
 * Builds a vertex and a fragment shader from the same source text and links them into one program.
 * The constructor puts the feature switches and the common code before the named shader, compiles
 * it once per stage, then ties each sampler to its texture slot. A missing resource, a compile
 * error or a link error throws.
 */
using Silk.NET.OpenGL;

namespace Halcorn.Desktop.Rendering;

/// <summary>Optional parts of a shader. They are compiled in or out, because a software renderer pays for both sides of a branch.</summary>
[Flags]
internal enum ShaderFeatures { None = 0, Shadows = 1, SoftShadows = 2, Occlusion = 4, Lamps = 8 }

/// <summary>A program compiled from one embedded file that holds both of its stages.</summary>
internal sealed class ShaderProgram
{
    private readonly GL gl;

    public ShaderProgram(GL gl, string name, ShaderFeatures features)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        // Shadows with Lamps gives WithNone, WithShadows and WithLamps; HasFlag is true of a zero
        // flag, so WithNone is there every time.
        var defines = Enum.GetValues<ShaderFeatures>().Where(each => features.HasFlag(each)).Select(each => $"#define With{each}\n");
        var source = string.Concat(defines) + Read("common") + Read(name);
        // The version has to come before all other code. The macro "between" lets one declaration
        // serve as the vertex stage's output and the fragment stage's input.
        Attach(ShaderType.VertexShader, "#version 330 core\n#define VertexStage\n#define between out\n" + source);
        Attach(ShaderType.FragmentShader, "#version 330 core\n#define between in\n" + source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader does not link: {gl.GetProgramInfoLog(Handle)}");

        // Uniforms are set on the program in use. A sampler that the shader lacks has location -1,
        // which OpenGL ignores.
        gl.UseProgram(Handle);
        foreach (var slot in Enum.GetValues<TextureSlot>()) gl.Uniform1(gl.GetUniformLocation(Handle, $"u{slot}"), (int)slot);
    }

    public uint Handle { get; }

    /// <summary>
    /// Writes to whichever program is in use, so call GpuDevice.Use for this one first.
    /// </summary>
    public void Set(string uniform, Vector4 value) => gl.Uniform4(gl.GetUniformLocation(Handle, uniform), value);

    private static string Read(string name)
    {
        using var stream = typeof(ShaderProgram).Assembly.GetManifestResourceStream($"{name}.glsl")
            ?? throw new FileNotFoundException($"There is no shader named {name}.");
        return new StreamReader(stream).ReadToEnd();
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        gl.DeleteShader(shader);
    }
}
