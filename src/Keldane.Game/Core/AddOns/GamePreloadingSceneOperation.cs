namespace Keldane;

/// <summary>Gets the experience screen ready while the player looks at the win.</summary>
public sealed class GamePreloadingSceneOperation : ServiceOperation
{
    private const float Delay = 0.25f;

    public override void Subscribe() => GameManager.onLevelComplete += OnLevelComplete;

    public override void UnSubscribe() => GameManager.onLevelComplete -= OnLevelComplete;

    private static void OnLevelComplete(InGameReward reward) =>
        Core.Promise(Delay, () => SceneLoadingManager.Instance.PreloadScene(SceneNames.TowerProgress, SceneLoadMode.Additive));
}
