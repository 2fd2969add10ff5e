namespace Keldane.Tests;

/// <summary>The whole game with no window, on its real scenes and content, in a fresh profile.</summary>
public sealed class GameHost : TestHost
{
    /// <summary>Installs the game and loads no scene, so that a test can prepare the profile first.</summary>
    public GameHost(int seed = 1, bool developer = false) : base(seed, developer, typeof(GameManager).Assembly) => KeldaneGame.Install();

    public static GameHost AtLanding() => Started(game => game.OpenLanding());

    /// <summary>In the menu, with the tutorial behind the player.</summary>
    public static GameHost InMenu() => Started(game =>
    {
        KeldaneGame.SkipTutorial();
        game.OpenMenu();
    });

    /// <summary>In a level that is being played, before its first wave, with the tutorial behind the player.</summary>
    public static GameHost InLevel(string levelId, int seed = 1) => Started(
        game =>
        {
            KeldaneGame.SkipTutorial();
            game.OpenLevel(levelId);
            game.BeginPlay();
        },
        seed);

    public static GameHost InLevel(LevelSchema level, int seed = 1) => InLevel(level.DB_ID, seed);

    public void OpenLanding() => Open(SceneNames.Landing);

    /// <summary>The guide's lessons would stand in front of whatever a test has come for, so they count as read unless it asks for them.</summary>
    public void OpenMenu(bool withGuide = false)
    {
        foreach (var action in withGuide ? [] : Enum.GetValues<DirectorActions>()) action.SetCompleted();
        Open(SceneNames.Menu);
    }

    /// <summary>Loads a level and waits until it is ready to play.</summary>
    public void OpenLevel(string levelId)
    {
        LevelLoadingHandler.StoredLevelID = levelId;
        Open(SceneNames.Level);
        RunUntil(() => GameManager.Instance.CurrentGameState == GameManager.InGameState.ReadyToPlay);
    }

    /// <summary>Closes the level's opening modal, and the choice of difficulty that follows it in a player's first level.</summary>
    public void BeginPlay()
    {
        DirectorSplashIds.InGame_Waypoint_Map.SetViewed();
        ViewProvider.Get<LevelStartSplash>()!.CloseView();
        Run(0.5f);
        ViewProvider.Get<DifficultySplash>()?.CloseView();
        RunUntil(() => GameManager.Instance.HasGameStarted);
    }

    /// <summary>Quits and starts again on the same profile, with no scene loaded.</summary>
    public override void Restart()
    {
        base.Restart();
        KeldaneGame.Install();
    }

    public override void KillAndRestart()
    {
        base.KillAndRestart();
        KeldaneGame.Install();
    }

    /// <summary>A host that fails while it starts must still end, or every later test would find a game running.</summary>
    public static GameHost Started(Action<GameHost> start, int seed = 1, bool developer = false)
    {
        var game = new GameHost(seed, developer);
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game.Abandon();
            throw;
        }
    }

    private void Open(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        RunUntil(() => load.IsDone);

        var isLoaded = false;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += _ => isLoaded = true;
        RunUntil(() => isLoaded);
    }
}
