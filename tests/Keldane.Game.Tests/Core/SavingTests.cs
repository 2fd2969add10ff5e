/*
 * Checks what outlives a restart and how stored text and save files are read back. Each test works
 * in a GameHost of its own and disposes of it at the end. Storage keeps single values as text
 * under a key, and its typed readers interpret that text on each call. SaveManager keeps one
 * object per named file and gives back only types that were declared, so Declare comes before Save
 * or Load.
 */
using System.Globalization;

namespace Keldane.Tests;

public sealed class SavingTests
{
    [Fact]
    public void Settings_and_saved_values_survive_a_restart_and_settings_apply_in_batches()
    {
        using var game = GameHost.AtLanding();
        var options = SettingsManager.Instance.UserSettingsHandler;
        options.MusicVolume = 0.8f;
        options.FPS60CapEnabled = true;
        var music = Scenes.Find<MusicHandler>()!.Require<AudioSource>();
        // The music still has its old volume, because a changed option reaches the game only
        // through ApplySettings.
        Assert.Equal(0.35f, music.Volume);
        SettingsManager.Instance.ApplySettings();
        Assert.Equal((0.8f, 60), (music.Volume, Display.FrameCap));
        // ApplySettings does not follow this change, yet the cap reads 120 after the restart: the
        // option is kept without it and takes effect at the next start.
        options.FPS60CapEnabled = false;
        new StorableInt("COUNT").Mod(-5);

        game.Restart();
        game.OpenLanding();
        Assert.Equal((0.8f, 120), (Scenes.Find<MusicHandler>()!.Require<AudioSource>().Volume, Display.FrameCap));
        Assert.Equal(-5, new StorableInt("COUNT").Get());
    }

    /// <summary>
    /// One text can mean different things: "0.5" is 0 as an int, 0.5 as a float and false as a
    /// bool. A decimal comma, NaN and empty text give 0 as a float instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("1", 1, 1f, true)]
    [InlineData("2", 2, 2f, false)]
    [InlineData("0.5", 0, 0.5f, false)]
    [InlineData("0,5", 0, 0f, false)]
    [InlineData("NaN", 0, 0f, false)]
    [InlineData("", 0, 0f, false)]
    public void Each_reader_takes_the_stored_text_by_its_own_rule(string text, int asInt, float asFloat, bool asBool)
    {
        using var game = new GameHost();
        Storage.SetString("KEY", text);
        Assert.Equal((asInt, asFloat, asBool), (Storage.GetInt("KEY"), Storage.GetFloat("KEY"), Storage.GetBool("KEY")));
    }

    [Fact]
    public void Numbers_are_stored_the_same_in_every_locale()
    {
        using var game = new GameHost();
        var before = CultureInfo.CurrentCulture;
        // Clone gives a writable copy, whereas the current culture itself may be read-only.
        var commas = (CultureInfo)before.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        Storage.SetFloat("KEY", 0.5f);
        CultureInfo.CurrentCulture = before;
        Assert.Equal("0.5", Storage.GetString("KEY"));
    }

    [Fact]
    public void A_save_that_fails_leaves_the_previous_one()
    {
        using var game = new GameHost();
        SaveManager.Declare<Score>();
        SaveManager.Save("best", new Score(3));
        // NaN cannot be written as a JSON number, so this save throws, and the load below must
        // still find the 3 points saved before it.
        Assert.Throws<ArgumentException>(() => SaveManager.Save("best", new Score(float.NaN)));
        Assert.Equal(new Score(3), SaveManager.Load(SaveManager.PathOf("best")));
    }

    [Fact]
    public void A_save_that_cannot_take_its_place_leaves_no_draft_behind()
    {
        using var game = new GameHost();
        SaveManager.Declare<Score>();
        // A folder with something in it stands where the save file belongs, so the finished draft
        // cannot be moved there. The exception's type may differ by platform, hence the two
        // accepted below.
        Directory.CreateDirectory(Path.Combine(SaveManager.PathOf("best"), "in the way"));

        var error = Record.Exception(() => SaveManager.Save("best", new Score(3)));

        Assert.True(error is IOException or UnauthorizedAccessException, $"{error}");
        Assert.False(File.Exists(SaveManager.PathOf("best") + ".new"));
    }

    [Theory]
    [InlineData("""{ "Type": "System.Diagnostics.Process", "Data": {} }""")]
    [InlineData("""{ "Type": "Score" }""")]
    [InlineData("not a save")]
    public void A_save_file_can_only_become_a_declared_type(string contents)
    {
        using var game = new GameHost();
        SaveManager.Declare<Score>();
        var path = Path.Combine(game.ProfileFolder, "odd.save");
        File.WriteAllText(path, contents);
        Assert.Null(SaveManager.Load(path));
        // An undeclared type, a declared type without data and text that is no JSON all end alike:
        // null and exactly one logged error.
        Assert.Equal([$"Failed to load file at {path}"], game.Errors);
    }

    private sealed record Score(float Points);
}
