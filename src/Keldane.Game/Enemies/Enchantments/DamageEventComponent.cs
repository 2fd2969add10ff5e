/*
 * Holds a copy of the hit for the rules built on it. Bind must run before each GetValue, or the
 * rule still reads the previous hit.
 */
namespace Keldane.Enemies;

/// <summary>A rule that reads only the hit.</summary>
public abstract class DamageEventComponent : IEnchantment
{
    private DamageEvent _damageEvent;

    protected ref readonly DamageEvent DamageEvent => ref _damageEvent;

    public virtual void Bind(in DamageCalculationContainer container) => _damageEvent = container.DamageEvent;

    public abstract float GetValue();
}
