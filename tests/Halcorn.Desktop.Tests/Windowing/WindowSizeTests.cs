using System.Diagnostics;

namespace Halcorn.Desktop.Tests;

/// <summary>The first window fits the screen it opens on, whatever size it was asked for, and keeps the shape it was asked for.</summary>
public sealed class WindowSizeTests
{
    [DisplayFact]
    public void TheFirstWindowFitsTheScreenAndKeepsItsShape()
    {
        var screen = Screen();
        var (wide, tall) = (screen.Width, screen.Height);
        var cases = new (string Shape, int Width, int Height)[]
        {
            ("16:9, twice the screen", 2 * wide, 2 * wide * 9 / 16),
            ("4:3, taller than the screen", tall * 4 / 3 * 2, tall * 2),
            ("21:9, wider than the screen", 3 * wide, 3 * wide * 9 / 21),
            ("16:9, the screen's own width", wide, wide * 9 / 16),
        };

        foreach (var (shape, width, height) in cases)
        {
            var seen = Open(width, height);
            Assert.True(seen is { X: >= 0, Y: >= 0 } && seen.Right <= wide && seen.Bottom <= tall,
                $"{shape}: asked for {width}x{height}, the window is {seen} on a screen of {wide}x{tall}");
            Assert.Equal(width / (double)height, seen.Width / (double)seen.Height, tolerance: 0.01);

            // It is shrunk only as far as it must be, leaving room for the frame that the desktop draws around it.
            var share = Math.Max(seen.Width / (double)wide, seen.Height / (double)tall);
            Assert.Equal(GameWindow.LargestShareOfDesktop, share, tolerance: 0.01);
        }

        var small = Open(640, 360);
        Assert.Equal((640, 360), (small.Width, small.Height));
    }

    /// <summary>A dense display enlarges the window by its scale as far as the desktop has room; a scale under 1 never shrinks it.</summary>
    [Theory]
    [InlineData(1920, 1050, 1, 1280, 720)]
    [InlineData(1366, 738, 1, 1181, 664)]
    [InlineData(3840, 2100, 2, 2560, 1440)]
    [InlineData(2560, 1400, 2, 2240, 1260)]
    [InlineData(1920, 1050, 0.75f, 1280, 720)]
    public void OpensEnlargedOnADenseDisplayAsFarAsTheDesktopHasRoom(int desktopWidth, int desktopHeight, float scale, int width, int height)
    {
        Assert.Equal((width, height), GameWindow.Fit(1280, 720, desktopWidth, desktopHeight, scale));
    }

    /// <summary>The virtual screen of the tests has no panels, so all of it is the desktop's usable area.</summary>
    private static (int Width, int Height) Screen()
    {
        var values = Ask("getdisplaygeometry --shell");
        return (values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Where the display itself puts the window, and how large it is there.</summary>
    private static Bounds Open(int width, int height)
    {
        var title = $"Window size test {Environment.ProcessId} {width}x{height}";
        using var window = new GameWindow(title, width, height);
        var values = Ask($"search --sync --name \"^{title}$\" getwindowgeometry --shell");
        return new Bounds(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    private static Dictionary<string, int> Ask(string arguments)
    {
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var answer = xdotool.StandardOutput.ReadToEnd();
        Assert.True(xdotool.WaitForExit(RealMouse.Patience) && xdotool.ExitCode == 0, $"xdotool {arguments} failed");
        return answer.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split('='))
            .Where(pair => pair.Length == 2 && int.TryParse(pair[1], out _)).ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
    }

    private readonly record struct Bounds(int X, int Y, int Width, int Height)
    {
        public int Right => X + Width;

        public int Bottom => Y + Height;
    }
}
