/*
 * Assembles the objects shared by main scenes: the bootstrapper with the game state, the data
 * stores and the general managers first, then combat, lighting, progression and campaign through
 * their own setup classes. Of those classes only CampaignSetup receives the state.
 */
namespace Keldane.Content;

/// <summary>What every main scene has.</summary>
public static class CoreSetup
{
    public static void Add(SceneObject root, GameState.State state, bool isTestMode = false)
    {
        root.AddChild("Bootstrapper").With(new Bootstrapper { CurrentGameState = state, IsTestMode = isTestMode }, new ServiceRemover());
        root.AddChild("Data").With(GameStores.NewStore(), GameSettings.NewManager());
        root.AddChild("Managers").With(
            new CoroutineManager(), new TimeManager(), new FixedRotationJobScheduler(), new SceneLoadingManager(), new AssetSpawner(),
            new CloudAssetsManager(), new AudioManager(), new AudioEventObserver());
        CombatSetup.Add(root);
        MapSetup.AddLighting(root);
        ProgressionSetup.Add(root);
        CampaignSetup.Add(root, state);
        // Added only when no instance exists yet, so setting up another scene does not make a
        // second one.
        if (PreloadSceneManager.InstanceOrNull is null) root.AddChild("PreloadSceneManager").Add(new PreloadSceneManager());
    }

    public static void AddMusic(SceneObject root, MusicHandler handler) => root.AddChild("Music").With(new AudioSource { Loop = true }, handler);
}
