/*
 * Two paths share the accumulated damage: the tower's damage event adds to it, and a routine
 * spends it. The routine waits 1 second once, then repeats a round of 8 seconds of charging, the
 * effect, a short delay and the blast. Both start and stop together with the watching.
 */
namespace Keldane.Towers;

/// <summary>Stores the damage that the tower deals beyond the killing point, and releases it around the tower at intervals.</summary>
public sealed class OverkillPressureCommand(BaseTower tower) : WatchingCommand(tower)
{
    private const float FirstDelay = 1;
    private const float ChargeSeconds = 8;
    private const float DamageDelay = 0.1f;
    private const float EffectHeight = 2.5f;

    /// <summary>
    /// Worked out once for each command, so a later change of the area modifier does not reach it.
    /// </summary>
    private readonly float radius = 10f.WithAreaModifier();
    private Routine? releases;
    private int _accumulatedDamage;

    protected override void StartWatching()
    {
        Tower.onTowerEnemyDamaged += OnEnemyDamaged;
        releases = Tower.StartRoutine(KeepReleasing());
    }

    protected override void StopWatching()
    {
        Tower.onTowerEnemyDamaged -= OnEnemyDamaged;
        releases?.Stop();
    }

    private void OnEnemyDamaged(int damageDone, BaseAI enemy)
    {
        // Only a killing blow counts, and only what exceeds LastLife: 50 damage against a LastLife
        // of 20 stores 30.
        if (enemy.Life <= 0) _accumulatedDamage += damageDone - enemy.HealthHandler.LastLife;
    }

    private IEnumerator<Wait> KeepReleasing()
    {
        var effect = SpawnManager.Instance.Effects.GetAuraStatEffectReference(DamageEffectType.OverkillPressure);
        yield return Wait.Seconds(FirstDelay);
        while (true)
        {
            yield return Wait.Seconds(ChargeSeconds);
            SpawnEffectCommand.Play(effect, Tower.Position.Mod(y: EffectHeight), AssetSpawnEvent.EffectAngles);
            yield return Wait.Seconds(DamageDelay);
            Release();
        }
    }

    private void Release()
    {
        // One event serves the whole loop, so the stored damage goes in full to each enemy in
        // reach and is not divided among them.
        DamageEvent blast = A.DamageEvent.WithDamage(_accumulatedDamage).WithType(Tower.Schema.damageType)
            .WithDamager(Tower).WithProvider(Tower.StatsModule).WithOrigin("CommandTriggered");
        foreach (var enemy in Enemies.Utils.GetEnemiesWithinDistance(Tower.Position, radius)) enemy.Hurt(blast);
        // Emptied after the loop, even if nobody was in reach. Whatever the blast itself may have
        // added is dropped too, so it cannot feed the next one.
        _accumulatedDamage = 0;
    }
}
