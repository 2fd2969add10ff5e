using System.Diagnostics;

namespace Halcorn.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private const int SaverKeys = 200;

    /// <summary>Where the header of an SQLite file tells the format of its tables, which SQLite refuses past the formats it knows.</summary>
    private const int SchemaFormatByte = 47;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Longer than the writer waits before it tries a failed write again.</summary>
    private static readonly TimeSpan PreferenceRetry = TimeSpan.FromSeconds(1.5);

    private readonly string root = Directory.CreateTempSubdirectory("halcorn-saving-").FullName;

    private string Profile => Path.Combine(root, "profile");

    private string Current => Path.Combine(Profile, "preferences.db");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void Values_and_deletions_outlast_the_game_even_from_its_last_frame()
    {
        const string awkward = "it's\0 \"naïve\"\n🏰";
        using (var game = Start())
        {
            Preferences.SetString("WIPED", "1");
            game.Frame(0);
            Preferences.DeleteAll();
            Preferences.SetString("DELETED", "1");
            Preferences.SetString("EMPTY", "");
            Preferences.SetString("NUMBER", "007");
            game.Frame(0);
            Preferences.DeleteKey("DELETED");
            Preferences.SetString("AWKWARD", awkward);
        }

        using (Start())
        {
            Assert.Equal(["EMPTY"], new[] { "WIPED", "DELETED", "EMPTY" }.Where(Preferences.HasKey));
            Assert.Equal("007", Preferences.GetString("NUMBER"));
            Assert.Equal(awkward, Preferences.GetString("AWKWARD"));
            Assert.Null(Preferences.TakeNotice());
        }
    }

    [Fact]
    public void A_flush_puts_the_frame_so_far_on_the_disk_and_a_kill_keeps_only_whole_frames_before_it()
    {
        var game = Start();
        Preferences.SetString("EARLIER", "1");
        game.Frame(0);
        Preferences.SetString("OWED", "1");

        var took = Stopwatch.StartNew();
        Assert.True(Preferences.Flush(Patience));
        took.Stop();
        Assert.Equal("1", new PreferenceFile(Current).Read()["OWED"]);

        Preferences.SetString("LOST", "1");
        game.Kill();
        using (Start())
        {
            Assert.Equal([true, true, false], new[] { "EARLIER", "OWED", "LOST" }.Select(Preferences.HasKey));
            Assert.Null(Preferences.TakeNotice());
        }

        Assert.True(took.Elapsed < TimeSpan.FromSeconds(1), $"A flush took {took.Elapsed.TotalMilliseconds} ms.");
    }

    [Theory]
    [InlineData("emptied")]
    [InlineData("truncated")]
    [InlineData("noise")]
    [InlineData("one letter")]
    [InlineData("a format of no known kind")]
    public void A_damaged_file_is_kept_aside_and_the_last_good_copy_is_used(string damage)
    {
        Save("GEMS", "plenty");
        var bytes = File.ReadAllBytes(Current);
        bytes = damage switch
        {
            "emptied" => [],
            "truncated" => bytes[..(bytes.Length / 2)],
            "noise" => [.. bytes.Select((value, index) => (byte)(value + index))],
            "a format of no known kind" => [.. bytes.Select((value, index) => index == SchemaFormatByte ? (byte)9 : value)],
            _ => [.. bytes.Select((value, index) => index == bytes.AsSpan().IndexOf("plenty"u8) ? (byte)'b' : value)],
        };
        File.WriteAllBytes(Current, bytes);

        using (Start())
        {
            Assert.Equal("plenty", Preferences.GetString("GEMS"));
            Assert.Contains("last good copy", Preferences.TakeNotice());
        }

        Assert.Equal(bytes, File.ReadAllBytes(Current + ".damaged-1"));
        using (Start())
        {
            Assert.Equal("plenty", Preferences.GetString("GEMS"));
            Assert.Null(Preferences.TakeNotice());
        }
    }

    [Fact]
    public void With_no_good_copy_the_game_starts_afresh_and_overwrites_nothing()
    {
        Save("GEMS", "plenty");
        File.WriteAllText(Current + ".damaged-1", "earlier");
        File.WriteAllText(Current, "current");
        File.WriteAllText(Path.Combine(Profile, "preferences.backup.db"), "backup");

        using (Start())
        {
            Assert.False(Preferences.HasKey("GEMS"));
            Assert.Contains("starts afresh", Preferences.TakeNotice());
        }

        Assert.Equal(["backup", "current", "earlier"], Directory.GetFiles(Profile, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Theory]
    [InlineData("preferences.db-journal")]
    [InlineData("preferences.db-wal")]
    [InlineData("preferences.db")]
    public void A_folder_in_place_of_the_file_or_its_journal_sets_nothing_aside_and_the_progress_comes_back_once_it_is_gone(string name)
    {
        Save("LEVEL", "2");
        var older = File.ReadAllBytes(Current);
        Save("LEVEL", "4");
        var current = File.ReadAllBytes(Current);
        File.WriteAllBytes(Path.Combine(Profile, "preferences.backup.db"), older);
        if (name == "preferences.db") File.Move(Current, Path.Combine(root, "kept.db"));
        var folder = Directory.CreateDirectory(Path.Combine(Profile, name, "in the way")).Parent!;

        using (Start())
        {
            Assert.Equal("2", Preferences.GetString("LEVEL"));
            Assert.Contains($"{name} is not a plain file but a folder", Preferences.TakeNotice());
            Preferences.SetString("LEVEL", "3");
        }

        Assert.Empty(Directory.GetFiles(Profile, "*.damaged-*"));
        folder.Delete(recursive: true);
        if (name == "preferences.db") File.Move(Path.Combine(root, "kept.db"), Current);
        Assert.Equal(current, File.ReadAllBytes(Current));
        using (Start())
        {
            Assert.Equal("4", Preferences.GetString("LEVEL"));
        }
    }

    [Fact]
    public void A_file_damaged_in_play_is_told_as_damaged_and_written_anew_from_the_progress_in_memory()
    {
        using var game = Start();
        Preferences.SetString("GEMS", "5");
        Assert.True(Preferences.Flush(Patience));
        File.WriteAllBytes(Current, [.. Enumerable.Repeat((byte)'x', 8192)]);

        Preferences.SetString("GEMS", "6");
        game.Frame(0);
        var notice = NextNotice();

        Assert.Contains("Its file is damaged, and the game writes it anew", notice);
        Assert.DoesNotContain("SQLite", notice);
        Assert.Contains("saved again", NextNotice());
        Assert.Equal("6", new PreferenceFile(Current).Read()["GEMS"]);
    }

    [Fact]
    public void A_failed_write_is_reported_and_tried_again_by_itself()
    {
        var obstruction = Directory.CreateDirectory(Current + ".new");
        using (var game = Start())
        {
            Preferences.SetString("GEMS", "5");
            game.Frame(0);
            Assert.Contains("cannot be saved", NextNotice());
            Assert.Equal("5", Preferences.GetString("GEMS"));

            obstruction.Delete();
            Assert.Contains("saved again", NextNotice());
            Assert.Equal("5", new PreferenceFile(Current).Read()["GEMS"]);
        }
    }

    /// <summary>A run that leaves the progress out of reach saves nothing, and whatever waits for the disk must hear so.</summary>
    /// <summary>
    /// A flush with nothing new to carry still says whether the progress can be saved: what asks follows from a change that may have
    /// been made in an earlier frame, or that will be, and the disk that failed it fails this one too.
    /// </summary>
    [Fact]
    public void A_flush_with_nothing_new_and_the_saving_state_tell_that_the_progress_cannot_be_saved()
    {
        Save("GEMS", "1");
        File.Delete(Current);
        Directory.CreateDirectory(Current);

        using (var game = Start())
        {
            game.Frame(0);
            Assert.False(Preferences.Flush(Patience));
            Assert.False(Preferences.IsSaving);
        }

        Directory.Delete(Current);
        using (Start())
        {
            Assert.True(Preferences.Flush(Patience));
            Assert.True(Preferences.IsSaving);
        }
    }

    [Theory]
    [InlineData("preferences.db")]
    [InlineData("preferences.db-journal")]
    public void A_flush_fails_while_the_progress_is_out_of_reach_and_nothing_is_written(string pipe)
    {
        Save("GEMS", "1");
        File.Delete(Path.Combine(Profile, pipe));

        using (DiskTrouble.Pipe(Path.Combine(Profile, pipe)))
        using (var game = Start())
        {
            Preferences.SetString("GEMS", "2");
            Assert.False(Preferences.Flush(Patience));
            game.Frame(0);
            Assert.False(Preferences.Flush(Patience));
        }

        Assert.All(
            new[] { Current, Path.Combine(Profile, "preferences.backup.db") }.Where(File.Exists),
            file => Assert.Equal("1", new PreferenceFile(file).Read()["GEMS"]));
    }

    [Theory]
    [InlineData("preferences.db")]
    [InlineData("preferences.backup.db")]
    public void No_draft_is_left_behind_when_a_folder_stands_where_it_would_go(string target)
    {
        Directory.CreateDirectory(Path.Combine(Profile, target, "in the way"));

        // The progress is written as the game closes, and its last good copy made from it.
        Save("GEMS", "5");

        Assert.Empty(Directory.GetFiles(Profile, "*.new"));
    }

    [Fact]
    public void A_last_good_copy_that_cannot_be_written_is_told_apart_from_the_progress_itself()
    {
        Save("GEMS", "1");
        var backup = Path.Combine(Profile, "preferences.backup.db");
        File.Delete(backup);
        Directory.CreateDirectory(Path.Combine(backup, "in the way"));

        using var game = Start();
        Preferences.SetString("GEMS", "2");
        game.Frame(0);
        Assert.Contains("last good copy of your progress cannot be written", NextNotice());

        Assert.True(SpinWait.SpinUntil(() => new PreferenceFile(Current).Read()["GEMS"] == "2", Patience), "The progress was not saved.");
        Thread.Sleep(PreferenceRetry);
        Assert.Null(Preferences.TakeNotice());
    }

    [Fact]
    public void A_last_good_copy_that_failed_before_the_progress_was_saved_is_tried_again_and_not_told_of_once_it_works()
    {
        Save("GEMS", "1");
        var backup = Path.Combine(Profile, "preferences.backup.db");
        File.Delete(backup);
        var obstacle = Directory.CreateDirectory(Path.Combine(backup, "in the way")).Parent!;
        var notices = new List<string>();
        using var archive = new PreferenceArchive(Profile, notices.Add, _ => { });
        archive.Load();
        archive.BackUp();

        obstacle.Delete(recursive: true);
        archive.Apply(new() { ["GEMS"] = "2" });
        archive.Save();

        Assert.Empty(notices);
        Assert.Equal("2", new PreferenceFile(backup).Read()["GEMS"]);
    }

    [Fact]
    public void A_profile_that_cannot_be_created_still_lets_the_game_run()
    {
        File.WriteAllText(Profile, "a file where the folder should be");
        using var game = Start();
        Preferences.SetString("GEMS", "5");
        game.Frame(0);

        Assert.Equal("5", Preferences.GetString("GEMS"));
        Assert.Contains("cannot be saved", Preferences.TakeNotice());
    }

    [Fact]
    public void Notices_of_the_progress_and_of_another_store_that_meet_the_same_trouble_are_taken_together_and_once()
    {
        File.WriteAllText(Profile, "a file where the folder should be");
        using var game = Start();
        Preferences.Tell("The account cannot be reached.");
        Preferences.SetString("GEMS", "5");
        game.Frame(0);

        var notices = Preferences.TakeNotices();

        Assert.Equal(2, notices.Count);
        Assert.Contains(notices, notice => notice.Contains("Your progress cannot be saved"));
        Assert.Contains("The account cannot be reached.", notices);
        Assert.Empty(Preferences.TakeNotices());
        Assert.Null(Preferences.TakeNotice());
    }

    [Fact]
    public void A_second_game_is_refused_until_the_first_has_gone()
    {
        using var game = Start();
        using var first = StartSaver();

        Assert.Contains(Profile, Assert.Throws<ProfileInUseException>(Preferences.Open).Message);

        Kill(first);
        Preferences.Open();
    }

    [Fact]
    public void A_game_killed_at_any_moment_leaves_whole_frames()
    {
        var lastFrame = 0;
        for (var round = 0; round < 8 || (lastFrame == 0 && round < 100); round++)
        {
            using (var saver = StartSaver())
            {
                Thread.Sleep(Random.Shared.Next(200));
                Kill(saver);
            }

            using var game = Start();
            var stamps = Enumerable.Range(0, SaverKeys).Select(key => int.Parse(Preferences.GetString($"KEY_{key}", "0")));
            var frame = Assert.Single(stamps.Distinct());
            Assert.Null(Preferences.TakeNotice());
            Assert.True(frame >= lastFrame, "Saved frames were lost.");
            lastFrame = frame;
        }

        Assert.True(lastFrame > 0, "Nothing was ever saved.");
    }

    private static string? NextNotice()
    {
        string? notice = null;
        SpinWait.SpinUntil(() => (notice = Preferences.TakeNotice()) is not null, Patience);
        return notice;
    }

    private static void Kill(Process process)
    {
        process.Kill();
        process.WaitForExit();
    }

    private Runtime Start() => new(new RuntimeOptions { ProfileFolder = Profile });

    private void Save(string key, string value)
    {
        using var game = Start();
        Preferences.SetString(key, value);
    }

    private Process StartSaver()
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Halcorn.EndlessSaver.dll"), Profile, $"{SaverKeys}"];
        var saver = Process.Start(new ProcessStartInfo(dotnet, arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        Assert.Equal("open", saver.StandardOutput.ReadLine());
        return saver;
    }
}
