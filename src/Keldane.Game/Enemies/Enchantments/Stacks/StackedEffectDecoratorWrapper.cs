namespace Keldane.Enemies;

/// <summary>Counts stacks after a hit has been dealt, so the hit that adds one does not gain from it.</summary>
public sealed class StackedEffectDecoratorWrapper(BaseAI enemy, IStackableEffectComponent component) : IEnchantWrapper, IObserver
{
    public int MaxStacks { get; } = component.MaxStacks;
    public int StacksCounter { get; set => field = Math.Min(value, MaxStacks); }

    public float Operate(DamageCalculationContainer container) => component.GetValue(StacksCounter);

    public void Subscribe() => enemy.onDamaged += OnDamaged;

    public void UnSubscribe() => enemy.onDamaged -= OnDamaged;

    private void OnDamaged(DamageEvent damageEvent)
    {
        if (StacksCounter == MaxStacks || !component.ShouldApplyStack(damageEvent)) return;

        StacksCounter++;
        (component as IStackableEffectEvents)?.OnStacksIncreased(StacksCounter, damageEvent);
    }
}
