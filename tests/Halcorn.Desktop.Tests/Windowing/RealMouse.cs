using System.Diagnostics;

namespace Halcorn.Desktop.Tests;

/// <summary>Moves and clicks the display's own pointer, through xdotool.</summary>
internal static class RealMouse
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Vector2 ToPixel(Vector2 point) => new(point.X * Display.Scale, Display.Size.Y - point.Y * Display.Scale);

    public static void Xdotool(string arguments)
    {
        using var xdotool = Process.Start("xdotool", arguments);
        if (!xdotool.WaitForExit(Patience)) xdotool.Kill();
        Assert.True(xdotool is { HasExited: true, ExitCode: 0 }, $"xdotool {arguments} failed");
    }

    /// <summary>Moves to a point of the interface in the window of that title, and does something there.</summary>
    public static void PointAt(string title, Vector2 point, string? action = null)
    {
        var pixel = ToPixel(point);
        Xdotool($"search --sync --name \"^{title}$\" mousemove --window %1 {(int)pixel.X} {(int)pixel.Y}");
        if (action is not null) Xdotool(action);
    }
}
