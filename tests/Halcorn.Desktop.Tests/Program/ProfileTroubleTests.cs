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
    public void A_log_that_cannot_be_opened_goes_to_standard_error_and_the_game_plays_on()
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
    public void A_read_only_profile_is_played_with_the_log_on_standard_error_and_a_word_that_progress_cannot_be_saved()
    {
        Monkey();
        foreach (var file in Directory.GetFiles(Profile)) File.SetUnixFileMode(file, ReadOnlyFile);
        File.SetUnixFileMode(Profile, ReadOnlyFolder);

        var run = Monkey();

        // The account store has troubles of its own in such a profile, which may end the run early; this is about starting.
        Assert.Contains("gestures", run.Output);
        Assert.Contains("The log cannot be written", run.Errors);
        Assert.Contains("Your progress cannot be saved", run.Errors);
    }

    [Fact]
    public void Progress_that_may_not_be_read_is_left_where_it_is_and_not_taken_for_damaged()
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
    public void A_game_on_a_full_disk_ends_without_a_crash_and_leaves_no_unfinished_files()
    {
        using var disk = DiskTrouble.SmallDisk(Profile);
        DiskTrouble.Fill(Profile);

        var run = Monkey();

        Assert.Contains("gestures", run.Output);
        Assert.DoesNotContain("Unhandled exception", run.Errors);
        Assert.Contains("Your progress cannot be saved", run.Errors);
        Assert.Empty(Directory.GetFiles(Profile, "*.new"));
    }

    private RealProgram.Outcome Monkey() =>
        RealProgram.Run(["monkey", "--events", "20", "--seed", "5", "--profile", Profile], asPlayer: true);
}
