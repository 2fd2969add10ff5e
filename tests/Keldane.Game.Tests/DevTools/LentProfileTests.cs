namespace Keldane.Tests.DevTools;

/// <summary>The copies that an unattended run sets aside before it wipes a profile that was lent to it.</summary>
public sealed class LentProfileTests
{
    [Fact]
    public void Copies_set_aside_in_the_same_second_each_keep_a_folder_of_their_own()
    {
        using var game = GameHost.InMenu();

        var first = LentProfile.SetAsideAndEraseAccount("walkover");
        var second = LentProfile.SetAsideAndEraseAccount("walkover");

        Assert.NotNull(first);
        Assert.NotEqual(first, second);
        Assert.All([first, second], copy => Assert.Contains("preferences.db", Directory.GetFiles(copy!).Select(Path.GetFileName)));
    }

    /// <summary>Half a copy cannot be put back whole, so none is left to be taken for one.</summary>
    [Fact]
    public void A_copy_that_cannot_be_finished_leaves_no_folder_behind_and_the_profile_as_it_was()
    {
        using var game = GameHost.InMenu();
        var highest = WorldProgressHandler.HighestLevel;
        var backup = Path.Combine(game.ProfileFolder, "preferences.backup.db");
        File.Delete(backup);

        using (DiskTrouble.Pipe(backup))
        {
            Assert.ThrowsAny<IOException>(() => LentProfile.SetAsideAndEraseAccount("walkover"));
        }

        Assert.Empty(Directory.GetDirectories(game.ProfileFolder, "progress-before-*"));
        Assert.Equal(highest, WorldProgressHandler.HighestLevel);
    }
}
