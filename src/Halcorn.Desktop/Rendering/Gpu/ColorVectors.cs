namespace Halcorn.Desktop.Rendering;

internal static class ColorVectors
{
    /// <summary>Ready for blending. The more it glows, the less it hides of what is behind it.</summary>
    public static Vector4 Premultiplied(this Color color, float glow = 0) => new Vector4(color.R, color.G, color.B, 1 - glow) * color.A;
}
