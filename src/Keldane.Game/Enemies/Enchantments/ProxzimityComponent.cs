namespace Keldane.Enemies;

/// <summary>A rule that reads the crowd around the enemy.</summary>
public abstract class ProxzimityComponent : DamageCalculationContainerComponent
{
    private const float Radius = 5.5f;

    private readonly List<BaseAI> _nearby = [];

    /// <summary>The list is refilled by the next call.</summary>
    protected List<BaseAI> NearbyEnemies() => Utils.GetEnemiesWithinDistance(Enemy.Position, Radius, Enemy, _nearby);
}
