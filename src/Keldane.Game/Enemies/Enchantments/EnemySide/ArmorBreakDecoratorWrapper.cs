/*
 * Adds up the enemy's marks that bear on the hit's element. The marks are looked up at each hit,
 * so a debuff counts as soon as the enemy has it and stops when it is gone.
 */
using static Keldane.Enemies.DamageEffectType;

namespace Keldane.Enemies;

/// <summary>The marks that debuffs leave, which make an element bite harder or softer. A mark counts once, however many give it.</summary>
public sealed class ArmorBreakDecoratorWrapper : DecoratorWrapper<ArmorBreakDecoratorComponent>;

public sealed class ArmorBreakDecoratorComponent : DamageCalculationContainerComponent
{
    private const float Step = 0.25f;
    private const float Damping = -0.75f;

    private float Elemental => Mark(Amplify, Step) + Mark(Elemental_Damp, Damping);

    /// <summary>
    /// The switch binds tighter than the plus, so Weak counts for every element, even Any. A Fire
    /// hit on an enemy with Amplify, Tarred and Saturated gets 0.25 + 0.25 - 0.25 = 0.25, and
    /// Elemental_Damp would bring that to -0.5.
    /// </summary>
    public override float GetValue() => Mark(Weak, Step) + DamageEvent.DamageType switch
    {
        DamageTypes.Physical => Mark(Sunder, Step) + Mark(Phys_Damp, Damping),
        DamageTypes.Chaos => Mark(Tarred, Step) + Mark(Chaos_Damp, Damping),
        DamageTypes.Fire => Elemental + Mark(Saturated, -Step) + Mark(Tarred, Step),
        DamageTypes.Frost => Elemental + Mark(Saturated, Step),
        DamageTypes.Lightning => Elemental + Mark(Saturated, Step) + Mark(Grounded, -Step),
        _ => 0,
    };

    private float Mark(DamageEffectType effect, float bonus) => Enemy.ConditionHandler.Has(effect) ? bonus : 0;
}
