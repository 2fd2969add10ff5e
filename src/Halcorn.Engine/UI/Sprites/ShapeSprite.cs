namespace Halcorn.Engine.UI;

/// <summary>A rounded box or a circle that takes the size of its image. Lengths are interface units.</summary>
public sealed class ShapeSprite(string name = "Shape") : Sprite(name)
{
    /// <summary>The corner radius, limited to half the shorter side.</summary>
    public float Radius { get; init; }

    /// <summary>An ellipse touching the image's sides, in place of a box.</summary>
    public bool IsCircle { get; init; }

    public Color Top { get; init; } = Color.White;

    /// <summary>The lower end of the vertical gradient; without one the shape is all <see cref="Top"/>.</summary>
    public Color? Bottom { get; init; }

    /// <summary>Drawn inside the edge.</summary>
    public Stroke? Rim { get; init; }

    /// <summary>The rim's colour at the bottom, if it is to differ from that at the top.</summary>
    public Color? RimBottom { get; init; }

    /// <summary>The opacity of a white sheen on the upper half.</summary>
    public float Gloss { get; init; }

    public Shadow? Shadow { get; init; }

    /// <summary>Fades outwards from the edge.</summary>
    public Stroke? Glow { get; init; }
}
