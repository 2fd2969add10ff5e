/*
 * Adds world bars and texts to the sprite batch as quads spanned by the viewpoint's right and up
 * vectors. Both methods first skip what the viewpoint can't see. Quads are drawn in the order of
 * adding, so each method works from back to front: a bar goes from frame to fills to segment
 * marks, a text from outlines to letters.
 */
using Halcorn.Engine.Graphics;

namespace Halcorn.Desktop.Rendering;

/// <summary>Turns world bars and texts into quads that face the camera.</summary>
internal static class LabelSprites
{
    private const float FrameWidth = 0.08f;
    private const float ExtraHeight = 0.45f;
    private const float GlyphReach = SpriteAtlas.GlyphSize / 2;

    private static readonly Vector4 FrameColor = Color.Hex(0x10162A, 0.9f).Premultiplied();

    public static void Add(this SpriteBatch sprites, WorldBar bar, Viewpoint viewpoint)
    {
        var center = bar.Position + bar.Offset;
        if (!viewpoint.Sees(center, bar.Size.X)) return;

        var (width, height) = (viewpoint.Right * bar.Size.X, viewpoint.Up * bar.Size.Y);
        var corner = center - (width + height) / 2;
        var solid = SpriteAtlas.Place((int)SpriteShape.Solid, 0, 0);
        // Takes edges as shares of the bar, where 0 to 1 spans its width or height. An empty or
        // reversed span adds nothing, so a trail below the value needs no check of its own.
        void Fill(float left, float right, float bottom, float top, Vector4 below, Vector4 above)
        {
            if (right <= left) return;
            var (from, to, low, high) = (corner + width * left, corner + width * right, height * bottom, height * top);
            sprites.Add(new(from + low, solid, below), new(from + high, solid, above),
                new(to + high, solid, above), new(to + low, solid, below));
        }

        // Dividing by the size keeps the frame equally thick on both axes: a bar of 2 by 0.25 gets
        // shares of 0.04 and 0.32.
        var (frame, value) = (new Vector2(FrameWidth) / bar.Size, Maths.Clamp01(bar.Value));
        var (trail, extra) = (bar.TrailColor.Premultiplied(), bar.ExtraColor.Premultiplied());
        var summit = bar.Extra > 0 ? 1 + frame.Y + ExtraHeight : 1;
        Fill(-frame.X, 1 + frame.X, -frame.Y, summit + frame.Y, FrameColor, FrameColor);
        Fill(value, Maths.Clamp01(bar.Trail), 0, 1, trail, trail);
        Fill(0, value, 0, 1, bar.Color.Darker(0.15f).Premultiplied(), bar.Color.Lighter(0.25f).Premultiplied());
        Fill(0, Maths.Clamp01(bar.Extra), 1 + frame.Y, summit, extra, extra);
        // Marks only the filled or trailing part: 4 segments at 0.6 give a limit of 2.4, so marks
        // at 0.25 and 0.5. With no segments the loop ends before it divides.
        for (var i = 1f; i < bar.Segments * MathF.Max(value, Maths.Clamp01(bar.Trail)); i++)
            Fill(i / bar.Segments - frame.X / 2, i / bar.Segments + frame.X / 2, 0, 1, FrameColor * 0.6f, FrameColor * 0.3f);
    }

    public static void Add(this SpriteBatch sprites, WorldText text, Viewpoint viewpoint)
    {
        var size = text.Size * text.Object.WorldScale.Y;
        var width = 0f;
        foreach (var letter in text.Text) width += sprites.Atlas.GlyphOf(letter).Advance * size;
        if (!viewpoint.Sees(text.Position, width + size)) return;

        var (right, up) = (viewpoint.Right * size, viewpoint.Up * size);
        // Goes through the whole text each time, so that no letter's outline covers its
        // neighbour's fill. Each cell is centred on half its letter's advance.
        void Write(bool outline, Vector4 color)
        {
            var pen = text.Position - viewpoint.Right * width / 2;
            foreach (var letter in text.Text)
            {
                var glyph = sprites.Atlas.GlyphOf(letter);
                var cell = outline ? glyph.OutlineCell : glyph.FillCell;
                sprites.Add(cell, pen + right * glyph.Advance / 2, right * GlyphReach, up * GlyphReach, color);
                pen += right * glyph.Advance;
            }
        }

        // The outline lies under the whole letter, so it must fade first or the letter would turn dark.
        Write(outline: true, text.Outline.Premultiplied() * text.Color.A * text.Color.A);
        Write(outline: false, text.Color.Premultiplied());
    }
}
