namespace Halcorn.Engine.UI;

/// <summary>The sprites and letters that <see cref="Widgets"/> builds controls from.</summary>
public sealed record ControlStyle
{
    public static ControlStyle Default { get; } = new();

    /// <summary>The sunken ground of a field, a box or a track.</summary>
    public Sprite Well { get; init; } =
        new ShapeSprite { Radius = 12, Top = Color.Hex(0x0B1226), Bottom = Color.Hex(0x131D3A), Rim = new(Color.Hex(0x3A4C7E), 2) };

    /// <summary>The filled part of a slider and the chosen option of a list.</summary>
    public Sprite Accent { get; init; } = new ShapeSprite { Radius = 12, Top = Color.Hex(0xFFD968), Bottom = Color.Hex(0xE59B2B) };

    public Sprite Knob { get; init; } = new ShapeSprite { IsCircle = true, Bottom = Color.Hex(0xC9D2E8), Shadow = Shadow.Below(3, 6) };

    /// <summary>The ground of an open list.</summary>
    public Sprite Sheet { get; init; } =
        new ShapeSprite { Radius = 16, Top = Color.Hex(0x23325C), Rim = new(Color.Hex(0x5870AC), 2), Shadow = Shadow.Below(8, 20) };

    public Sprite Arrow { get; init; } = new GlyphSprite("ChevronDown");

    public Sprite ScrollThumb { get; init; } = new ShapeSprite { Radius = 4, Top = Color.White.WithAlpha(0.3f) };

    public Color TextColor { get; init; } = Color.Hex(0xF4EBD6);

    public Color TextOnAccent { get; init; } = Color.Hex(0x2E1C05);

    public float TextSize { get; init; } = 28;

    /// <summary>Between a field's side and its text.</summary>
    public float Padding { get; init; } = 16;

    internal Text NewLabel() => new() { Size = TextSize, Color = TextColor, Align = Align.Left, Wrap = false, ShrinkToFit = true };
}
