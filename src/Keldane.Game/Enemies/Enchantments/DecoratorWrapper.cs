namespace Keldane.Enemies;

/// <summary>A modifier whose bonus depends on the hit alone. It reuses one component, so a hit allocates nothing.</summary>
public abstract class DecoratorWrapper<TComponent> : IEnchantWrapper where TComponent : DamageEventComponent, new()
{
    private readonly TComponent _component = new();

    public float Operate(DamageCalculationContainer container)
    {
        _component.Bind(container);
        return _component.GetValue();
    }
}
