/*
 * Drives the settings view, and the name and feedback forms opened from it, with clicks and typed
 * keys in a running game, then checks both what the views show and what was stored. InSettings is
 * the usual start: it hands back a host with the tutorial skipped and the settings open. The name
 * tests go on through OpenNameForm or click the same button themselves. Tests about saving restart
 * the host and read the values again. Disposing the host ends each test.
 */
using Keldane.Tests.Progression;

namespace Keldane.Tests.Interface;

public sealed class SettingsTests
{
    /// <summary>
    /// Looked up again on every use, so code after a restart asks for the view anew instead of
    /// holding the one from before.
    /// </summary>
    private static SettingsView Settings => Sketch.Get<SettingsView>();

    [Fact]
    public void ASwitchTakesEffectAtOnceAndSurvivesARestart()
    {
        using var game = InSettings();
        // Read before the click, so the test holds for either default: a box that was ticked must
        // lead to a cap of 120, an unticked one to 60.
        var wasCapped = Settings.checkBoxFps60CapEnabled.IsChecked;

        game.Click(Settings.checkBoxFps60CapEnabled);
        Assert.Equal(wasCapped ? 120 : 60, Display.FrameCap);

        // Only the menu is opened after the restart, not the settings, so the cap must be applied
        // at start and not when the view is shown.
        game.Restart();
        game.OpenMenu();
        Assert.Equal(!wasCapped, Settings.checkBoxFps60CapEnabled.IsChecked);
        Assert.Equal(wasCapped ? 120 : 60, Display.FrameCap);
    }

    [Fact]
    public void ThePictureSwitchesChangeTheBattleAtOnce()
    {
        using var game = GameHost.InLevel("LEVEL_GRASSLANDS_1");
        // The atmosphere hangs under the active scene's root, which is why this test starts in a
        // level and not in the menu.
        var air = Scenes.Active.Root.GetInChildren<Atmosphere>()!;
        Settings.ShowView();
        game.Run(1);

        // Two rounds take each switch both on and off, whichever way it started.
        for (var flip = 0; flip < 2; flip++)
        {
            game.Click(Settings.checkBoxPostProcessingEnabled);
            Assert.Equal(Settings.checkBoxPostProcessingEnabled.IsChecked, air.IsGradingEnabled);
            // This box is held against AmbientOcclusion, while the one above governs grading;
            // clicking them in turn shows that each reaches its own flag.
            game.Click(Settings.checkBoxAAEnabled);
            Assert.Equal(Settings.checkBoxAAEnabled.IsChecked, air.AmbientOcclusion);
        }
    }

    [Fact]
    public void TheSlidersAndTheDifficultyAreStillSavedAfterTheViewHasBeenDisabled()
    {
        using var game = InSettings();
        var effects = Settings.UserSettingsHandler.AudioVolume;
        // Switching the view off and on comes before any input, so the changes below are saved
        // only if the view still listens after that cycle.
        Settings.Enabled = false;
        Settings.Enabled = true;

        // One click on the slider should set it near its middle: 0.48 to 0.52 passes. The effects
        // volume, read beforehand, must not move with it.
        game.Click(Settings.sliderMusicVolume);
        Settings.dropDownDifficulty!.Value = 1;

        Assert.Equal(0.5f, Settings.UserSettingsHandler.MusicVolume, 0.02f);
        Assert.Equal(effects, Settings.UserSettingsHandler.AudioVolume);
        Assert.Equal(0.5f, Storage.GetFloat("SELECTED_DIFFICULTY_MULTIPLIER"));
        Assert.True(Settings.difficultyWarningText!.Object.IsActive);
    }

    /// <summary>
    /// A null code leaves settings.json unwritten. The last two cases differ only in capitals, so
    /// the comparison has to respect case.
    /// </summary>
    [Theory]
    [InlineData(null, "", false)]
    [InlineData("", "", false)]
    [InlineData("open-stone", "OPEN-STONE", false)]
    [InlineData("open-stone", "open-stone", true)]
    public void OnlyTheConfiguredCodeMakesAnAdministrator(string? configured, string typed, bool isAccepted)
    {
        using var game = GameHost.InMenu();
        var settingsFile = Path.Combine(game.ProfileFolder, "settings.json");
        if (configured is not null) File.WriteAllText(settingsFile, $$"""{ "administratorCode": "{{configured}}" }""");
        // The file is written before this restart so that the new run starts with the code in
        // place.
        game.Restart();
        game.OpenMenu();
        OpenSettings(game);

        game.Click(Settings.CodeInputField!);
        game.Type(typed);
        game.Click(Settings.SubmitCodeButton!);

        Assert.Equal(isAccepted, DeviceGetters.IsAdmin());
        Assert.Equal(isAccepted ? "Success!" : "Oops!", Sketch.Get<InfoView>().titleText.Value);
    }

    [Fact]
    public void TheNameFormRefusesAShortNameAndIsAsNewWhenOpenedAgain()
    {
        using var game = InSettings();
        // A main screen of the test's own is made the active view, so that the end of each round
        // can check that it is displayed once the name is accepted.
        var screen = game.Show(root => root.AddChild("Screen").AsView(new BaseView { MasterRoute = true }, Depth.Hud));
        screen.SetActiveView();
        var form = Sketch.Get<UsernameModalView>();

        // The second round is the one that proves the form starts afresh: with "Maren" left in the
        // field, typing "Os" would extend that name instead of giving a two-letter one to refuse.
        foreach (var name in new[] { "Maren", "Oswin" })
        {
            game.Click(Settings.Object.Child("Window/Body/Columns/Right/Account/Name/Change"));
            game.Run(0.3f);
            Assert.Equal("Submit", form.SubmitButton.TitleText);
            // Typed without clicking the field first, so the form must take the keyboard when it
            // opens.
            game.Type(name[..2]);
            game.Click(form.SubmitButton);
            Assert.True(form.ViewDisplayed);

            // The click returns the keyboard to the field after the button was pressed, and End
            // puts the caret behind "Ma", so that "ren" completes "Maren" wherever the click
            // landed.
            game.Click(form.MessageField);
            game.PressKey(Key.End);
            game.Type(name[2..]);
            game.Click(form.SubmitButton);
            game.Run(1);
            Assert.Equal(name, PlayerInfoHandler.PlayerUsername);
            Assert.True(screen.ViewDisplayed);
        }
    }

    /// <summary>Names in other scripts and with emoji, and direction controls that would turn a leaderboard line round.</summary>
    [Theory]
    [InlineData(" \u202EMaren\u202C ", "Maren")]
    [InlineData("\u2067\u05D3\u05D5\u05D3\u2069\u200B ", "\u05D3\u05D5\u05D3")]
    [InlineData("\u674E\u5C0F\u9F99", "\u674E\u5C0F\u9F99")]
    [InlineData("\u0645\u0631\u062D\u0628\u0627 ", "\u0645\u0631\u062D\u0628\u0627")]
    [InlineData("Ana\U0001F600", "Ana\U0001F600")]
    [InlineData("\u0928\u092E\u0938\u094D\u0924\u0947", "\u0928\u092E\u0938\u094D\u0924\u0947")]
    public void AGivenNameLosesTheSpacesAroundItAndItsDirectionControls(string typed, string kept)
    {
        using var game = InSettings();
        var form = OpenNameForm(game);
        game.Type(typed);
        string? submitted = null;
        void Hear(string name) => submitted = name;
        // The event is static and outlives this game, so the handler is removed in the finally
        // block even when the click throws.
        UsernameModalView.onUsernameSubmitted += Hear;
        try
        {
            game.Click(form.SubmitButton);
        }
        finally
        {
            UsernameModalView.onUsernameSubmitted -= Hear;
        }

        // A score is needed for the name to appear on a board. The second of running time lets the
        // answer arrive, and Single below also demands that the board has just one entry.
        LevelProvider.SetLevel(Economy.FirstLevel);
        BackendManager.Instance.SendToLeaderboard(-30);
        LeaderboardsProvider.FetchLeaderboardFor(Economy.FirstLevel.DB_ID);
        game.Run(1);

        // The form hands on what was typed; what is kept and what the boards show is the cleaned name.
        Assert.Equal(typed, submitted);
        Assert.Equal(kept, new StorableString("PLAYER_USERNAME_KEY").Get());
        Assert.Equal(kept, LeaderboardsProvider.GetEntriesFor(Economy.FirstLevel.DB_ID)!.Single().DisplayName);

        // Sets the raw text without the form, to show that the cleaning belongs to the stored name
        // and not to the form alone.
        new PlayerInfoHandler().Username.Set(typed);
        Assert.Equal(kept, PlayerInfoHandler.PlayerUsername);
    }

    [Fact]
    public void ANameWithLettersThatCannotBeShownIsRefusedInWords()
    {
        using var game = InSettings();
        var form = OpenNameForm(game);
        // U+0378 is a code point that Unicode leaves unassigned, so no font can be expected to
        // draw it.
        game.Type("Maren\u0378");
        game.Click(form.SubmitButton);
        game.Run(1);
        Assert.True(form.ViewDisplayed);
        Assert.Contains(form.Words(), words => words.Contains("cannot be shown", StringComparison.Ordinal));

        // With the caret at the end, one Backspace removes just the bad letter and leaves "Maren".
        // The message must vanish on that edit, before anything is submitted again.
        game.Click(form.MessageField);
        game.PressKey(Key.End);
        game.PressKey(Key.Backspace);
        Assert.DoesNotContain(form.Words(), words => words.Contains("cannot be shown", StringComparison.Ordinal));
        game.Click(form.SubmitButton);
        game.Run(1);
        Assert.Equal("Maren", PlayerInfoHandler.PlayerUsername);
    }

    /// <summary>Settings open from the top bar over the home screen, or in its place when a level refused to start on easy.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheNameFormAndThenTheSettingsLeadsHome(bool inPlaceOfHome)
    {
        using var game = InSettings();
        if (inPlaceOfHome)
        {
            // Closing first and then changing through the HUD makes the settings the current view,
            // where the top bar would lay them over the home screen.
            Settings.CloseView();
            HUDManager.Instance.ChangeViewById(View.SettingsView);
        }

        var form = Sketch.Get<UsernameModalView>();
        game.Click(Settings.Object.Child("Window/Body/Columns/Right/Account/Name/Change"));
        game.Run(0.3f);

        game.Click(form.Object.Child("Window/Close"));
        game.Run(0.3f);
        // Closing the form must uncover the settings, not close both at once.
        Assert.Equal((false, true), (form.ViewDisplayed, Settings.ViewDisplayed));

        game.Click(Settings.Object.Child("Window/Close"));
        game.Run(0.3f);
        Assert.Equal((false, false), (form.ViewDisplayed, Settings.ViewDisplayed));
        Assert.True(Sketch.Get<HomeView>().ViewDisplayed);
    }

    [Fact]
    public void FeedbackNeedsSevenLettersAndIsAnsweredByAToast()
    {
        using var game = InSettings();
        var form = Sketch.Get<FeedbackView>();
        game.Click(Settings.Object.Child("Window/Body/Buttons/Feedback"));
        game.Run(0.3f);
        game.Click(form.MessageField);

        // Six characters keep the button disabled. The exclamation mark makes seven, so any
        // character counts, not just letters.
        game.Type("Lovely");
        Assert.True(form.SubmitButton.IsDisabled);
        game.Type("!");
        game.Click(form.SubmitButton);

        game.RunUntil(() => Sketch.Get<ToastView>().ViewDisplayed, withinSeconds: 5);
        Assert.StartsWith("(200)", Sketch.Get<ToastView>().elementItem.TitleText);
        Assert.False(form.ViewDisplayed);
    }

    private static GameHost InSettings() => GameHost.Started(game =>
    {
        KeldaneGame.SkipTutorial();
        game.OpenMenu();
        OpenSettings(game);
    });

    /// <summary>
    /// Needs the settings open already. On return the form has the keyboard, so callers type at
    /// once.
    /// </summary>
    private static UsernameModalView OpenNameForm(GameHost game)
    {
        game.Click(Settings.Object.Child("Window/Body/Columns/Right/Account/Name/Change"));
        game.Run(0.3f);
        return Sketch.Get<UsernameModalView>();
    }

    /// <summary>
    /// Needs the menu open, since the button sits in its top bar. The waits before and after the
    /// click give the menu and the window time to settle.
    /// </summary>
    private static void OpenSettings(GameHost game)
    {
        game.Run(1);
        game.Click(Sketch.Gui.Child("TopBar/Settings"));
        game.Run(0.3f);
    }
}
