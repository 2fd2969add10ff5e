namespace Keldane.Content;

/// <summary>The three scenes that take turns. Objects wake, and so subscribe to events, in the order in which they are added here.</summary>
public static class MainScenes
{
    public static readonly SceneDefinition Landing = new(SceneNames.Landing, root =>
    {
        CoreSetup.Add(root, GameState.State.PreMenu);
        CameraSetup.AddLanding(root);
        TitleIsland.Add(root);
        GuiSetup.AddLanding(root);

        // The scaler is switched off so that it acts for the sync alone, not on the scene's own configuration.
        root.AddChild("MapSync")
            .With(new GameScaler { Enabled = false }, new MapSyncController { LightningSets = LightingPresets.Settings.lightningSets });
        CoreSetup.AddMusic(root, new MusicHandler { MusicAssetReferences = [.. Music.Menu] });
    });

    public static readonly SceneDefinition Menu = new(SceneNames.Menu, root =>
    {
        CoreSetup.Add(root, GameState.State.Menu);
        CameraSetup.AddMenu(root);
        MenuScreens.Add(root, GuiSetup.AddMenu(root));
        TowerSetup.AddMenu(root);
        CoreSetup.AddMusic(root, new MusicHandler { MusicAssetReferences = [.. Music.Menu] });
    });

    public static readonly SceneDefinition Level = new(SceneNames.Level, root => BuildLevel(root, isTestMode: false));

    public static void BuildLevel(SceneObject root, bool isTestMode)
    {
        CoreSetup.Add(root, GameState.State.InGame, isTestMode);
        CameraSetup.AddLevel(root);
        TowerSetup.AddLevel(root);
        BattleHud.Add(root);
        CoreSetup.AddMusic(root, new InGameMusicHandler
        {
            OrcMusicReferences = [.. Music.Orc], UndeadMusicReferences = [.. Music.Undead], HumanMusicReferences = [.. Music.Human],
        });
        MapSetup.AddToLevel(root);
        root.AddChild("GameManager").With(new GameManager(), new EventsInterceptor());
        EnemySetup.Add(root);
        DeveloperSetup.AddToLevel(root);
    }
}
