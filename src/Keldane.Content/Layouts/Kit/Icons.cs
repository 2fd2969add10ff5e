/*
 * Builds a shared set of sprites once, when the class is initialised, and hands the same instances
 * to whichever screen reads them. Most fields pass a glyph name and a colour to IconArt, while the
 * drawn ones pass it an outline and the facets to lay over it. The methods at the end draw a
 * crystal, an ingot and a chest in a given colour, and serve the fields above as well as callers
 * who want another tint. Skin reads an icon from here while its own fields are being set, so an
 * icon made from a Skin sprite would tie the two initialisers into a circle.
 */
using Halcorn.Engine;
using Halcorn.Engine.UI;
using static Keldane.Content.IconArt;

namespace Keldane.Content;

/// <summary>The icons that many screens share. Make any other with <see cref="IconArt"/>.</summary>
public static class Icons
{
    /// <summary>
    /// Ten corners, tip and notch in turn, clockwise from the top. The facets of Star repeat these
    /// corners, so a change here must be carried over to them by hand.
    /// </summary>
    private const string StarPath = "M12 1.6L15.3 8.2L22.6 9.3L17.3 14.4L18.6 21.7L12 18.2L5.4 21.7L6.7 14.4L1.4 9.3L8.7 8.2Z";

    /// <summary>
    /// Static fields are set in the order they are written, so the two colours must stay above the
    /// icons that use them. An icon placed higher would be built from a default Color instead.
    /// </summary>
    private static readonly Color Steel = Color.Hex(0xB4C4DA);
    private static readonly Color Wood = Color.Hex(0xB9773C);

    // Signs on buttons.
    public static readonly Sprite Close = Plain("CloseThick");
    public static readonly Sprite Back = Plain("ArrowLeftBold");
    public static readonly Sprite Next = Plain("ArrowRightBold");
    public static readonly Sprite Down = Plain("MenuDown");
    public static readonly Sprite Check = Plain("CheckBold");
    public static readonly Sprite Plus = Plain("PlusThick");
    public static readonly Sprite Minus = Plain("MinusThick");
    public static readonly Sprite Play = Plain("Play");
    public static readonly Sprite Pause = Plain("Pause");
    public static readonly Sprite Faster = Plain("FastForward");
    public static readonly Sprite Restart = Plain("Restart");
    public static readonly Sprite Home = Plain("Home");
    public static readonly Sprite Settings = Plain("Cog");
    public static readonly Sprite Info = Plain("Information");
    public static readonly Sprite Help = Plain("Help");
    public static readonly Sprite Edit = Plain("Pencil");
    public static readonly Sprite Camera = Plain("Video");
    /// <summary>
    /// Three quarters of a ring about (12, 12), from radius 10 to radius 6, open at the upper
    /// right. The gap is what makes its turning visible.
    /// </summary>
    public static readonly Sprite Spinner = Patch("M12 2A10 10 0 1 0 22 12H18A6 6 0 1 1 12 6Z", Color.White);

    // States.
    public static readonly Sprite Lock = Shaded("Lock", Steel);
    public static readonly Sprite Done = Shaded("CheckBold", Theme.Good);
    public static readonly Sprite Warning = Shaded("Alert", Theme.Gold);
    public static readonly Sprite Upgrade = Shaded("ArrowUpBold", Theme.Good);
    public static readonly Sprite Timer = Shaded("TimerSand", Theme.Parchment);
    public static readonly Sprite Pointer = Shaded("CursorDefault", Theme.Parchment);

    // What is earned and spent.
    public static readonly Sprite Crystal = Shard("Crystal", Color.Hex(0x3FD2FF));

    /// <summary>
    /// The facets leave parts of the outline bare, such as the lower left side, where the body's
    /// own gradient shows. A light of 0.55 lays on white at that opacity, and -0.35 a darkened pink
    /// at 0.35.
    /// </summary>
    public static readonly Sprite Gem = Faceted(
        "Gem", Color.Hex(0xF04FC0), "M6.5 3.5H17.5L22.5 9.5L12 21.5L1.5 9.5Z",
        ("M6.5 3.5L8 9.5H1.5Z", 0.3f), ("M12 3.5L16 9.5H8Z", 0.55f), ("M17.5 3.5L22.5 9.5H16Z", -0.1f),
        ("M8 9.5H16L12 21.5Z", 0.16f), ("M16 9.5H22.5L12 21.5Z", -0.35f));

    public static readonly Sprite Metal = Ingot("Metal", Color.Hex(0x9FB4D2));

    /// <summary>
    /// The last facet follows the outline's lower right curve backwards, so the two must be changed
    /// together or the shade leaves the heart's edge.
    /// </summary>
    public static readonly Sprite Life = Faceted(
        "Life", Color.Hex(0xFF3B4E), "M12 21.5C5 16 2 12.6 2 8.6A5.4 5.4 0 0 1 12 5.8A5.4 5.4 0 0 1 22 8.6C22 12.6 19 16 12 21.5Z",
        ("M4.2 9A3.4 3.4 0 0 1 8.4 5.4Q9.2 6.3 8.2 6.9Q6.2 7.3 5.8 9.2Q4.8 10 4.2 9Z", 0.75f),
        ("M12 21.5C19 16 22 12.6 22 8.6C20 13 16 16 12 18.5Z", -0.25f));

    /// <summary>
    /// Each facet string holds several triangles that meet at (12, 12.6), since one light serves
    /// them all.
    /// </summary>
    public static readonly Sprite Star = Faceted(
        "Star", Color.Hex(0xFFC21F), StarPath,
        ("M12 1.6V12.6L8.7 8.2ZM1.4 9.3L12 12.6L6.7 14.4ZM22.6 9.3L12 12.6L15.3 8.2Z", 0.35f),
        ("M5.4 21.7L12 12.6V18.2ZM18.6 21.7L12 12.6L17.3 14.4Z", -0.22f));

    /// <summary>
    /// Shares its path with Star, so an earned star drawn at the same place and size covers the
    /// hollow one.
    /// </summary>
    public static readonly Sprite EmptyStar =
        new GlyphSprite("Empty star") { Path = StarPath, Top = Theme.Ink, Bottom = Theme.Night, Outline = new(Theme.Slate, 1) };

    public static readonly Sprite Chest = ChestOf("Chest", Wood);
    public static readonly Sprite Coin = Medal("Crown", Theme.Gold);
    public static readonly Sprite Key = Shaded("KeyVariant", Theme.Gold);
    public static readonly Sprite Energy = Shaded("LightningBolt", Theme.Good);
    public static readonly Sprite Experience = Medal("StarFourPoints", Theme.Good);
    public static readonly Sprite Honor = Medal("ShieldStar", Theme.Bad);
    public static readonly Sprite Scroll = Shaded("ScriptText", Color.Hex(0xF0D49A));
    public static readonly Sprite Rune = Emblem("Creation", Theme.Magic);
    public static readonly Sprite Spellbook = Shaded("BookOpenVariant", Theme.Magic);
    public static readonly Sprite Trophy = Shaded("Trophy", Theme.Gold);
    public static readonly Sprite Gift = Shaded("Gift", Theme.Bad);

    // Places and people.
    public static readonly Sprite Map = Shaded("Map", Theme.Good);
    public static readonly Sprite Tower = Shaded("ChessRook", Steel);
    public static readonly Sprite Wall = Shaded("Wall", Color.Hex(0xCDB48E));
    public static readonly Sprite Builder = Shaded("Hammer", Color.Hex(0xF0B060));
    public static readonly Sprite Forge = Shaded("Anvil", Steel);
    public static readonly Sprite Shop = Shaded("Store", Theme.Gold);
    public static readonly Sprite Bag = Shaded("BagPersonal", Wood.Lighter(0.15f));
    /// <summary>
    /// Marked reads the names of both sprites at once, so Scroll and Star must be set before this
    /// field. Were either still null, the class would fail to initialise.
    /// </summary>
    public static readonly Sprite Quest = Marked(Scroll, Star);
    public static readonly Sprite Challenge = Shaded("SwordCross", Theme.Bad);
    public static readonly Sprite Leaderboard = Shaded("Podium", Theme.Gold);
    public static readonly Sprite Calendar = Shaded("CalendarStar", Theme.Sky);
    public static readonly Sprite Player = Shaded("Account", Theme.Sky);
    public static readonly Sprite Enemy = Shaded("Skull", Theme.Physical);
    public static readonly Sprite Wave = Shaded("FlagVariant", Theme.Fire);
    public static readonly Sprite Sell = Shaded("Sack", Theme.Gold);

    // Damage types, each with a shape of its own as well as a colour.
    public static readonly Sprite Physical = Shaded("Sword", Theme.Physical);
    public static readonly Sprite Fire = Shaded("Fire", Theme.Fire);
    public static readonly Sprite Frost = Shaded("Snowflake", Theme.Frost);
    public static readonly Sprite Chaos = Shaded("WeatherHurricane", Theme.Chaos);
    public static readonly Sprite Lightning = Shaded("Flash", Theme.Lightning);

    // Statistics.
    public static readonly Sprite Damage = Shaded("Sword", Theme.Bad);
    public static readonly Sprite Range = Shaded("Bullseye", Theme.Sky);
    public static readonly Sprite Speed = Shaded("Speedometer", Theme.Good);
    public static readonly Sprite Critical = Shaded("Flare", Theme.Gold);
    public static readonly Sprite Target = Shaded("CrosshairsGps", Theme.Parchment);
    public static readonly Sprite Armor = Shaded("Shield", Steel);

    /// <summary>
    /// Six facets around a square from 9 to 15, lightest at the top and darkest at the lower right.
    /// The left side and the middle of the foot stay bare and keep the body's colour. Each call
    /// makes a new sprite.
    /// </summary>
    public static Sprite Shard(string name, Color color) => Faceted(
        name, color, "M12 1L19 7.5V16.5L12 23L5 16.5V7.5Z",
        ("M12 1L9 9L5 7.5Z", 0.45f), ("M12 1L15 9H9Z", 0.7f), ("M9 9H15V15H9Z", 0.3f),
        ("M15 9L19 7.5V16.5L15 15Z", -0.22f), ("M15 15L19 16.5L12 23Z", -0.42f), ("M9 15L12 23L5 16.5Z", -0.15f));

    /// <summary>
    /// Only the top and the front are overlaid, one lighter and one darker. The left end is the
    /// bare body, which gives the third tone.
    /// </summary>
    public static Sprite Ingot(string name, Color color) => Faceted(
        name, color, "M3.5 11L14 5L20.5 7.5L22.8 13.2L10.4 20.5L1.2 16.8Z",
        ("M3.5 11L14 5L20.5 7.5L10 13.6Z", 0.55f), ("M10 13.6L20.5 7.5L22.8 13.2L10.4 20.5Z", -0.32f));

    /// <summary>
    /// The order is from back to front: body, straps, lock plate, keyhole. The dark band from 10.6
    /// to 12 overlaps the shaded lower half, which starts at 11, so it comes after it. Each strap's
    /// outer corner starts at 4.5 rather than 4, because the lid has curved down to about 4.4
    /// there. The colour changes the body alone; the fittings stay gold.
    /// </summary>
    public static Sprite ChestOf(string name, Color color) => new StackSprite(
        name,
        Faceted(name, color, "M2 20.5V9.5Q2 4 7 4H17Q22 4 22 9.5V20.5Z", ("M2 11H22V20.5H2Z", -0.25f), ("M2 10.6H22V12H2Z", -0.8f)),
        Patch("M4.6 20.5V4.5L7.2 4V20.5ZM16.8 20.5V4L19.4 4.5V20.5Z", Theme.Gold.Lighter(0.4f), Theme.Gold.Darker(0.2f)),
        Patch("M9.7 9H14.3V14L12 15.8L9.7 14Z", Theme.Gold.Lighter(0.5f), Theme.Gold),
        Patch("M11.3 11H12.7V13.6H11.3Z", Theme.Ink));
}
