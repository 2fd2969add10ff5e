namespace Halcorn.Engine.Tests;

/// <summary>A profile that cannot take writes for a while, for real: the player is told, nothing is lost, and all is saved once it can be.</summary>
public sealed class DiskTroubleTests : IDisposable
{
    private const int BigValueLength = 100_000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Longer than the writer waits before it tries a failed write again, with a file of its own.</summary>
    private static readonly TimeSpan WriterRetry = TimeSpan.FromSeconds(1.5);

    private readonly string root = Directory.CreateTempSubdirectory("halcorn-disk-").FullName;

    private string Profile => Path.Combine(root, "profile");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void A_read_only_profile_keeps_its_values_in_play_and_saves_them_when_it_can_be_written_again()
    {
        using (Start()) Preferences.SetString("GEMS", "1");

        using (var game = Start())
        {
            using (DiskTrouble.ReadOnly(Profile))
            {
                Preferences.SetString("GEMS", "2");
                game.Frame(0);
                Assert.Contains("not read-only", NextNotice());
                Assert.Equal("2", Preferences.GetString("GEMS"));
            }

            Assert.Contains("saved again", NextNotice());
        }

        AssertSaved("GEMS", "2");
    }

    [AdministratorFact]
    public void A_full_disk_keeps_the_values_in_play_and_they_are_saved_once_there_is_room()
    {
        var big = new string('2', BigValueLength);
        using var disk = DiskTrouble.SmallDisk(Profile);
        using (var game = Start())
        {
            Preferences.SetString("GEMS", "1");
            game.Frame(0);
            var filler = DiskTrouble.Fill(Profile);

            Preferences.SetString("GEMS", big);
            game.Frame(0);
            Assert.Contains("the disk is not full", NextNotice());
            Assert.Equal(big, Preferences.GetString("GEMS"));

            File.Delete(filler);
            Assert.Contains("saved again", NextNotice());
        }

        AssertSaved("GEMS", big);
    }

    [AdministratorFact]
    public void A_game_that_closes_on_a_full_disk_leaves_no_unfinished_files_behind()
    {
        using var disk = DiskTrouble.SmallDisk(Profile);
        using (var game = Start())
        {
            Preferences.SetString("GEMS", "1");
            game.Frame(0);
            DiskTrouble.Fill(Profile);

            Preferences.SetString("GEMS", new string('2', BigValueLength));
            game.Frame(0);
            Assert.Contains("the disk is not full", NextNotice());
            Thread.Sleep(WriterRetry);
        }

        Assert.Empty(Directory.GetFiles(Profile, "*.new"));
    }

    private void AssertSaved(string key, string value)
    {
        using (Start())
        {
            Assert.Equal(value, Preferences.GetString(key));
            Assert.Null(Preferences.TakeNotice());
        }
    }

    private static string? NextNotice()
    {
        string? notice = null;
        SpinWait.SpinUntil(() => (notice = Preferences.TakeNotice()) is not null, Patience);
        return notice;
    }

    private Runtime Start()
    {
        var game = new Runtime(new RuntimeOptions { ProfileFolder = Profile });
        Preferences.Open();
        return game;
    }
}
