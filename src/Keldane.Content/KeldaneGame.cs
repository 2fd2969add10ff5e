namespace Keldane.Content;

/// <summary>Puts the game into a running engine: its scenes, its keyed assets and its outside services.</summary>
public static class KeldaneGame
{
    /// <summary>Installs the game and loads the landing scene. A command that lends the profile to the bot switches it on afterwards.</summary>
    public static void Start()
    {
        Install(Environment.GetEnvironmentVariable);
        BotRun.ReclaimProfile();
        Scenes.Load(SceneNames.Landing);
    }

    /// <summary>Installs the game and goes straight into a level, past the tutorial and with the start towers chosen.</summary>
    public static void StartInLevel(string levelId)
    {
        Install(Environment.GetEnvironmentVariable);
        BotRun.ReclaimProfile();
        SkipTutorial();
        LevelLoadingHandler.StoredLevelID = levelId;
        Scenes.Load(SceneNames.Level);
    }

    /// <param name="variables">The environment. Tests give none, so that they never reach a developer's real gateway.</param>
    public static void Install(Func<string, string?>? variables = null)
    {
        Runtime.Provide(OutsideSetup.Create(variables));
        Scenes.Register(MainScenes.Landing, MainScenes.Menu, MainScenes.Level, ChecksScene.Definition, IntroFilm.Scene);
        Scenes.Register(AddOnScenes.All);
        KeyedAssets.Register();
    }

    /// <summary>Leaves the profile as the tutorial would, and chooses the start towers.</summary>
    /// <remarks>A profile past the tutorial keeps its own choice: choosing the start towers again could overfill its loadout.</remarks>
    public static void SkipTutorial()
    {
        if (PlayerProgressHandler.HasCompletedTutorial) return;
        PlayerProgressHandler.HasCompletedTutorial = true;
        foreach (var tower in GameStores.Towers.StartTowers) tower.Interface.HasUnlocked = tower.Interface.IsSelected = true;
    }
}
