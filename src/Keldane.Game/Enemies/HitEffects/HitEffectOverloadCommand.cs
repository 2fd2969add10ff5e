/*
 * Rolls once per critical hit and, on success, gives each enemy within Radius a debuff that
 * depends on the hit's damage type.
 */
namespace Keldane.Enemies;

/// <summary>Half of all critical hits leave a debuff, chosen by their element, on the enemy and its neighbours.</summary>
public sealed class HitEffectOverloadCommand(BaseAI enemy, DamageEvent damageEvent) : ICommand
{
    private const float Chance = 50;
    private const float Radius = 4.5f;

    public void Execute()
    {
        if (!Core.Roll(Chance)) return;

        foreach (var target in Utils.GetEnemiesWithinDistance(enemy.Position, Radius))
        {
            // Each target gets a debuff object of its own; a damage type without a debuff gives
            // null and leaves them untouched.
            if (CreateDebuff() is { } debuff) target.Debuff(debuff);
        }
    }

    /// <summary>
    /// The chaos debuff carries the event because HitEffectModelFactory reads the burst's damage
    /// from it.
    /// </summary>
    private Debuff? CreateDebuff() => damageEvent.DamageType switch
    {
        DamageTypes.Physical or DamageTypes.Fire => new() { EffectType = DamageEffectType.Sunder, Duration = 4 },
        DamageTypes.Frost => new() { EffectType = DamageEffectType.Slow, Duration = 2, ModifierMetaData = new() { BaseValue = 0.5f } },
        DamageTypes.Chaos => new() { EffectType = DamageEffectType.DetonateOnDeath, Duration = 2, DamageEvent = damageEvent },
        DamageTypes.Lightning => new() { EffectType = DamageEffectType.Amplify, Duration = 2 },
        _ => null,
    };
}
