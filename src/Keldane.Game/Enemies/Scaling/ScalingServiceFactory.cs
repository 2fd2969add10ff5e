/*
 * Picks the scaling service by the stored level when Register runs, so the level must be stored
 * before that.
 */
namespace Keldane.Enemies;

public sealed class ScalingServiceFactory(GameStateInfoContainer container) : StateBasedActor(container)
{
    public void Register() => ServiceLocator.Current.Register<ScalingService>(LevelLoadingHandler.StoredLevelID == LevelIds.Sandbox
        ? new SandboxScalingService(GameStateInfoContainer)
        : new HealthScalingService(GameStateInfoContainer));
}
