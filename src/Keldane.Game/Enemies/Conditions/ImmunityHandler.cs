/*
 * Holds the seconds left for each kind of immunity and answers whether one is active. Stuns and
 * immunity buffs add time as they are applied, and a single routine takes a second off each active
 * kind until none is left.
 */
namespace Keldane.Enemies;

/// <summary>Counts down the enemy's immunities to stuns and slows. An immunity neither stacks nor renews while it lasts.</summary>
public sealed class ImmunityHandler : BaseAIHandler
{
    private const float SecondsAfterStun = 15;

    private static readonly ImmunityType[] Kinds = [ImmunityType.Slow, ImmunityType.Stun];

    public enum ImmunityType { None, Stun, Slow }

    private Dictionary<ImmunityType, float> ImmunityDictionary { get; } = [];
    private Routine? CoroutineHandle { get; set; }

    public bool IsImmuneTo(ImmunityType kind) => ImmunityDictionary.GetValueOrDefault(kind) > 0;

    public bool HasAnyImmunities() => IsImmuneTo(ImmunityType.Stun) || IsImmuneTo(ImmunityType.Slow);

    public void AddImmunityFor(ImmunityType kind, float duration)
    {
        // A second stun immunity of 15 seconds, given while 3 are left, is dropped and the 3 run
        // on.
        if (IsImmuneTo(kind)) return;

        ImmunityDictionary[kind] = ImmunityDictionary.GetValueOrDefault(kind) + duration;
        // Both kinds share one routine, since two at once would count down twice as fast.
        if (CoroutineHandle is not { IsRunning: true }) CoroutineHandle = StartRoutine(ProcessImmunities());
    }

    protected override void HandleDebuffApplied(Debuff debuff)
    {
        // Counted from the start of the stun, so its own 2 seconds are part of the 15.
        if (debuff.EffectType == DamageEffectType.Stun) AddImmunityFor(ImmunityType.Stun, SecondsAfterStun);
    }

    protected override void HandleBuffApplied(EnemyBuff buff)
    {
        if (buff.buffType == EnemyBuff.BuffType.StunImmunity) AddImmunityFor(ImmunityType.Stun, buff.Duration);
        if (buff.buffType == EnemyBuff.BuffType.SlowImmunity) AddImmunityFor(ImmunityType.Slow, buff.Duration);
    }

    private IEnumerator<Wait> ProcessImmunities()
    {
        while (HasAnyImmunities())
        {
            yield return Wait.Seconds(1);
            foreach (var kind in Kinds)
            {
                if (IsImmuneTo(kind)) ImmunityDictionary[kind]--;
            }
        }
    }
}
