namespace Keldane.Enemies;

/// <summary>More damage to an enemy that walks alone.</summary>
public sealed class IsolationDecoratorWrapper : DecoratorWrapper<IsolationDecoratorComponent>;

public sealed class IsolationDecoratorComponent : ProxzimityComponent
{
    public override float GetValue() => NearbyEnemies().Count == 0 ? 0.5f : 0;
}
