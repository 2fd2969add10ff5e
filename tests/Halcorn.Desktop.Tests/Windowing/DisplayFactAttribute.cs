namespace Halcorn.Desktop.Tests;

/// <summary>A test that needs an X display and xdotool. Where one is required it runs regardless, and fails.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (Variable("KELDANE_REQUIRE_DISPLAY").Length > 0) return;
        if (!OperatingSystem.IsLinux() || Variable("DISPLAY").Length == 0)
            Skip = "There is no X display. Run under xvfb-run, as .ci/run does.";
        else if (!Variable("PATH").Split(Path.PathSeparator).Any(folder => File.Exists(Path.Combine(folder, "xdotool"))))
            Skip = "xdotool is not installed.";
    }

    private static string Variable(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
