namespace Keldane;

/// <summary>Loads and fills add-on scenes as the game's events call for them. Only a level has any.</summary>
public abstract class MicroScenesService(GameStateInfoContainer container) : BaseService(container);

public sealed class LandingScenesService(GameStateInfoContainer container) : MicroScenesService(container);

public sealed class MenuScenesService(GameStateInfoContainer container) : MicroScenesService(container);

public sealed class GameScenesService : MicroScenesService
{
    public GameScenesService(GameStateInfoContainer container) : base(container) => Operations.AddRange(
        new LevelSuccessSceneOperation(), new LevelFailedSceneOperation(), new TowerProgressSceneOperation(),
        new GamePreloadingSceneOperation(), new DynamicResistanceSceneOperation(), new DifficultySceneOperation());
}
