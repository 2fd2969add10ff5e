namespace Keldane.Enemies;

/// <summary>Starts its own copy of a buff on the enemy, or renews it while it still runs.</summary>
public sealed class HitEffectBuffCommand : ICommand
{
    private readonly BaseAI _enemy;
    private readonly EnemyBuff _buff;

    public HitEffectBuffCommand(BaseAI enemy, EnemyBuff buff)
    {
        _enemy = enemy;
        _buff = An.EnemyBuff.CopyFrom(buff);

        // Starting an instant buff starts a copy of it, which would never end if the copy were instant too.
        if (_buff.TriggerType == HitEffectsInvoker.TriggerType.Instant) _buff.TriggerType = HitEffectsInvoker.TriggerType.None;
    }

    public void Execute()
    {
        if (_buff.IsRunning) _buff.RefreshCondition();
        else _enemy.Buff(_buff);
    }
}
