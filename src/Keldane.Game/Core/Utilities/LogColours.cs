namespace Keldane;

/// <summary>Yellow is for progress and warnings, green for success, magenta for loading and red for errors.</summary>
public static class LogColours
{
    public static readonly Color Yellow = Color.Hex(0xFFEB04);
    public static readonly Color Green = Color.Hex(0x00FF00);
    public static readonly Color Magenta = Color.Hex(0xFF00FF);
    public static readonly Color Red = Color.Hex(0xFF0000);
}
