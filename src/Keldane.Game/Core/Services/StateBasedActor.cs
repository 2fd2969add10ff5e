namespace Keldane;

/// <summary>What a scene tells its factories and services about itself.</summary>
public sealed record GameStateInfoContainer(GameState.State CurrentState, GameState.OS CurrentOS = GameState.OS.Android, bool IsTestMode = false);

/// <summary>The base of services and their factories, which choose and act by the scene that they are in.</summary>
public abstract class StateBasedActor(GameStateInfoContainer container)
{
    public GameStateInfoContainer GameStateInfoContainer { get; } = container;
}
