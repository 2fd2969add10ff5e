namespace Keldane.Enemies;

/// <summary>The enemy heals a fraction of its full life every second, for a while.</summary>
public sealed class HitEffectRegenCommand(BaseAI enemy, float fractionPerTick) : ICommand
{
    private const float Seconds = 10;

    public void Execute()
    {
        enemy.Buff(new EnemyBuff
        {
            buffType = EnemyBuff.BuffType.Healing,
            BuffValue = fractionPerTick,
            Duration = Seconds,

            // An instant buff would be started a second time by the enemy's own hit effects.
            TriggerType = HitEffectsInvoker.TriggerType.None,
        });
        SpawnEffectCommand.Play(SpawnManager.Instance.Effects.GetModifierEffectREference(LevelModifierTypes.HealOnDeath), enemy.Position);
    }
}
