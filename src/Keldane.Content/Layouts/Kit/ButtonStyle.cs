using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>The colouring of a button: its raised face, boxed or round, and the letters on it.</summary>
public sealed class ButtonStyle
{
    /// <summary>For the one main action on a screen.</summary>
    public static readonly ButtonStyle Gold = new(0xFFCB38, 0xF08F14, 0x7A3A05);
    public static readonly ButtonStyle Plain = new(0x5681E0, 0x3656B2, 0x1A2A63);
    public static readonly ButtonStyle Danger = new(0xF7695B, 0xCE3340, 0x6E1624);

    /// <summary>For claiming and buying.</summary>
    public static readonly ButtonStyle Good = new(0x7FD957, 0x3AA53F, 0x1A5A26);
    public static readonly ButtonStyle Magic = new(0xB273F5, 0x7A43D1, 0x3C1D78);

    /// <summary>For what should not draw the eye.</summary>
    public static readonly ButtonStyle Quiet = new(0x3A4F8A, 0x283869, 0x111A38);

    private ButtonStyle(uint top, uint bottom, uint edge)
    {
        Face = Raised(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge), isCircle: false);
        RoundFace = Raised(Color.Hex(top), Color.Hex(bottom), Color.Hex(edge), isCircle: true);
        Lettering = Theme.Number with { OutlineColor = Color.Hex(edge).Darker(0.25f), Outline = 3.5f };
    }

    public Sprite Face { get; }

    public Sprite RoundFace { get; }

    public Lettering Lettering { get; }

    // The hard shadow is the button's side; the dark glow is its shadow.
    private static ShapeSprite Raised(Color top, Color bottom, Color edge, bool isCircle) => new()
    {
        Radius = 18, IsCircle = isCircle, Top = top, Bottom = bottom, Gloss = isCircle ? 0 : 0.14f,
        Rim = new(top.Lighter(0.5f), 3), RimBottom = bottom.Lighter(0.12f),
        Shadow = new(edge, new Vector2(0, -6)), Glow = new(Color.Black.WithAlpha(0.35f), 12),
    };
}
