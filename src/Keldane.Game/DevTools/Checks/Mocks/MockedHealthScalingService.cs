namespace Keldane.DevTools;

/// <summary>Gives every enemy a fixed multiple of its base health.</summary>
public sealed class MockedHealthScalingService : ScalingService
{
    public MockedHealthScalingService(float healthModifier) : base(new GameStateInfoContainer(GameState.State.InGame)) =>
        HealthMultiplier = healthModifier;

    public override int SetHealth(EnemySchema schema) => (int)(HealthMultiplier * schema.BaseHealth);
}
