/*
 * Completes after a very short wait, while its real work hangs on the tower-built event and goes
 * on until it is unsubscribed.
 */
namespace Keldane;

/// <summary>Adds to the projectile pools for every tower that is built, so that its first shots find instances waiting.</summary>
public sealed class TowerPreloadingOperation : PollingOperation
{
    private const float Delay = 0.025f;
    private const float SecondsOfFire = 12;
    private const int MostPerTower = 5;

    /// <summary>
    /// Enough shots for 12 seconds of fire, rounded down and capped at 5: 5 seconds between shots
    /// gives 2, 2 seconds gives 5 instead of 6, and more than 12 gives 0.
    /// </summary>
    public static int PreloadAmount(float secondsBetweenShots) => (int)MathF.Min(SecondsOfFire / secondsBetweenShots, MostPerTower);

    public override void Subscribe() => BuildingManager.onTowerBuilt += OnTowerBuilt;

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
    }

    protected override IEnumerator<Wait> Run()
    {
        yield return Wait.RealSeconds(Delay);
        Complete();
    }

    private static void OnTowerBuilt(BaseTower tower)
    {
        if (tower.Schema is { Projectile: { ShouldPreload: true } projectile, shouldIgnoreTowerRelatedConfigs: false } schema)
        {
            // The attack speed is used as seconds between shots, so a higher value pools fewer
            // projectiles.
            SpawnManager.Instance.PrePool(projectile, PreloadAmount(schema.AttackSpeed.Value));
        }
    }
}
