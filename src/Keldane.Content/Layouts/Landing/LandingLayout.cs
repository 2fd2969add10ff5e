/*
 * Builds the title screen under the given GUI object and ties its controls to one LandingManager.
 * Add makes the manager first, since the buttons' actions are its methods, and then fills its
 * fields with each label and button as they come into being. DeveloperTools builds the panel in
 * the lower left corner and returns it, so that Add can hand it to the same manager.
 */
namespace Keldane.Content;

/// <summary>The title screen: the game's name, a greeting, and the way in.</summary>
public static class LandingLayout
{
    /// <summary>
    /// Fades from nothing to 85% ink, so the strip that it fills has no hard upper edge.
    /// </summary>
    private static readonly Sprite Shade = new ShapeSprite { Top = Theme.Ink.WithAlpha(0), Bottom = Theme.Ink.WithAlpha(0.85f) };

    public static void Add(SceneObject gui)
    {
        var landing = new LandingManager { TutorialLevelSchema = LevelCatalogue.Tutorial, LoadingView = SceneTransition.Add(gui) };
        var screen = gui.AddChild("Title").Fill().With(landing);
        screen.Decor("Shade", Shade).Dock(Edge.Bottom, 420);
        screen.Label("Name", "KELDANE", Theme.Banner with { Size = 184, Outline = 11 }).Pin(Align.Top, 1400, 240, y: -40);
        landing.welcomeMessageText = screen.Label("Greeting", "", Theme.Heading).Pin(Align.Bottom, 1400, 120, y: 200).Require<Text>();
        landing.versionElement = screen.Label("Version", "", Theme.Caption, Align.Right)
            .Pin(Align.BottomRight, 400, 40, -Theme.Margin, Theme.Gap).Require<Text>();

        var play = screen.Button("Enter", "PLAY", ButtonStyle.Gold).Pin(Align.Bottom, 400, 104, y: 80);
        // The caption's box is 72 high in a button of 104, which leaves 16 above and below the
        // larger letters.
        play.Child("Title").Height(72).Require<Text>().Size = 52;
        play.AsButton(landing.NextScene, ElementButtonID.Landing_Enter);

        landing.UpdateAvailableButton = screen.Button("Update", "UPDATE AVAILABLE", ButtonStyle.Good)
            .Put(Align.BottomRight, -Theme.Margin, 80);
        landing.UpdateAvailableButton.AsButton(landing.UpdateAvailableButton.Add(new UrlOpener { URL = UrlMapper.StoreKey }).Open);
        landing.DeveloperContainer = DeveloperTools(screen, landing);
    }

    private static SceneObject DeveloperTools(SceneObject screen, LandingManager landing)
    {
        // The 352 of the buttons below is this width less the padding on both sides: 400 - 2 * 24.
        // Change them together.
        var tools = screen.Glass("Developer").Pin(Align.BottomLeft, 400, 0, Theme.Margin, Theme.Margin).Column(Theme.Gap, Theme.Margin);
        var checks = tools.AddChild("Checks").Row(Theme.Tight);
        checks.RoundButton("Previous", Icons.Minus, ButtonStyle.Quiet).AsButton(landing.OnClick_DecreaseTests);
        checks.Button("Run", "CHECKS", ButtonStyle.Quiet).Flex().AsButton(landing.OnClick_Tests);
        checks.RoundButton("Next", Icons.Plus, ButtonStyle.Quiet).AsButton(landing.OnClick_IncreaseTests);
        tools.Button("AsBot", "START BOT", ButtonStyle.Quiet).Width(352).AsButton(landing.OnClick_AsBot);
        tools.Button("AsPlayer", "STOP BOT, QUIT", ButtonStyle.Quiet).Width(352).AsButton(landing.OnClick_AsPlayer);
        // Of the buttons here only this one asks for confirmation.
        tools.Button("CompleteAll", "COMPLETE ALL", ButtonStyle.Danger).Width(352).AsButton(landing.OnClick_CompleteAll, confirm: true);
        return tools;
    }
}
