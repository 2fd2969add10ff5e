namespace Keldane.Content;

/// <summary>Puts the game into a running engine: its scenes, its keyed assets and its outside services.</summary>
public static class KeldaneGame
{
    /// <summary>Installs the game and loads the landing scene.</summary>
    public static void Start()
    {
        Install();
        Scenes.Load(SceneNames.Landing);
    }

    /// <summary>Installs the game and goes straight into a level, past the tutorial and with the start towers chosen.</summary>
    public static void StartInLevel(string levelId)
    {
        Install();
        SkipTutorial();
        LevelLoadingHandler.StoredLevelID = levelId;
        Scenes.Load(SceneNames.Level);
    }

    public static void Install()
    {
        Runtime.Provide(OutsideSetup.Create());
        Scenes.Register(MainScenes.Landing, MainScenes.Menu, MainScenes.Level);
        Scenes.Register(AddOnScenes.All);
        KeyedAssets.Register();
    }

    /// <summary>Leaves the profile as the tutorial would, and chooses the start towers.</summary>
    public static void SkipTutorial()
    {
        PlayerProgressHandler.HasCompletedTutorial = true;
        foreach (var tower in GameStores.Towers.StartTowers) tower.Interface.IsUnlocked = tower.Interface.IsSelected = true;
    }
}
