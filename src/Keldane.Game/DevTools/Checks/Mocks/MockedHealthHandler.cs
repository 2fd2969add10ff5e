namespace Keldane.DevTools;

/// <summary>For an enemy template that should know no scaling, no damage conversion and no floating numbers.</summary>
public sealed class MockedHealthHandler : HealthHandler
{
    public override void ScaleHealth() => SetHealth(Ai.Schema.BaseHealth);

    public override void OnHit(DamageEvent damageEvent)
    {
        var damageDone = (int)DamageCalculator.ComputeResult(damageEvent).Damage;
        Life -= damageDone;
        damageEvent.Damager?.OnEnemyDamaged(damageDone, Ai);
    }
}
