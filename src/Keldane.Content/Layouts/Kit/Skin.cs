using Halcorn.Engine;
using Halcorn.Engine.UI;

namespace Keldane.Content;

/// <summary>The surfaces that the interface is made of. Each takes the size of its image.</summary>
public static class Skin
{
    private const float PanelRadius = 24;
    private const float CardRadius = 18;
    private const float FullyRound = 999;

    /// <summary>The ground of a screen that hides the world.</summary>
    public static readonly Sprite Backdrop = new ShapeSprite { Top = Color.Hex(0x22356B), Bottom = Color.Hex(0x0D1430) };

    public static readonly Sprite Panel = new ShapeSprite
    {
        Radius = PanelRadius, Top = Color.Hex(0x293B70), Bottom = Color.Hex(0x172245), Shadow = Shadow.Below(10, 24, 0.55f),
        Rim = new(Theme.Rim, 3), RimBottom = Theme.Slate,
    };

    /// <summary>A panel that the battle shows through.</summary>
    public static readonly Sprite Glass = new ShapeSprite
    {
        Radius = CardRadius, Top = Theme.Navy.WithAlpha(0.95f), Bottom = Theme.Night.WithAlpha(0.93f), Shadow = Shadow.Below(4, 12, 0.35f),
        Rim = new(Theme.Rim.WithAlpha(0.7f), 2), RimBottom = Theme.Slate.WithAlpha(0.8f),
    };

    /// <summary>A hollow in a panel, for lists, fields and pictures.</summary>
    public static readonly Sprite Well = Sunken(16);

    public static readonly Sprite Track = Sunken(FullyRound);

    public static readonly Sprite Pill = new ShapeSprite
    {
        Radius = FullyRound, Top = Theme.Ink.WithAlpha(0.9f), Bottom = Theme.Night.WithAlpha(0.9f),
        Rim = new(Theme.Slate.Lighter(0.12f), 2),
    };

    public static readonly Sprite Row = new ShapeSprite
    {
        Radius = 14, Top = Color.Hex(0x33487F), Bottom = Color.Hex(0x283A6B), Shadow = Shadow.Below(3, 3, 0.35f),
        Rim = new(Color.White.WithAlpha(0.16f), 2), RimBottom = Color.White.WithAlpha(0.02f),
    };

    public static readonly Sprite TitleBar = new ShapeSprite
    {
        Top = Color.Hex(0x2C3F78), Bottom = Color.Hex(0x1B2850), Shadow = Shadow.Below(6, 16, 0.55f),
    };

    /// <summary>The plate that bears a modal's title.</summary>
    public static readonly Sprite Plate = new ShapeSprite
    {
        Radius = 20, Top = Color.Hex(0x4468C4), Bottom = Color.Hex(0x2B4391), Gloss = 0.08f, Shadow = Shadow.Below(6, 10),
        Rim = new(Theme.Gold.Lighter(0.45f), 4), RimBottom = Color.Hex(0xC98420),
    };

    /// <summary>A golden ornament for either end of a plate or a heading.</summary>
    public static readonly Sprite Stud = IconArt.Faceted(
        "Stud", Theme.Gold, "M12 2L22 12L12 22L2 12Z", ("M12 2V12H2Z", 0.5f), ("M12 12H22L12 22Z", -0.35f));

    public static readonly Sprite Card = CardOf(Color.Hex(0x5F7CC8));
    public static readonly Sprite RareCard = CardOf(Theme.Rare);
    public static readonly Sprite EpicCard = CardOf(Theme.Epic);
    public static readonly Sprite AbyssCard = CardOf(Theme.Abyss);

    public static readonly Sprite SelectedCard = new ShapeSprite
    {
        Radius = CardRadius, Top = Color.Hex(0x4F7BE0), Bottom = Color.Hex(0x22377E), Glow = new(Theme.Gold.WithAlpha(0.65f), 16),
        Rim = new(Theme.Gold.Lighter(0.35f), 5), RimBottom = Theme.Gold,
    };

    /// <summary>A golden outline to lay over whatever is chosen.</summary>
    public static readonly Sprite Selection = new ShapeSprite
    {
        Radius = CardRadius, Top = Color.Clear, Rim = new(Theme.Gold.Lighter(0.3f), 4), Glow = new(Theme.Gold.WithAlpha(0.7f), 16),
    };

    /// <summary>Lies over the open tab's title, so it is mostly clear.</summary>
    public static readonly Sprite TabFocus = new ShapeSprite
    {
        Radius = 14, Top = Theme.Sky.WithAlpha(0.2f), Bottom = Theme.Sky.WithAlpha(0.04f),
        Rim = new(Theme.Gold.Lighter(0.3f), 3), RimBottom = Theme.Gold.Darker(0.1f),
    };

    /// <summary>White, to be coloured by its image.</summary>
    public static readonly Sprite BarFill = new ShapeSprite { Radius = FullyRound, Top = Grey(0.9f), Bottom = Grey(0.72f), Gloss = 1 };

    /// <summary>White, to be coloured by its image: a cooldown, a lock's shade, a strip behind a title.</summary>
    public static readonly Sprite Rounded = new ShapeSprite { Radius = CardRadius - 4 };

    /// <summary>White, to be coloured by its image.</summary>
    public static readonly Sprite Disc = new ShapeSprite { IsCircle = true };

    /// <summary>A soft white light to put behind a prize or a portrait.</summary>
    public static readonly Sprite Halo = new StackSprite(
        "Halo", new SpriteLayer(new GlyphSprite("Circle") { Top = Color.Clear, Shadow = new(Color.White, Vector2.Zero, 9) }, 0.7f));

    /// <summary>Twelve beams from the middle, to turn slowly behind a prize.</summary>
    public static readonly Sprite Rays = new GlyphSprite("Rays")
    {
        Path = string.Concat(Enumerable.Range(0, 12).Select(beam => $"M12 12L{OnRim(30 * beam)}L{OnRim(30 * beam + 13)}Z")),
    };

    /// <summary>Stands in where the game supplies the picture; an image with no sprite at all would be a white box.</summary>
    public static readonly Sprite Blank = new StackSprite("Blank");

    public static readonly Sprite Badge = new ShapeSprite
    {
        Radius = FullyRound, Top = Color.Hex(0xFF6E5E), Bottom = Color.Hex(0xD62B3A),
        Rim = new(Theme.Parchment, 3), Shadow = Shadow.Below(3, 5),
    };

    public static readonly Sprite Knob = new ShapeSprite
    {
        IsCircle = true, Bottom = Color.Hex(0xBCC8E8), Rim = new(Color.White, 3), Shadow = Shadow.Below(3, 6, 0.6f),
    };

    public static readonly Sprite SwitchOff = Switch("Switch off", Track, knobAt: -0.22f, knobTint: Theme.Muted.Darker(0.15f));

    public static readonly Sprite SwitchOn = Switch(
        "Switch on",
        new ShapeSprite { Radius = FullyRound, Top = Theme.Good.Darker(0.3f), Bottom = Theme.Good, Rim = new(Theme.Good.Lighter(0.3f), 2) },
        knobAt: 0.22f, knobTint: Color.White);

    /// <summary>The look of the engine's sliders, lists and fields.</summary>
    public static readonly ControlStyle Controls = new()
    {
        Well = Well, Knob = Knob, Arrow = Icons.Down, TextColor = Theme.Parchment, TextSize = Theme.Body.Size,
        Accent = new ShapeSprite { Radius = 16, Top = Color.Hex(0xFFD95C), Bottom = Color.Hex(0xF0A028) },
        Sheet = new ShapeSprite { Radius = 20, Top = Theme.Navy, Rim = new(Theme.Rim, 2), Shadow = Shadow.Below(8, 20) },
        ScrollThumb = new ShapeSprite { Radius = FullyRound, Top = Theme.Rim.WithAlpha(0.7f) },
    };

    /// <summary>A card's frame in any colour. Keep the result in a field, so that all such cards share one picture.</summary>
    public static Sprite CardOf(Color accent) => new ShapeSprite
    {
        Radius = CardRadius, Top = Color.Lerp(Theme.Navy, accent, 0.45f), Bottom = Color.Lerp(Theme.Night, accent, 0.12f),
        Rim = new(accent.Lighter(0.25f), 3), RimBottom = accent.Darker(0.35f),
        Shadow = Shadow.Below(5, 8),
    };

    private static Color Grey(float level) => new(level, level, level);

    private static ShapeSprite Sunken(float radius) => new()
    {
        Radius = radius, Top = Theme.Ink, Bottom = Theme.Night, Rim = new(Color.Hex(0x1B2750), 2), RimBottom = Color.Hex(0x415897),
    };

    private static StackSprite Switch(string name, Sprite track, float knobAt, Color knobTint)
    {
        var knob = new GlyphSprite("Circle") { Bottom = Color.Hex(0xC9D3EE), Shadow = Shadow.Below(1.2f, 1.5f) };
        return new StackSprite(name, track, new SpriteLayer(knob, 0.95f, knobAt) { Tint = knobTint }) { Aspect = 1.8f };
    }

    private static string OnRim(float degrees) =>
        $"{12 + 12 * MathF.Cos(degrees * Maths.DegreesToRadians):F2} {12 + 12 * MathF.Sin(degrees * Maths.DegreesToRadians):F2}";
}
