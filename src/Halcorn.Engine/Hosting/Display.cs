namespace Halcorn.Engine;

/// <summary>The screen. The host sets what it is; the game sets what it wishes of it.</summary>
public static class Display
{
    private static readonly Vector2 SmallestReferenceSize = new(1920, 1080);

    /// <summary>The size of the window in pixels.</summary>
    public static Vector2 Size { get; set; }

    /// <summary>Pixels to one interface unit.</summary>
    public static float Scale => MathF.Max(MathF.Min(Size.X / SmallestReferenceSize.X, Size.Y / SmallestReferenceSize.Y), 1e-3f);

    /// <summary>The screen in interface units: 1920×1080, grown along one axis to the shape of the window.</summary>
    public static Vector2 ReferenceSize => Vector2.Max(Size / Scale, SmallestReferenceSize);

    /// <summary>Whether a window shows the game. Work that only changes the picture can be left out when none does.</summary>
    public static bool IsPresented { get; set; }

    /// <summary>The most frames drawn in a second; 0 or less for no limit.</summary>
    public static int FrameCap { get; set; }

    public static bool VerticalSync { get; set; }

    public static bool AntiAliasing { get; set; }

    internal static void Reset() => (Size, IsPresented, FrameCap, VerticalSync, AntiAliasing) = (SmallestReferenceSize, false, 60, true, true);
}
