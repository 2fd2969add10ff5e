namespace Halcorn.Engine.UI;

/// <summary>A filled vector icon, centred in the largest square that its image holds. Lengths are units of its view box.</summary>
public sealed class GlyphSprite(string name) : Sprite(name)
{
    /// <summary>SVG path data. Without it, the sprite's name is that of an icon of the Material set, such as "Sword".</summary>
    public string? Path { get; init; }

    /// <summary>The side of the square that the path is drawn in.</summary>
    public float ViewBox { get; init; } = 24;

    public Color Top { get; init; } = Color.White;

    /// <summary>The lower end of the vertical gradient; without one the glyph is all <see cref="Top"/>.</summary>
    public Color? Bottom { get; init; }

    /// <summary>Drawn outside the edge.</summary>
    public Stroke? Outline { get; init; }

    public Shadow? Shadow { get; init; }
}
