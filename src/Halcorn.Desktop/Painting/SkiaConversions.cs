/*
 * Turns the engine's colours and 2D transforms into Skia's, rounding each clamped channel to the
 * nearest byte: 0.5 becomes 128.
 */
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

internal static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>
    /// Skia's constructor takes its values row by row, so each column of the source becomes a row
    /// and the translation ends up last in it.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * byte.MaxValue + 0.5f);
}
