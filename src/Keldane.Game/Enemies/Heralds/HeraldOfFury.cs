/*
 * Listens to one tower at a time and adds a tenth of the damage it deals to AccumulatedDamage.
 * OnTargetChanged moves the listener and prepares an event in the new tower's name; OnHeraldTick
 * deals the sum to the enemies in reach and starts again from zero. Selling the tower or
 * unsubscribing ends the listening.
 */
namespace Keldane.Enemies;

/// <summary>Stores a share of the damage that its tower deals and, as it leaves, releases it below in the name of the next tower.</summary>
public sealed class HeraldOfFury(LevelModifier levelModifier) : BaseHerald(levelModifier)
{
    public const string Id = "HERALD_OF_FURY";

    private const float StoredShare = 0.1f;
    private const float Reach = 12;

    public BaseTower? Tower { get; private set; }
    public float AccumulatedDamage { get; private set; }
    private DamageEventBuilder? DamageEventBuilder { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        BaseTower.onTowerSold += OnTowerSold;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        BaseTower.onTowerSold -= OnTowerSold;
        StopListening();
    }

    protected override void OnTargetChanged(BaseTower? target)
    {
        // The old tower is let go first, so that only one feeds the sum; with no new target, Tower
        // and the prepared event stay as they were.
        StopListening();
        if (target is null) return;

        Tower = target;
        target.onTowerEnemyDamaged += OnEnemyDamaged;
        // With this origin, HitEffectsInvoker adds no projectile effects to the released hits.
        DamageEventBuilder = A.DamageEvent.WithType(target.Schema.damageType).WithDamager(target).WithProvider(target.StatsModule)
            .WithOrigin(DamageEvent.CommandTriggered);
    }

    protected override void OnHeraldTick()
    {
        base.OnHeraldTick();
        if (DamageEventBuilder is null) return;

        // The cast drops the fraction: hits of 50 and 25 store 7.5 and release 7.
        DamageEvent release = DamageEventBuilder.WithDamage((int)AccumulatedDamage);
        foreach (var enemy in Utils.GetEnemiesWithinDistance(Body.Position.Mod(y: -HoverHeight), Reach.WithAreaModifier()))
            enemy.OnHit(release);
        AccumulatedDamage = 0;
    }

    private void OnEnemyDamaged(int damage, BaseAI enemy) => AccumulatedDamage += damage * StoredShare;

    private void OnTowerSold(BaseTower tower)
    {
        if (tower == Tower) StopListening();
    }

    private void StopListening() => Tower?.onTowerEnemyDamaged -= OnEnemyDamaged;
}
