/*
 * Computes sprite shapes as opacities, which SpriteAtlas samples at each pixel of a shape's cell,
 * including a thin margin just beyond -1 and 1. Crisp shapes hand Edge a depth that is positive
 * inside them, while Glow and Pool fall off smoothly from the centre.
 */
namespace Halcorn.Desktop.Rendering;

/// <summary>
/// The values are also cell numbers in the atlas, and the letters start right after them at cell
/// 12, so they must run from 0 without gaps.
/// </summary>
internal enum SpriteShape { Solid, Glow, Pool, Puff, Spark, Star, Shard, Ring, Dot, Dash, Arrow, Band }

/// <summary>The sprites' shapes, each as its opacity at a point from (-1, -1) to (1, 1).</summary>
internal static class SpriteArt
{
    private const float EdgeWidth = 0.07f;

    public static float Opacity(SpriteShape shape, Vector2 point)
    {
        // The value for the inside stops at zero, since squaring a negative one would light up the
        // corners: at radius 1.4, -0.4 would give 0.16.
        var (radius, x, y) = (point.Length(), MathF.Abs(point.X), MathF.Abs(point.Y));
        var inside = MathF.Max(0, 1 - radius);
        return Maths.Clamp01(shape switch
        {
            SpriteShape.Glow => inside * inside * (1 + inside * 0.8f),
            SpriteShape.Pool => inside * inside * (3 - 2 * inside),
            SpriteShape.Puff => Edge(0.8f + 0.14f * MathF.Abs(MathF.Sin(2.5f * MathF.Atan2(point.Y, point.X))) - radius, 0.22f),
            SpriteShape.Spark => Edge(1 - x - y * y, 0.6f),
            SpriteShape.Star => Edge(1.02f - MathF.Pow(x, 0.6f) - MathF.Pow(y, 0.6f), 0.12f) + inside * inside * 0.5f,
            SpriteShape.Shard => Edge(MathF.Min(0.55f - x * 0.95f - point.Y * 0.55f, point.Y + 0.6f - point.X * 0.25f)),
            SpriteShape.Ring => Edge(0.98f - radius) * MathF.Max(Edge(radius - 0.78f, 0.1f), MathF.Pow(radius, 4) * 0.6f),
            SpriteShape.Dot => Edge(0.95f - radius),
            SpriteShape.Dash => Edge(0.95f - new Vector2(MathF.Max(0, x - 0.6f) / 0.4f, y).Length(), 0.15f),
            SpriteShape.Arrow => Edge(MathF.Min(0.45f - MathF.Abs(point.X + y * 0.95f - 0.45f), 0.95f - y)),
            SpriteShape.Band => Edge(1 - y, 0.4f),
            _ => 1,
        });
    }

    /// <summary>
    /// Rises from 0 at the border to 1 at the given width inside it: a depth of 0.035 at the
    /// default width gives one half.
    /// </summary>
    private static float Edge(float depth, float width = EdgeWidth) => Maths.Clamp01(depth / width);
}
