/*
 * Runs the built program as a separate process and checks what it writes and how it exits. Cases
 * that must fail go through Refusal, which insists on exit code 1 and hands back the output and
 * error texts for the test to search. The case that must succeed calls RealProgram directly and
 * then looks for what the run left in its profile folder.
 */
using System.Globalization;

namespace Halcorn.Desktop.Tests;

/// <summary>Starts the real program, with no display, and reads what it says.</summary>
public sealed class ProgramTests
{
    [Theory]
    [InlineData("--size", "big")]
    [InlineData("--size", "10x10")]
    [InlineData("--seed", "soon")]
    [InlineData("--level", "SANDBOX_LEVEL")]
    [InlineData("--colour", "red")]
    [InlineData("--developer", "bot")]
    public void ABadArgumentGetsTheUsage(string option, string value)
    {
        var (output, errors) = Refusal(option, value);

        Assert.Contains(option, errors);
        Assert.Contains("Usage:", output);
        // An exception that escaped would print a type name such as System.FormatException here.
        Assert.DoesNotContain("System.", errors);
    }

    [Theory]
    [InlineData("bot", "--until-level", "all")]
    [InlineData("monkey", "--events", "1e6")]
    [InlineData("monkey", "--after-level", "-3")]
    [InlineData("checks", "--seed", "12.5")]
    public void ACountThatIsNotAWholeNumberIsRefusedInWords(string command, string option, string value)
    {
        // The value -3 is whole in form, yet must be refused in the same words as 12.5 or "all".
        var (output, errors) = Refusal(command, option, value);

        Assert.Contains($"{option} needs a whole number", errors);
        Assert.Contains("Usage:", output);
    }

    [Fact]
    public void WhatStopsItStartingIsSaidInOneLine()
    {
        using var other = new TestHost();
        var (free, file) = (Path.Combine(other.ProfileFolder, "free"), Path.Combine(other.ProfileFolder, "file"));
        File.WriteAllText(file, "");
        // Opened in this process so that the run on this same profile folder below finds it in
        // use.
        Preferences.Open();

        // The folder "free" does not exist yet: the program gets far enough to create it and write
        // its log there before the missing display stops it.
        Assert.Contains("needs a display", OnlyLine(Refusal("--profile", free).Errors));
        Assert.Contains("needs a display", File.ReadAllText(Path.Combine(free, "keldane.log")));
        Assert.Contains("already using the profile", OnlyLine(Refusal("--profile", other.ProfileFolder).Errors));
        Assert.Contains("cannot use its profile folder", OnlyLine(Refusal("--profile", file).Errors));
    }

    [Theory]
    [InlineData("--profile", "{0}", "--seed", "5", "monkey", "--events", "5")]
    [InlineData("monkey", "--events", "5", "--seed", "5", "--profile", "{0}")]
    public void TheSharedOptionsMayStandBeforeTheCommandOrAfterIt(params string[] arguments)
    {
        var profile = Path.Combine(Directory.CreateTempSubdirectory("keldane-options-").FullName, "profile");
        try
        {
            // Only "{0}" is replaced, by a folder the program must create; the other arguments
            // pass through unchanged.
            var run = RealProgram.Run([.. arguments.Select(each => string.Format(CultureInfo.InvariantCulture, each, profile))]);

            Assert.True(run.ExitCode == 0, run.ToString());
            Assert.StartsWith("seed 5", run.Output);
            Assert.True(File.Exists(Path.Combine(profile, "preferences.db")), "The profile that was given was not used.");
        }
        finally
        {
            // Removes the temporary parent, and the profile inside it.
            Directory.Delete(Path.GetDirectoryName(profile)!, recursive: true);
        }
    }

    /// <summary>
    /// Trim drops the closing line break, which would otherwise count as a second, empty line.
    /// </summary>
    private static string OnlyLine(string text) => Assert.Single(text.Trim().Split('\n'));

    private static (string Output, string Errors) Refusal(params string[] arguments)
    {
        var run = RealProgram.Run(arguments);
        Assert.Equal(1, run.ExitCode);
        return (run.Output, run.Errors);
    }
}
