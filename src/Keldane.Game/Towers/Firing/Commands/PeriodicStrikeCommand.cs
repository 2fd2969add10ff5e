/*
 * Counts its own executions and answers each fifth with an extra projectile a quarter of a second
 * later. The strike's multiplier and effects are picked once, from the damage type the tower has
 * when the command is made.
 */
namespace Keldane.Towers;

/// <summary>Follows every fifth shot with a strike whose nature depends on the tower's damage type.</summary>
public sealed class PeriodicStrikeCommand(BaseTower tower) : ICommand
{
    private const int ShotsPerStrike = 5;
    private const float StrikeDelay = 0.25f;

    private readonly TowerFireEvent _fireEvent = tower.Schema.damageType switch
    {
        DamageTypes.Fire => Strike(tower, 1, DamageEffectType.Bouncing),
        DamageTypes.Frost => Strike(tower, 3, DamageEffectType.Stun),
        DamageTypes.Chaos => Strike(tower, 1, DamageEffectType.Isolation, DamageEffectType.DoT),
        DamageTypes.Lightning => Strike(tower, 2, DamageEffectType.Slow),
        _ => Strike(tower, 2),
    };

    private int _fireCounter;

    public void Execute()
    {
        if (++_fireCounter < ShotsPerStrike) return;
        _fireCounter = 0;
        // The launch command is built now and so takes the tower's present target, while its aim
        // is worked out only when the delay ends.
        Routine.After(StrikeDelay, new LaunchProjectileCommand(_fireEvent).Execute, tower.Object);
    }

    private static TowerFireEvent Strike(BaseTower tower, float damageMultiplier, params List<DamageEffectType> effects) =>
        new() { Tower = tower, DamageMultiplier = damageMultiplier, Modifiers = effects };
}
