/*
 * Plays the way from the home screen into the first level and checks the film shown on it, its end
 * report and the scenes visited. EnterTheFirstLevel taps through the menu, the tests then wait for
 * a caption, and EndReport and AwaitLevel wait for the film's end and for a level that is ready to
 * play. A further test loads the film's scene directly and inspects its actors. The waits poll
 * game state, so their order follows the order of the game's own scenes.
 */
namespace Keldane.Tests.Interface;

/// <summary>The first level is entered once by way of the intro film, whether it is watched or skipped.</summary>
public sealed class IntroFilmTests
{
    private static CutsceneManager Film => CutsceneManager.Instance;

    /// <summary>
    /// Goes through InstanceOrNull so that it can be polled before the film's scene has made its
    /// manager; until then it is simply false.
    /// </summary>
    private static bool IsCaptionShown => CutsceneManager.InstanceOrNull?.CurrentElement is { IsVisible: true };

    [Fact]
    public void The_first_entry_plays_the_whole_film_and_the_second_goes_straight_in()
    {
        using var game = MenuPlay.AtHome();
        List<string> moves = [];
        // The event is static, so the handler is taken off again below. Both uses of moves.Add
        // make equal delegates, as they share one list and method.
        NavigationManager.onSceneNavigate += moves.Add;
        EnterTheFirstLevel(game);
        game.RunUntil(() => IsCaptionShown);
        game.RunUntil(() => Film.InitialDirector.IsPlaying, 20);

        // The times are positions on the film's own timeline: past 16 the worker hammers under his
        // caption, past 25 the raiders fall.
        game.RunUntil(() => Film.InitialDirector.Time > 16);
        Assert.Equal(("Hammer", "Builder! Stone and timber. Stand a tower in their road."), (Actor(CutSceneCharacterType.Worker).CurrentClip?.Name,
            Sketch.Gui.Find<Text>("Bottom/Subtitle")!.Value));
        game.RunUntil(() => Film.InitialDirector.Time > 25);
        Assert.All(Raiders(), raider => Assert.Equal("Fall", raider.CurrentClip?.Name));
        // Read before the level is awaited, because only the latest unsent event can be looked at
        // and a later one would replace it.
        Assert.Equal(false, EndReport(game)["skipped"]);
        AwaitLevel(game);

        NavigationManager.GoToMenu();
        // The home view must be on show before the second entry, which begins by tapping its
        // button.
        game.RunUntil(() => GameState.IsInMenu && ViewProvider.Get<HomeView>() is { ViewDisplayed: true });
        game.Run(3);
        EnterTheFirstLevel(game);
        AwaitLevel(game);
        NavigationManager.onSceneNavigate -= moves.Add;
        // The film's scene stands in the list once, before the first level only, which proves that
        // the second entry went straight in.
        Assert.Equal([IntroFilm.SceneName, SceneNames.Level, SceneNames.Menu, SceneNames.Level], moves);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The film is cut off as soon as a caption shows, so the report must say skipped and the level
    /// must still follow.
    /// </summary>
    [Fact]
    public void Skipping_the_film_is_reported_and_still_leads_into_the_level()
    {
        using var game = MenuPlay.AtHome();
        EnterTheFirstLevel(game);
        game.RunUntil(() => IsCaptionShown);

        game.Click(Sketch.Gui.Child("Skip"));
        Assert.Equal(true, EndReport(game)["skipped"]);
        AwaitLevel(game);
        Assert.Equal("LEVEL_GRASSLANDS_1", LevelProvider.LevelSchema.DB_ID);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Only_the_first_level_has_a_film_and_its_actors_tell_their_animators_what_they_are()
    {
        using var game = new GameHost();
        Assert.Equal(["LEVEL_GRASSLANDS_1"], LevelCatalogue.All.Where(level => level.CinematicId != "").Select(level => level.DB_ID));

        // The cinematic id serves as the scene's name, so the film can be loaded without passing
        // through the menu.
        var load = Scenes.Load(LevelCatalogue.Grasslands[1].CinematicId);
        game.RunUntil(() => load.IsDone);
        game.Step();
        var groups = Scenes.FindAll<CutsceneEntityHandler>();
        Assert.Equal([("Guards", 2), ("Builder", 1), ("Raiders", 4)], groups.Select(group => (group.Object.Name, group.CinemationActors.Count)));
        // The animator holds its parameters as floats, so both enum values are cast before they
        // are compared.
        Assert.All(groups.SelectMany(group => group.CinemationActors), actor => Assert.Equal(
            ((float)CutSceneAnimationType.Idle, (float)actor.CharacterType),
            (actor.Animator.GetFloat("AnimationType"), actor.Animator.GetFloat("CharacterType"))));
        // Each character type needs at least one actor among the seven. A new enum value without
        // an actor in the film fails here.
        Assert.Equal(Enum.GetValues<CutSceneCharacterType>(), groups.SelectMany(group => group.CinemationActors).Select(actor => actor.CharacterType).Distinct().Order());
        game.Run(1);
        Assert.True(Scenes.FindObject("Music")!.Require<AudioSource>().IsPlaying);
    }

    /// <summary>From the home screen into the first level, giving a name if the game asks for one.</summary>
    internal static void EnterTheFirstLevel(GameHost game)
    {
        game.Tap(HomeView.Instance.NextButton);
        game.Tap(game.Shown<SelectedLevelView>().EnabledButton!);
        // The name form is looked for only after a second of play; when it is not on show, the
        // step is passed over.
        game.Run(1);
        if (ViewProvider.Get<UsernameModalView>() is { ViewDisplayed: true } form) LevelDetailTests.Submit(game, form);
    }

    private static void AwaitLevel(GameHost game) =>
        game.RunUntil(() => GameManager.InstanceOrNull?.CurrentGameState == GameManager.InGameState.ReadyToPlay);

    private static IReadOnlyDictionary<string, object> EndReport(GameHost game)
    {
        // Waits for the event by name, then checks that its id is this film's before handing the
        // parameters on.
        game.RunUntil(() => AnalyticsManager.Instance.LastUnsentEvent?.Name == "cutscene_ended");
        var report = AnalyticsManager.Instance.LastUnsentEvent!.Parameters;
        Assert.Equal(IntroFilm.SceneName, report["id"]);
        return report;
    }

    private static Animator Actor(CutSceneCharacterType kind) =>
        Scenes.FindAll<ActCinematicController>().First(actor => actor.CharacterType == kind).Animator;

    private static IEnumerable<Animator> Raiders() => Scenes.FindAll<ActCinematicController>()
        .Where(actor => actor.CharacterType is CutSceneCharacterType.MountedMage or CutSceneCharacterType.Archer).Select(actor => actor.Animator);
}
