namespace Halcorn.Engine.UI;

/// <summary>Where the shown part of a partly filled image starts. The radial ones start at twelve o'clock.</summary>
public enum FillMode { FromLeft, FromRight, FromBottom, FromTop, Clockwise, Anticlockwise }

/// <summary>Paints a sprite multiplied by a colour; without a sprite, a plain box of that colour.</summary>
public sealed class Image : Graphic
{
    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set => Repaint(ref field, value); }

    /// <summary>How much of the image is shown, from 0 to 1.</summary>
    public float Fill { get; set => Repaint(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public FillMode FillMode { get; set => Repaint(ref field, value); }

    /// <summary>Centres the sprite in the box at its own proportions; the paint list's rectangle already allows for it.</summary>
    public bool KeepAspect { get; set => Repaint(ref field, value); }

    internal Rect PaintedPartOf(Rect box)
    {
        if (!KeepAspect || Sprite is null) return box;
        var width = Math.Min(box.Width, box.Height * Sprite.Aspect);
        var height = width / Sprite.Aspect;
        return new Rect(box.X + (box.Width - width) / 2, box.Y + (box.Height - height) / 2, width, height);
    }
}
