/*
 * Gives an enemy's modules empty hooks to override, so that each takes up only what concerns it.
 * BaseAI calls the hooks for the spawn, a hit and the death directly, while conditions come
 * through its events, which a module hears only while it is enabled. A condition is then sorted by
 * its type into a buff or a debuff hook.
 */
namespace Keldane.Enemies;

/// <summary>A module of an enemy. Modules hear of conditions in the order in which the template lists them.</summary>
public abstract class BaseAIHandler : Component, IObserver
{
    public BaseAI Ai => field ??= Require<BaseAI>();

    /// <summary>
    /// An override must call the base, or the module no longer hears of conditions.
    /// </summary>
    public virtual void Subscribe()
    {
        Ai.onConditionApplied += OnConditionApplied;
        Ai.onConditionRemoved += OnConditionRemoved;
    }

    public virtual void UnSubscribe()
    {
        Ai.onConditionApplied -= OnConditionApplied;
        Ai.onConditionRemoved -= OnConditionRemoved;
    }

    /// <summary>Called at the spawn, once the schema is known.</summary>
    public virtual void LoadHandler() { }

    public virtual void OnHit(DamageEvent damageEvent) { }

    public virtual void OnDeath(DamageEvent damageEvent) { }

    public virtual void OnAttack(BaseTower target) { }

    protected override void OnEnable() => Subscribe();

    protected override void OnDisable() => UnSubscribe();

    protected virtual void HandleBuffApplied(EnemyBuff buff) { }

    protected virtual void HandleBuffRemoved(EnemyBuff buff) { }

    protected virtual void HandleDebuffApplied(Debuff debuff) { }

    protected virtual void HandleDebuffRemoved(Debuff debuff) { }

    private void OnConditionApplied(BaseCondition condition)
    {
        // A condition of any other type reaches no hook.
        if (condition is Debuff debuff) HandleDebuffApplied(debuff);
        else if (condition is EnemyBuff buff) HandleBuffApplied(buff);
    }

    private void OnConditionRemoved(BaseCondition condition)
    {
        if (condition is Debuff debuff) HandleDebuffRemoved(debuff);
        else if (condition is EnemyBuff buff) HandleBuffRemoved(buff);
    }
}
