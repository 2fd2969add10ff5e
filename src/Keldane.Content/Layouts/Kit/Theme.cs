using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>The colours, letters and distances of the whole interface. Lengths are interface units.</summary>
public static class Theme
{
    // Spacing goes in steps of 8.
    public const float Tight = 8;
    public const float Gap = 16;
    public const float Margin = 24;
    public const float Wide = 40;

    public const float ControlHeight = 72;
    public const float SmallestText = 22;

    // Surfaces, from the deepest to the highest.
    public static readonly Color Ink = Color.Hex(0x0A0F22);
    public static readonly Color Night = Color.Hex(0x121B38);
    public static readonly Color Navy = Color.Hex(0x21305C);
    public static readonly Color Slate = Color.Hex(0x344A85);
    public static readonly Color Rim = Color.Hex(0x7F9BDD);

    public static readonly Color Parchment = Color.Hex(0xFBF1D8);
    public static readonly Color Muted = Color.Hex(0xAEBDE3);

    /// <summary>For the one main action on a screen, and for what is chosen.</summary>
    public static readonly Color Gold = Color.Hex(0xFFC53D);
    public static readonly Color Sky = Color.Hex(0x4FB4FF);
    public static readonly Color Good = Color.Hex(0x72DC62);
    public static readonly Color Bad = Color.Hex(0xFF6058);
    public static readonly Color Magic = Color.Hex(0xB378FF);

    public static readonly Color Common = Color.Hex(0x9DBBD0);
    public static readonly Color Rare = Color.Hex(0x3FA2FF);
    public static readonly Color Epic = Color.Hex(0xC265FF);
    public static readonly Color Abyss = Color.Hex(0xFF4F86);

    public static readonly Color Physical = Color.Hex(0xEDE3C8);
    public static readonly Color Fire = Color.Hex(0xFF8432);
    public static readonly Color Frost = Color.Hex(0x8ADFFF);
    public static readonly Color Chaos = Color.Hex(0xB565FF);
    public static readonly Color Lightning = Color.Hex(0xFFE649);

    /// <summary>One or two words across the screen, such as a victory.</summary>
    public static readonly Lettering Banner = new(88, FontWeight.ExtraBold, Gold, Outline: 6);
    public static readonly Lettering Heading = new(44, FontWeight.ExtraBold, Parchment, Outline: 3);
    public static readonly Lettering Subheading = new(30, FontWeight.ExtraBold, Parchment);
    public static readonly Lettering Body = new(26, FontWeight.SemiBold, Parchment);
    public static readonly Lettering Caption = new(SmallestText, FontWeight.SemiBold, Muted);

    /// <summary>Amounts, and any short text that lies over a picture or the field.</summary>
    public static readonly Lettering Number = new(30, FontWeight.ExtraBold, Color.White, Outline: 3);
}

/// <summary>A style of text. Vary one with <c>Theme.Body with { Color = Theme.Good }</c>.</summary>
public sealed record Lettering(float Size, FontWeight Weight, Color Color, float Outline = 0)
{
    public Color OutlineColor { get; init; } = Theme.Ink;

    public float LineHeight { get; init; } = 1.25f;

    /// <summary>A label in this style that shrinks, within reason, when its box is too small.</summary>
    public Text Write(string value, Align align = Align.Center) => new()
    {
        Value = value, Align = align, Size = Size, Weight = Weight, Color = Color, LineHeight = LineHeight,
        ShrinkToFit = true, MinSize = Math.Min(Size, Theme.SmallestText),
        Outline = Outline > 0 ? new Stroke(OutlineColor, Outline) : null,
        Shadow = Outline > 0 ? new Shadow(OutlineColor, new Vector2(0, -Outline * 0.8f)) : null,
    };
}
