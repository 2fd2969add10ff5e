namespace Keldane.Enemies;

/// <summary>Passes a share of the damage that the kill did not need on to one neighbour.</summary>
public sealed class HitEffectOverkillSpreadCommand(BaseAI enemy, DamageEvent damageEvent) : ICommand
{
    private const float Radius = 8.5f;
    private const float DelaySeconds = 0.2f;

    public void Execute()
    {
        if (damageEvent.DamagerStatProvider is not { } stats) return;
        if (Utils.GetEnemiesWithinDistance(enemy.Position, Radius, enemy) is not [var neighbour, ..]) return;

        Core.Promise(DelaySeconds, () =>
        {
            var overkill = damageEvent.Damage - enemy.HealthHandler.LastLife;
            if (neighbour.Exists()) neighbour.Hurt(damageEvent.AsCommandHit((int)(StatTypes.OverkillSpread.Get(stats) * overkill)));
        });
    }
}
