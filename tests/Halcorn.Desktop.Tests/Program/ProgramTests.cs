using System.Diagnostics;

namespace Halcorn.Desktop.Tests;

/// <summary>Starts the real program, with no display, in the ways that it must refuse.</summary>
public sealed class ProgramTests
{
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "10x10")]
    [InlineData("--seed", "soon")]
    [InlineData("--level", "SANDBOX_LEVEL")]
    [InlineData("--colour", "red")]
    public void ABadArgumentGetsTheUsage(string option, string value)
    {
        var (output, errors) = Refusal(option, value);

        Assert.Contains(option, errors);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void WhatStopsItStartingIsSaidInOneLine()
    {
        using var other = new TestHost();
        var (free, file) = (Path.Combine(other.ProfileFolder, "free"), Path.Combine(other.ProfileFolder, "file"));
        File.WriteAllText(file, "");
        Preferences.Open();

        Assert.Contains("needs a display", OnlyLine(Refusal("--profile", free).Errors));
        Assert.Contains("needs a display", File.ReadAllText(Path.Combine(free, "keldane.log")));
        Assert.Contains("already using the profile", OnlyLine(Refusal("--profile", other.ProfileFolder).Errors));
        Assert.Contains("cannot use its profile folder", OnlyLine(Refusal("--profile", file).Errors));
    }

    private static string OnlyLine(string text) => Assert.Single(text.Trim().Split('\n'));

    private static (string Output, string Errors) Refusal(params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "keldane.dll"), .. arguments])
        {
            RedirectStandardOutput = true, RedirectStandardError = true, Environment = { ["SDL_VIDEO_DRIVER"] = "x11", ["DISPLAY"] = null },
        };
        using var program = Process.Start(start)!;
        if (!program.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            program.Kill();
            Assert.Fail("The program went on running.");
        }

        Assert.Equal(1, program.ExitCode);
        return (program.StandardOutput.ReadToEnd(), program.StandardError.ReadToEnd());
    }
}
