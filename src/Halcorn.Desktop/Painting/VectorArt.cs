/*
 * Paints sprite descriptions with Skia into a box of a given size. Draw picks a routine by the
 * sprite's type, and a stack comes back through Draw once per layer, each in the same box after
 * MoveToLayer has placed it, so stacks can nest. A shape is built from back to front: glow and
 * shadow, fill, gloss, rim. The drawing routines undo their own moves, clips and tints, whereas
 * MoveToLayer leaves its change on the canvas for the caller to restore.
 */
using Halcorn.Engine.UI;
using Material.Icons;
using SkiaSharp;

namespace Halcorn.Desktop.Painting;

/// <summary>Draws shapes, glyphs and stacks of them from their descriptions, into a box whose top left corner is the origin.</summary>
internal static class VectorArt
{
    /// <summary>Whether nothing in the sprite comes from the 3D renderer.</summary>
    public static bool CanDraw(Sprite sprite)
    {
        // A stack qualifies only if its layers do, at any depth, and an empty one does. Draw skips
        // other kinds of sprite without a word, so ask here first.
        if (sprite is not StackSprite stack)
            return sprite is ShapeSprite or GlyphSprite;
        for (var i = 0; i < stack.Layers.Count; i++)
        {
            if (!CanDraw(stack.Layers[i].Sprite))
                return false;
        }

        return true;
    }

    public static void Draw(SKCanvas canvas, Sprite sprite, SKSize size)
    {
        switch (sprite)
        {
            case ShapeSprite shape:
                DrawShape(canvas, shape, SKRect.Create(size));
                break;
            case GlyphSprite glyph:
                DrawGlyph(canvas, glyph, size);
                break;
            case StackSprite stack:
                foreach (var layer in stack.Layers)
                    DrawLayer(canvas, layer, size);
                break;
        }
    }

    /// <summary>How far in from either side a box's picture stops changing from one column to the next.</summary>
    public static float EndLength(ShapeSprite shape, float height)
    {
        // With a radius of 8, a height of 40, a rim of 2, a glow of 6 and no shadow, the end is 8
        // + 2 + 12 = 22 long. Shadow and glow overlap, so only the longer counts.
        var shadow = shape.Shadow is { } cast ? Math.Abs(cast.Offset.X) + 2 * cast.Blur : 0;
        return Math.Min(shape.Radius, height / 2) + (shape.Rim?.Width ?? 0) + Math.Max(shadow, 2 * (shape.Glow?.Width ?? 0));
    }

    public static void MoveToLayer(SKCanvas canvas, SpriteLayer layer, SKSize size)
    {
        // Points pass through these calls from last to first: the box's centre goes to the origin,
        // is scaled and turned there, then lands at its place. X and Y are fractions of the box
        // from its middle, with Y upwards, so X = 0.25 in a box 100 wide centres the layer at 75.
        canvas.Translate(size.Width * (0.5f + layer.X), size.Height * (0.5f - layer.Y));
        canvas.RotateDegrees(-layer.Turn);
        canvas.Scale(layer.Scale);
        canvas.Translate(-size.Width / 2, -size.Height / 2);
    }

    private static void DrawLayer(SKCanvas canvas, SpriteLayer layer, SKSize size)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The tint multiplies the finished layer as a whole, when the canvas is restored. An
        // untinted layer avoids the cost of an off-screen buffer.
        if (layer.Tint != Color.White)
        {
            using var filter = SKColorFilter.CreateBlendMode(layer.Tint.ToSkia(), SKBlendMode.Modulate);
            using var paint = new SKPaint { ColorFilter = filter };
            canvas.SaveLayer(paint);
        }

        MoveToLayer(canvas, layer, size);
        Draw(canvas, layer.Sprite, size);
    }

    private static void DrawShape(SKCanvas canvas, ShapeSprite shape, SKRect box)
    {
        // Half the shorter side is the most a corner can take: a radius of 20 in a box of 100 by
        // 24 becomes 12.
        var radius = Math.Min(shape.Radius, Math.Min(box.Width, box.Height) / 2);
        using var outline = shape.IsCircle ? new SKRoundRect(box, box.Width / 2, box.Height / 2) : new SKRoundRect(box, radius);
        DrawSurroundings(canvas, shape, outline);

        using var fill = Brushes.Graded(shape.Top, shape.Bottom, box);
        canvas.DrawRoundRect(outline, fill);
        if (shape.Gloss > 0) DrawGloss(canvas, shape.Gloss, outline);

        if (shape.Rim is { } rim)
        {
            using var paint = Brushes.Graded(rim.Color, shape.RimBottom, box);
            using var inside = new SKRoundRect(outline);
            // The rim grows inwards, so it covers the edge of the fill and leaves the shape's size
            // alone.
            inside.Deflate(rim.Width, rim.Width);
            canvas.DrawRoundRectDifference(outline, inside, paint);
        }
    }

    private static void DrawGloss(SKCanvas canvas, float strength, SKRoundRect outline)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        var upperHalf = outline.Rect with { Bottom = outline.Rect.MidY };
        using var paint = Brushes.Graded(Color.White.WithAlpha(strength), Color.White.WithAlpha(strength / 2), upperHalf);
        canvas.ClipRect(upperHalf, antialias: true);
        canvas.DrawRoundRect(outline, paint);
    }

    private static void DrawSurroundings(SKCanvas canvas, ShapeSprite shape, SKRoundRect outline)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Glow and shadow would show through a translucent fill, so they are then kept outside the
        // outline. Without a bottom colour the comparison with null is false and the top alone
        // decides.
        var isSeeThrough = shape.Top.A < 1 || shape.Bottom?.A < 1;
        if (isSeeThrough)
            canvas.ClipRoundRect(outline, SKClipOperation.Difference, antialias: true);

        if (shape.Glow is { } glow)
        {
            using var paint = Brushes.Swollen(glow.Color, glow.Width / 4, glow.Width * 3 / 4);
            canvas.DrawRoundRect(outline, paint);
        }

        Brushes.DrawBacking(canvas, shape.Shadow, null, paint => canvas.DrawRoundRect(outline, paint));
    }

    private static void DrawGlyph(SKCanvas canvas, GlyphSprite glyph, SKSize size)
    {
        using var path = PathOf(glyph);
        if (path is null)
        {
            Log.Error($"The glyph \"{glyph.Name}\" is neither a Material icon nor a readable path.");
            return;
        }

        using var restore = new SKAutoCanvasRestore(canvas);
        var side = Math.Min(size.Width, size.Height);
        canvas.Translate((size.Width - side) / 2, (size.Height - side) / 2);
        // The path's units are stretched so that its view box fills the largest centred square: in
        // a box of 100 by 40 the side is 40 and the glyph starts 30 from the left.
        canvas.Scale(side / glyph.ViewBox);
        Brushes.DrawBacking(canvas, glyph.Shadow, glyph.Outline, paint => canvas.DrawPath(path, paint));
        using var fill = Brushes.Graded(glyph.Top, glyph.Bottom, path.TightBounds);
        canvas.DrawPath(path, fill);
    }

    private static SKPath? PathOf(GlyphSprite glyph)
    {
        // A path given outright wins over the name. Null means that neither led to a drawable
        // path.
        var data = glyph.Path
            ?? (Enum.TryParse<MaterialIconKind>(glyph.Name, out var kind) ? MaterialIconDataProvider.GetData(kind) : null);
        return data is null ? null : SKPath.ParseSvgPathData(data);
    }
}
