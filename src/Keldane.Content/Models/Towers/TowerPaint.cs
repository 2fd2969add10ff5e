/*
 * Keeps one palette that the tower models share, each entry made by Color.Hex from a six-digit hex
 * number. Models import it with using static and derive shades with Lighter and Darker, so a
 * change to an entry also shifts the shades made from it.
 */
namespace Keldane.Content;

/// <summary>The colours that towers are built in.</summary>
public static class TowerPaint
{
    public static readonly Color Stone = Color.Hex(0xD3CBB8);
    public static readonly Color Slate = Color.Hex(0x77809A);
    public static readonly Color Basalt = Color.Hex(0x544C70);
    public static readonly Color Marble = Color.Hex(0xF1EFF5);
    public static readonly Color Brick = Color.Hex(0xAE5238);
    public static readonly Color Wood = Color.Hex(0xB57B42);
    public static readonly Color DarkWood = Color.Hex(0x734A2B);
    public static readonly Color Iron = Color.Hex(0x454C60);
    public static readonly Color Steel = Color.Hex(0xC4CEDE);
    public static readonly Color Copper = Color.Hex(0xDB8445);
    public static readonly Color Gold = Color.Hex(0xFFC83A);
    public static readonly Color Soot = Color.Hex(0x1C1A28);
    public static readonly Color Bone = Color.Hex(0xF2E9CF);
    /// <summary>
    /// Besides dressing models, Crimson, Teal, Rose, Flame, Volt and a lightened Royal tell the
    /// boosts apart in TowerShells, so keep them easy to distinguish.
    /// </summary>
    public static readonly Color Crimson = Color.Hex(0xDB3C38);
    public static readonly Color Royal = Color.Hex(0x3468D6);
    public static readonly Color Teal = Color.Hex(0x23B5A0);
    public static readonly Color Rose = Color.Hex(0xFF6FAE);
    public static readonly Color Glacier = Color.Hex(0x5FA3DE);
    public static readonly Color Venom = Color.Hex(0x9BF03C);

    public static readonly Color Flame = Color.Hex(0xFF7420);
    public static readonly Color Ice = Color.Hex(0x6FD4FF);
    public static readonly Color Violet = Color.Hex(0xA650FF);
    public static readonly Color Volt = Color.Hex(0xFFDD2E);
}
