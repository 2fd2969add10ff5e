namespace Keldane.Enemies;

/// <summary>A protected enemy takes only a quarter of every hit.</summary>
public sealed class NetherProtectionDecoratorWrapper : DecoratorWrapper<NetherProtectionDecoratorComponent>;

public sealed class NetherProtectionDecoratorComponent : DamageEventComponent
{
    public override float GetValue() => -0.75f;
}
