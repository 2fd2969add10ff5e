/*
 * Registers the one WavesService of the scene, chosen from the game state, the player's progress,
 * test mode and the stored level.
 */
namespace Keldane.Enemies;

/// <summary>Chooses how the scene's waves are played.</summary>
public sealed class WavesServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    public void Register() => ServiceLocator.Current.Register(Choose(LevelLoadingHandler.StoredLevelID));

    /// <summary>
    /// The first match wins, so the order matters: a player still in the tutorial gets its waves
    /// even in test mode or with the sandbox level stored.
    /// </summary>
    private WavesService Choose(string levelId)
    {
        if (GameStateInfoContainer.CurrentState != GameState.State.InGame) return new EmptyWavesServiceImpl();
        if (!PlayerProgressHandler.HasCompletedTutorial) return new TutorialWavesServiceImpl();
        if (GameStateInfoContainer.IsTestMode || levelId == LevelIds.NoWaves) return new NullWavesServiceImpl();
        if (levelId == LevelIds.Sandbox) return new SandboxWavesServiceImpl();
        var isEndless = LevelIds.EndlessChallenges.Contains(levelId) || LevelLoadingHandler.LevelMode == LevelModeType.Endless;
        return isEndless ? new EndlessWavesServiceImpl() : new StandardWavesServiceImpl();
    }
}
