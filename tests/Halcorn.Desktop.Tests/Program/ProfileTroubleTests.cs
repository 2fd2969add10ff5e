using System.Runtime.Versioning;

namespace Halcorn.Desktop.Tests;

/// <summary>The real program on a profile in trouble, met as a player meets it: it plays on, says what is wrong, and spoils nothing.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class ProfileTroubleTests : IDisposable
{
    private const UnixFileMode NoAccess = UnixFileMode.None;
    private const UnixFileMode ReadOnlyFolder = UnixFileMode.UserRead | UnixFileMode.UserExecute;
    private const UnixFileMode ReadOnlyFile = UnixFileMode.UserRead;

    private readonly string root = Directory.CreateTempSubdirectory("keldane-trouble-").FullName;

    private string Profile => Path.Combine(root, "profile");

    private string Progress => Path.Combine(Profile, "preferences.db");

    private string LogFile => Path.Combine(Profile, "keldane.log");

    public void Dispose()
    {
        foreach (var path in Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Prepend(root))
            File.SetUnixFileMode(path, File.GetUnixFileMode(path) | UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Directory.Delete(root, recursive: true);
    }

    [Fact]
    public void ALogThatCannotBeOpenedGoesToStandardErrorAndTheGamePlaysOn()
    {
        Monkey();
        File.SetUnixFileMode(LogFile, NoAccess);

        var run = Monkey();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("The log cannot be written", run.Errors);
        Assert.Contains("INF Keldane", run.Errors);
        Assert.DoesNotContain("cannot be saved", run.Errors);
    }

    [Fact]
    public void AReadOnlyProfileIsPlayedWithTheLogOnStandardErrorAndAWordThatProgressCannotBeSaved()
    {
        Monkey();
        foreach (var file in Directory.GetFiles(Profile)) File.SetUnixFileMode(file, ReadOnlyFile);
        File.SetUnixFileMode(Profile, ReadOnlyFolder);

        var run = Monkey();

        // The account is out of reach too, which is trouble that the game plays through, not a fault that ends the run.
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("gestures", run.Output);
        Assert.Contains("The log cannot be written", run.Errors);
        Assert.Contains("Your account in", run.Errors);
        Assert.Contains("Your progress cannot be saved", run.Errors);
    }

    [Fact]
    public void ProgressThatMayNotBeReadIsLeftWhereItIsAndNotTakenForDamaged()
    {
        Monkey();
        var bytes = File.ReadAllBytes(Progress);
        File.SetUnixFileMode(Progress, NoAccess);

        var run = Monkey();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("Your saved progress cannot be opened", run.Errors);
        Assert.Empty(Directory.GetFiles(Profile, "*.damaged-*"));
        Assert.Equal(NoAccess, File.GetUnixFileMode(Progress));
        File.SetUnixFileMode(Progress, ReadOnlyFile);
        Assert.Equal(bytes, File.ReadAllBytes(Progress));
    }

    [AdministratorFact]
    public void AGameOnAFullDiskEndsWithoutACrashAndLeavesNoUnfinishedFiles()
    {
        using var disk = DiskTrouble.SmallDisk(Profile);
        DiskTrouble.Fill(Profile);

        var run = Monkey();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains("gestures", run.Output);
        Assert.DoesNotContain("Unhandled exception", run.Errors);
        Assert.Contains("Your progress cannot be saved", run.Errors);
        Assert.Empty(Directory.GetFiles(Profile, "*.new"));
    }

    private RealProgram.Outcome Monkey() =>
        RealProgram.Run(["monkey", "--events", "20", "--seed", "5", "--profile", Profile], asPlayer: true);
}
