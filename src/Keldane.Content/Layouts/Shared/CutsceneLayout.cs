namespace Keldane.Content;

/// <summary>The player of a cut-scene: caption cards on black, then a letterboxed film with subtitles, and a way to skip it.</summary>
public static class CutsceneLayout
{
    private const float LetterboxHeight = 136;

    /// <param name="name">What a level gives as its <c>CinematicId</c>.</param>
    /// <param name="film">Builds the set, the actors and the camera, and returns the timeline that runs them.</param>
    public static SceneDefinition Scene(string name, string[] captions, SubtitleClip[] subtitles, Func<SceneObject, Timeline> film) =>
        new(name, root => Build(root, captions, subtitles, film));

    private static void Build(SceneObject root, string[] captions, SubtitleClip[] subtitles, Func<SceneObject, Timeline> film)
    {
        CoreSetup.Add(root, GameState.State.PreMenu);
        var timeline = film(root);
        var gui = GuiSetup.AddRoot(root);
        gui.Decor("Top", null, Color.Black).Dock(Edge.Top, LetterboxHeight);
        var line = gui.Decor("Bottom", null, Color.Black).Dock(Edge.Bottom, LetterboxHeight)
            .Label("Subtitle", "", Theme.Body with { Size = 36 }).Fill((320, Theme.Tight));
        line.Add(new SubtitleTrack { Timeline = timeline, Label = line.Require<Text>(), Clips = [.. subtitles] });

        var cards = gui.AddChild("Captions").Fill().AtDepth(Depth.Screen).Painted(null, Color.Black);
        var manager = root.AddChild("Cutscene").Add(new CutsceneManager
        {
            CanvasUI = cards.Require<Canvas>(), UIElements = [.. captions.Select(words => Card(cards, words))], InitialDirector = timeline,
        });
        gui.Button("Skip", "SKIP", ButtonStyle.Quiet, Icons.Faster).Put(Align.BottomRight, -32, 32).AtDepth(Depth.Bars)
            .AsButton(manager.OnClick_Skip);
        GuiSetup.AddHud(gui, new HUDManager());
    }

    private static Panel Card(SceneObject cards, string words)
    {
        var card = cards.AddChild("Card").Pin(Align.Center, 1320).Column(Theme.Wide, align: Align.Center);
        card.Label("Words", words, Theme.Body with { Size = 52 });
        card.AddChild("Rule").Sized(160, 4).Painted(null, Theme.Gold);
        return card.Add(new Panel { Duration = 0.45f });
    }
}
