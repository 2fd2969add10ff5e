namespace Halcorn.Engine.Graphics;

/// <summary>A colour table, given by the few adjustments that make it. The defaults change nothing.</summary>
public sealed class ColorGrade(string name) : Asset(name)
{
    public float Saturation { get; init; } = 1;

    public float Contrast { get; init; } = 1;

    public float Brightness { get; init; } = 1;

    /// <summary>What white becomes.</summary>
    public Color Highlights { get; init; } = Color.White;

    /// <summary>What black becomes.</summary>
    public Color Shadows { get; init; } = Color.Black;

    /// <summary>The grade as one transform of red, green and blue, so that it costs no pass over the picture.</summary>
    public Matrix4x4 ToMatrix(float blend = 1)
    {
        const float R = 0.3f, G = 0.59f, B = 0.11f;
        var grey = new Matrix4x4(R, R, R, 0, G, G, G, 0, B, B, B, 0, 0, 0, 0, 1);
        var (black, white) = (Shadows.ToVector3(), Highlights.ToVector3());
        var graded = Matrix4x4.Lerp(grey, Matrix4x4.Identity, Saturation) * Matrix4x4.CreateScale(Contrast, new Vector3(0.5f))
            * Matrix4x4.CreateScale((white - black) * Brightness) * Matrix4x4.CreateTranslation(black);
        return Matrix4x4.Lerp(Matrix4x4.Identity, graded, blend);
    }
}
