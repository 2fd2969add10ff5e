namespace Keldane.Enemies;

/// <summary>In the sandbox the player's slider alone decides the enemies' health.</summary>
public sealed class SandboxScalingService(GameStateInfoContainer container) : ScalingService(container)
{
    /// <summary>Sets the multiplier, where other levels add to it.</summary>
    public override void ScaleUpHealth(float increase) => HealthMultiplier = increase;

    public override int SetHealth(EnemySchema schema) => (int)(HealthMultiplier * schema.BaseHealth);

    public float GetHealth() => HealthMultiplier;
}
