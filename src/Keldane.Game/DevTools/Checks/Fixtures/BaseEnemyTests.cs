/*
 * Lets the suite pose as the attacker: hits made by Hit name it as their stat provider and
 * enchantment holder, so stats and enchantments are answered here. The helpers act on the enemy
 * spawned last and need a spawn first.
 */
namespace Keldane.DevTools;

/// <summary>A suite that builds no tower: it deals the hits itself, and a critical one is doubled.</summary>
public abstract class BaseEnemyTests : BaseBattleTest, IStatProvider, IEnchantmentEntity
{
    private const int Fatal = 999;

    protected float FullSpeed => Enemy.MoveHandler.OriginalMoveSpeed;

    /// <summary>
    /// The multiplier counts as extra damage: 1 adds the hit once more, so a critical 4 takes 8.
    /// </summary>
    public virtual float GetStat(StatTypes statType) => statType == StatTypes.CritDamageMultiplier ? 1 : 0;

    public List<IEnchantWrapper> GetEnchantments() => [new CriticalHitDecoratorWrapper()];

    protected DamageEventBuilder CreateDamageEvent() => A.DamageEvent.WithProvider(this).WithEnchantEntity(this);

    protected DamageEventBuilder Hit(int damage, DamageTypes type = DamageTypes.Physical) =>
        CreateDamageEvent().WithDamage(damage).WithType(type);

    protected void KillEnemy() => Enemy.Hurt(Hit(Fatal));

    protected void ExpectFullHealth() => Expect("Should have full health", Enemy.IsMaxLife);

    /// <summary>
    /// Counts the loss from full health, not from the previous check.
    /// </summary>
    protected void ExpectLifeLost(string description, int lost) => Expect(description, Enemy.Life, Enemy.MaxLife - lost);

    protected void ExpectConditionEvents(EnemyWatch watch, bool applied, bool removed)
    {
        Expect("conditionAppliedCalled", watch.WasConditionApplied, applied);
        Expect("conditionRemovedCalled", watch.WasConditionRemoved, removed);
    }
}
