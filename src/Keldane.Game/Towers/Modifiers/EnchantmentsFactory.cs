/*
 * Makes the wrapper for a damage effect that alters single hits and gives null for any other, so
 * the enchantments handler can pass every effect of a tower through and keep what comes back.
 */
namespace Keldane.Towers;

/// <summary>Which damage effects add a bonus to each hit.</summary>
public static class EnchantmentsFactory
{
    /// <summary>
    /// Each call makes a new wrapper, so towers do not share one.
    /// </summary>
    public static IEnchantWrapper? Create(DamageEffectType effect) => effect switch
    {
        DamageEffectType.Isolation => new IsolationDecoratorWrapper(),
        DamageEffectType.Freezing => new ChillingStrikesDecoratorWrapper(),
        DamageEffectType.Momentum => new MomentumDecoratorWrapper(),
        DamageEffectType.Brutal => new BrutalStrikesDecoratorWrapper(),
        DamageEffectType.WildShots => new WildShotsDecoratorWrapper(),
        DamageEffectType.GiantSlayer => new GiantSlayerDecoratorWrapper(),
        DamageEffectType.Fearless => new FearlessDecoratorWrapper(),
        DamageEffectType.Sniper => new SniperDecoratorWrapper(),
        DamageEffectType.Breaking => new BreakingStrikesDecoratorWrapper(),
        _ => null,
    };
}
