/*
 * Turns a hit into the damage that one enemy takes, by multiplying the raw damage with the
 * source's and the enemy's summed modifiers. ComputeResult runs Compute once for the hit's own
 * element and once for each conversion share, so each portion meets resistances and marks under
 * its own element.
 */
namespace Keldane.Enemies;

/// <summary>Works out what a hit deals. Bonuses add up within a side, the source's or the enemy's, and the two sides multiply.</summary>
public sealed class DamageReceivedCalculator(BaseAI enemy)
{
    public DamageResult ComputeResult(in DamageEvent damageEvent)
    {
        var shares = damageEvent.GetDamageConversions();
        var portions = shares.Count == 0 ? [] : new DamageResult[shares.Count];
        for (var i = 0; i < portions.Length; i++)
        {
            var (share, type, _) = shares[i];
            // The whole hit is worked out in the new element and then scaled: 100 damage with a
            // 0.3 Fire share against 0.5 Fire resistance, and no other modifier, gives 100 * 0.5 *
            // 0.3 = 15.
            portions[i] = new DamageResult(Compute(damageEvent with { DamageType = type, DamageConversionProvider = null }) * share, type);
        }
        return new DamageResult(Compute(damageEvent) * damageEvent.GetMainDamageMultiplier(), damageEvent.DamageType, portions);
    }

    public float Compute(in DamageEvent damageEvent)
    {
        var container = new DamageCalculationContainer(enemy, damageEvent);
        var fromSource = GetTowerMultiplier(container) * damageEvent.Damage;
        return MathF.Max(GetEnemyMultiplier(container) * fromSource, 0);
    }

    public static float GetTowerMultiplier(in DamageCalculationContainer container) =>
        MultiplierOf(container.DamageEvent.EnchantmentEntityEntity, container);

    public static float GetEnemyMultiplier(in DamageCalculationContainer container) =>
        MultiplierOf(container.Enemy.EnchantmentsHandler, container);

    private static float MultiplierOf(IEnchantmentEntity? side, in DamageCalculationContainer container)
    {
        if (!container.Enemy.Exists() || side?.GetEnchantments() is not { } enchantments) return 1;

        var sum = 0f;
        foreach (var enchantment in enchantments) sum += enchantment.Operate(container);
        // Bonuses of 0.25 and -0.75 give 0.5. A sum below -1 stops at 0, or two negative sides
        // would multiply into a positive hit.
        return MathF.Max(1 + sum, 0);
    }
}
