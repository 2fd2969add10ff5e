/*
 * Keeps up to two beams on enemies and deals damage with the shots that follow the warm-up. The
 * first shot makes the beams and subscribes to the tower's events; Target then comes from
 * onTowerTargetChanged and not from the fire event. OnFire counts the warm-up and hits, while
 * OnPhysicsStep keeps the beams on moving enemies. Losing the target resets the warm-up, whereas a
 * mere stop in firing hides the beams and keeps the count.
 */
namespace Keldane.Towers;

/// <summary>A beam held on the target. It hurts only once it has warmed up, and cools down when the tower has no target left.</summary>
public sealed class RayProjectile : BaseProjectile
{
    private const int LASER_WARMUP_CYCELS = 5;
    private const float ChainRange = 12;
    private const float AimHeight = 1.5f;

    private RayBeam? first;
    private RayBeam? second;
    private int CurrentWarmupCycle;
    private bool NewLaserCycle;

    public Color WarmupColor { get; init; } = Color.Hex(0xFF0000);
    public BaseAI? Target { get; private set; }

    /// <summary>The enemy that a chaining ray leaps on to.</summary>
    public BaseAI? TargetSecond { get; private set; }

    public override ProjectileTypes ProjectileType => ProjectileTypes.Ray;

    /// <summary>
    /// Read inside base.OnFire, before NewLaserCycle is cleared, so the sound can play on the shot
    /// after a cool-down. The very first shot is silent, because no beam exists yet.
    /// </summary>
    protected override bool PlaySoundOnFire => first is not null && NewLaserCycle;

    public override void OnFire(TowerFireEvent fireEvent)
    {
        base.OnFire(fireEvent);
        if (first is null) SetUp();
        if (!Target.Exists()) return;
        NewLaserCycle = false;
        // The old count is compared: shots 1 to 5 see 0 to 4 and stop here, and the sixth is the
        // first to hurt.
        if (CurrentWarmupCycle++ < LASER_WARMUP_CYCELS) return;
        first!.Heat();
        second?.Heat();
        OnEnemyHit(Target);
        if (IsAlive(TargetSecond)) OnEnemyHit(TargetSecond!);
    }

    public void OnTowerUpgrade() => Object.Destroy();

    public void OnTowerSold() => Object.Destroy();

    protected override void OnPhysicsStep() => PositionRays();

    protected override void OnDestroy()
    {
        // Without a first beam, SetUp has not subscribed to anything, and Shooter may not be set.
        if (first is null) return;
        Shooter.FiringModule!.onTowerStopFire -= OnStopFire;
        Shooter.onTowerTargetChanged -= OnTowerTargetChanged;
    }

    private static bool IsAlive(BaseAI? enemy) => enemy.Exists() && enemy.HealthHandler.IsAlive;

    private void SetUp()
    {
        var visuals = Require<ProjectileVisualHandler>();
        first = new RayBeam(visuals, WarmupColor);
        if (Has(DamageEffectType.Chaining)) second = new RayBeam(visuals, WarmupColor);
        Shooter.FiringModule!.onTowerStopFire += OnStopFire;
        Shooter.onTowerTargetChanged += OnTowerTargetChanged;
    }

    private void OnTowerTargetChanged(BaseAI? newTarget)
    {
        // An event that repeats the same target must not pick a new enemy to chain to.
        var hasChanged = newTarget != Target;
        Target = newTarget;
        if (newTarget is null)
        {
            CoolDown();
            return;
        }

        first!.Show();
        if (hasChanged && second is not null) ChainFrom(newTarget);
        PositionRays();
    }

    private void ChainFrom(BaseAI target)
    {
        var others = GetEnemiesWithinAoE(target.Object, ChainRange);
        // The search is centred on the target and would find it too, letting the ray leap on to
        // the enemy it came from.
        others.Remove(target);
        if (others.Count == 0) return;
        TargetSecond = others.GetRandom();
        second!.Show();
    }

    private void PositionRays()
    {
        if (!Target.Exists()) return;
        var aim = Target.Position.Mod(y: AimHeight);
        first!.Span(Position, aim);
        if (IsAlive(TargetSecond)) second!.Span(aim, TargetSecond!.Position.Mod(y: AimHeight));
        else second?.Hide();
    }

    private void CoolDown()
    {
        (NewLaserCycle, CurrentWarmupCycle) = (true, 0);
        first!.Cool();
        OnStopFire();
    }

    private void OnStopFire()
    {
        first!.Hide();
        second?.Hide();
        second?.Cool();
        TargetSecond = null;
    }
}
