/*
 * Counts calls to Operate and starts over after each payout: with triggerEvery at 3 they return 0,
 * 0 and the bonus. At 1 or less, each call pays.
 */
namespace Keldane.Enemies;

/// <summary>Gives its bonus to every n-th shot.</summary>
public sealed class DamageCounterDecoratorWrapper(IEnchantment component, int triggerEvery) : IDamageModifierWrapper
{
    public int FiringCounter { get; private set; }

    public float Operate()
    {
        if (++FiringCounter < triggerEvery) return 0;

        FiringCounter = 0;
        return component.GetValue();
    }
}
