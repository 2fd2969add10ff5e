/*
 * Builds the settings window for two places, a battle and the menu, from one method. Add lays out
 * the columns and shared sections, then hosts a SettingsView that already holds their controls.
 * For the menu it goes on to add the difficulty, the account and more links, and the helpers
 * assign their controls to that same view afterwards. Clicks run methods of the view or of
 * components placed on the buttons themselves.
 */
namespace Keldane.Content;

/// <summary>The settings. In the menu they also hold the difficulty and the player's account.</summary>
public static class SettingsLayout
{
    private static readonly Lettering Warning = Theme.Caption with { Color = Theme.Fire };

    public static SettingsView Add(SceneObject gui, bool isMenu)
    {
        var modal = gui.Modal("SettingsView", "Settings", width: isMenu ? 1480 : 800);
        var columns = modal.Body.AddChild("Columns").Row(Theme.Margin, align: Align.Top);
        var left = columns.AddChild("Left").Flex().Column(Theme.Gap);
        // Outside the menu both names mean the same column, so Battle stacks below Sound and
        // Picture in the narrower window.
        var right = isMenu ? columns.AddChild("Right").Flex().Column(Theme.Gap) : left;

        var sound = Section(left, "Sound");
        var picture = Section(left, "Picture");
        var battle = Section(right, "Battle");
        // The controls set here exist in both modes. The difficulty, player id and access code
        // fields are assigned only by the menu helpers below, so code in the view that uses them
        // has to allow for their being unset.
        var view = modal.Host(
            new SettingsView
            {
                sliderAudioVolume = sound.FormRow("Effects", "Effects").Slider("Slider").Require<Slider>(),
                sliderMusicVolume = sound.FormRow("Music", "Music").Slider("Slider").Require<Slider>(),
                checkBoxPostProcessingEnabled = picture.Checkbox("ColourCorrection", "Colour correction").AsCheckbox(),
                checkBoxAAEnabled = picture.Checkbox("SoftShade", "Ambient occlusion in battle").AsCheckbox(),
                checkBoxFps60CapEnabled = picture.Checkbox("FrameCap", "Limit to 60 frames a second").AsCheckbox(),
                checkBoxHealthBarsEnabled = battle.Checkbox("HealthBars", "Health bars").AsCheckbox(),
                checkBoxCombatTextEnabled = battle.Checkbox("CombatText", "Combat text").AsCheckbox(),
                checkBoxCombatDetailedTextEnabled = battle.Checkbox("CombatDetails", "Detailed combat text").AsCheckbox(),
            },
            Depth.Form);

        var links = modal.Body.ButtonRow();
        links.Button("Feedback", "FEEDBACK", icon: Icons.Edit).Opens<FeedbackView>();
        if (isMenu)
        {
            AddDifficulty(Section(left, "Difficulty"), view);
            AddAccount(Section(right, "Account"), view);
            links.Button("Credits", "CREDITS", icon: Icons.Info).Opens<CreditsView>();
            AddOutsideLinks(links);
        }

        // Added after the optional links so that it comes last. With both pages set, the menu's
        // row reads Feedback, Credits, Rate, Community, Done; elsewhere it is just Feedback and
        // Done.
        links.Button("Done", "DONE", ButtonStyle.Gold).Width(240).AsButton(view.Dismiss);
        return view;
    }

    /// <summary>
    /// The title is used as it stands to name the well and in upper case as the heading, so "Sound"
    /// is shown as "SOUND".
    /// </summary>
    private static SceneObject Section(SceneObject column, string title)
    {
        var section = column.Well(title).Column(0, (Theme.Margin, 12));
        section.Label("Heading", title.ToUpperInvariant(), Theme.Subheading with { Size = 24, Color = Theme.Gold }, Align.Left).Height(40);
        return section;
    }

    private static void AddDifficulty(SceneObject section, SettingsView view)
    {
        view.dropDownDifficulty = section.FormRow("Enemies", "Enemy strength").Height(82)
            .Dropdown("List", "Normal", "Easy").Require<Dropdown>();
        // Floats over the section's top right corner instead of taking a row in the column. It
        // starts inactive, so nothing is seen until the view's difficultyWarningText is switched
        // on.
        view.difficultyWarningText = section.Label("Warning", "Ranked times count 50% longer", Warning, Align.Right)
            .Floating().Pin(Align.TopRight, 480, 40, -Theme.Margin, -10).Inactive().Require<Text>();
    }

    // A page that is not set would leave its button doing nothing, so the button is left out.
    private static void AddOutsideLinks(SceneObject links)
    {
        var settings = Outside.Services.Settings;
        if (settings.ReviewAddress is not null)
        {
            var rate = links.Button("Rate", "RATE", icon: Icons.Star);
            // The ReviewManager sits on the button's own object, and its method becomes the click
            // action.
            rate.AsButton(rate.Add(new ReviewManager()).RequestRating);
        }

        if (settings.CommunityAddress is not null)
        {
            var community = links.Button("Community", "COMMUNITY", icon: Icons.Player);
            // The opener receives a mapper key, not the address. The setting is tested for null
            // here but its value is not passed on.
            community.AsButton(community.Add(new UrlOpener { URL = UrlMapper.CommunityKey }).Open);
        }
    }

    private static void AddAccount(SceneObject section, SettingsView view)
    {
        // Replaces the zero spacing that Section gave its column, which is also why the
        // ColumnLayout can be required here.
        section.Require<ColumnLayout>().Spacing = 14;
        section.FormRow("Name", "Leaderboard name").Button("Change", "CHANGE").Sized(220, 60).AsButton(view.OnClick_ChangeUsername);

        // The painted row is itself the button, so its labels lie inside the click area. Title
        // starts without text and is not assigned to a field of the view.
        var id = section.AddChild("PlayerId").Height(104).Painted(Skin.Row).With(new Button { Swell = 0 });
        id.Label("Caption", "Player id", Theme.Caption, Align.TopLeft).Fill((Theme.Margin, 14));
        id.Label("Value", "Click to copy", Theme.Caption with { Color = Theme.Sky }, Align.TopRight).Fill((Theme.Margin, 14));
        id.Label("Title", "", Theme.Body, Align.BottomLeft).Fill((Theme.Margin, Theme.Gap));
        view.idCopyButton = id.AsButton(view.OnClick_CopyId);

        var code = section.AddChild("Code").Row(Theme.Gap).Height(80);
        view.CodeInputField = code.TextField("Field", "Access code").Require<TextField>();
        view.SubmitCodeButton = code.Button("Submit", "Submit").Sized(220, 60).AsButton(view.OnClick_SubmitCode);
    }
}
