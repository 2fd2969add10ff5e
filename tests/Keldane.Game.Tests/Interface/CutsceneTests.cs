/*
 * Plays a registered test scene of two title cards and a four-second film, and checks the order of
 * its parts and that leaving it, or entering a level through it, navigates the right number of
 * times. Tests that count navigations collect the scene names from a static event and must take
 * their handler off again.
 */
namespace Keldane.Tests.Interface;

public sealed class CutsceneTests
{
    private const string SceneName = "Test film";
    private const float FilmSeconds = 4;

    private static CutsceneManager Player => CutsceneManager.Instance;

    [Fact]
    public void TheCardsComeInTurnAndThenTheFilmWithItsSubtitles()
    {
        using var game = InCutscene();
        game.Run(3.4f);
        Assert.Equal([false, true], Player.UIElements.Select(card => card.IsVisible));

        game.Run(4);
        Assert.Equal((false, false), (Player.CanvasUI.Enabled, Player.InitialDirector.IsPlaying));

        // The film was not yet playing 7.4 seconds in, so it has run 2.2 at most. The line that
        // starts at 1 must have replaced the one from 0.
        game.Run(2.2f);
        Assert.Equal("Later", Sketch.Gui.Find<Text>("Bottom/Subtitle")!.Value);
    }

    [Fact]
    public void SkippingTwiceJustBeforeTheEndLeavesOnce()
    {
        using var game = InCutscene();
        List<string> moves = [];
        NavigationManager.onSceneNavigate += moves.Add;
        // Stops past 3.8 of 4 seconds, so two skips and the film's own end all fall into the next
        // second, yet only one navigation may follow.
        game.RunUntil(() => Player.InitialDirector.Time > FilmSeconds - 0.2f);

        game.Click(Sketch.Gui.Child("Skip"));
        game.Click(Sketch.Gui.Child("Skip"));
        game.Run(1);

        NavigationManager.onSceneNavigate -= moves.Add;
        Assert.Equal([SceneNames.Level], moves);
    }

    [Fact]
    public void ALevelIsEnteredByWayOfItsCutsceneOnlyOnce()
    {
        using var game = Sketch.QuietScene();
        var level = new LevelSchema { DB_ID = "FILMED", CinematicId = SceneName };
        List<string> moves = [];
        NavigationManager.onSceneNavigate += moves.Add;

        NavigationManager.GoToLevel(level);
        NavigationManager.GoToLevel(level);

        // A fresh delegate for the same list and method compares equal, so this removes the one
        // added above.
        NavigationManager.onSceneNavigate -= moves.Add;
        Assert.Equal([SceneName, SceneNames.Level], moves);
    }

    private static GameHost InCutscene() => GameHost.Started(game =>
    {
        Scenes.Register(CutsceneLayout.Scene(
            SceneName, ["One", "Two"], [new(0, 3, "Earlier"), new(1, 3, "Later")],
            root => root.AddChild("Film").Add(new Timeline(FilmSeconds))));
        var load = Scenes.Load(SceneName);
        game.RunUntil(() => load.IsDone);
    });
}
