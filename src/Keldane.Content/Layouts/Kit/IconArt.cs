using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>Makes icons in the game's manner. A glyph is the name of a Material icon; paths are drawn in a square of 24.</summary>
public static class IconArt
{
    private const string HexagonPath = "M12 1L21.8 6.5V17.5L12 23L2.2 17.5V6.5Z";

    /// <summary>Pale, for buttons and controls.</summary>
    public static Sprite Plain(string glyph) => new GlyphSprite(glyph)
    {
        Bottom = Color.Hex(0xE4E9F7), Outline = new(Theme.Ink.WithAlpha(0.55f), 0.9f), Shadow = Shadow.Below(1, 0, 0.3f),
    };

    /// <summary>Lit from above, with a dark outline: a thing rather than a sign.</summary>
    public static Sprite Shaded(string glyph, Color color) => Body(glyph, null, color);

    /// <summary>A glyph struck on a coin, for tokens and marks.</summary>
    public static Sprite Medal(string glyph, Color color) => new StackSprite(
        $"{glyph} medal", Shaded("Circle", color),
        new SpriteLayer(new GlyphSprite("Circle") { Top = color.Darker(0.42f), Bottom = color.Darker(0.15f) }, 0.78f),
        new SpriteLayer(Embossed(glyph, color), 0.52f));

    /// <summary>A glyph on a six-sided plaque, for spells, perks, talents and runes.</summary>
    public static Sprite Emblem(string glyph, Color color) => new StackSprite(
        $"{glyph} emblem", Body("Plaque", HexagonPath, color),
        new SpriteLayer(new GlyphSprite("Field") { Path = HexagonPath, Top = color.Darker(0.68f), Bottom = color.Darker(0.38f) }, 0.85f),
        new SpriteLayer(Embossed(glyph, color), 0.58f));

    /// <summary>An icon with a smaller one at its lower right.</summary>
    public static Sprite Marked(Sprite icon, Sprite mark) =>
        new StackSprite($"{icon.Name} with {mark.Name}", icon, new SpriteLayer(mark, 0.52f, 0.27f, -0.25f));

    /// <summary>An outline in one colour, with facets laid over it that are lighter (up to 1) or darker (down to -1).</summary>
    public static Sprite Faceted(string name, Color color, string outline, params (string Path, float Light)[] facets) =>
        new StackSprite(name, [Body(name, outline, color), .. facets.Select(facet => (SpriteLayer)Facet(facet.Path, color, facet.Light))]);

    /// <summary>A flat patch of colour for a stack.</summary>
    public static Sprite Patch(string path, Color top, Color? bottom = null) =>
        new GlyphSprite("Patch") { Path = path, Top = top, Bottom = bottom };

    private static Sprite Facet(string path, Color color, float light) =>
        Patch(path, light > 0 ? Color.White.WithAlpha(light) : color.Darker(0.75f).WithAlpha(-light));

    private static GlyphSprite Body(string name, string? path, Color color) => new(name)
    {
        Path = path, Top = color.Lighter(0.35f), Bottom = color.Darker(0.14f),
        Outline = new(Color.Lerp(Theme.Ink, color, 0.14f), 1.1f), Shadow = Shadow.Below(0.9f, 0.6f, 0.4f),
    };

    private static GlyphSprite Embossed(string glyph, Color color) =>
        new(glyph) { Top = color.Lighter(0.92f), Bottom = color.Lighter(0.5f), Shadow = Shadow.Below(1.4f, 0.5f, 0.45f) };
}
