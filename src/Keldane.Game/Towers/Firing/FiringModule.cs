/*
 * Runs a tower's firing loop: a routine waits out the attack interval, checks whether the tower
 * can fire, and raises the fire or the stop event. The fire event launches the main projectile and
 * runs the modifiers handler's commands, whose launches come back to CreateProjectile. Flying
 * kinds are spawned for each shot, while the others are spawned once under the nozzle and reused.
 * Load must come before the first shot, as it picks the schema; the loop starts on completion,
 * restarts on upgrade, and stops on sale or at the level's end.
 */
namespace Keldane.Towers;

/// <summary>Attempts a shot once in every attack interval, and supplies the projectile for it.</summary>
public class FiringModule : BaseModule, ITowerModule
{
    /// <summary>How far above the ground a tower's meteor begins.</summary>
    public const float MeteorHeight = 50;

    // The kinds that stay at the nozzle and are fired again and again.
    private readonly Dictionary<ProjectileTypes, BaseProjectile> cachedProjectiles = [];
    private Routine? FireRoutineHandle;

    public event Action? onTowerFire;
    public event Action? onTowerStopFire;

    /// <summary>None for a tower that fires nothing.</summary>
    public ProjectileSchema? LoadedProjectileSchema { get; private set; }

    public ProjectileTypes LoadedProjectileType { get; private set; }

    /// <summary>Made when the component starts.</summary>
    public FiringModifiersHandler FiringModifiersHandler { get; private set; } = null!;

    /// <summary>Where shots leave from.</summary>
    public SceneObject? Nozzle { get => field.Exists() ? field : null; set; }

    public ParticleEmitter? MuzzleParticleSystem { get; set; }

    /// <summary>
    /// A tower that acquires no target passes at once, so the target and aim modules are touched
    /// only for towers that aim.
    /// </summary>
    public bool CanFire() =>
        Tower.Schema.targetAquiringType == TargetAquiringType.None
        || (Tower.TargetModule!.IsTargetWithingRange && Tower.AimModule!.TargetInSight());

    /// <summary>
    /// The stop event comes again at each failed attempt, not only when firing ceases, so its
    /// listeners must bear repeats.
    /// </summary>
    public void AttemptFire() => (CanFire() ? onTowerFire : onTowerStopFire)?.Invoke();

    /// <summary>An appearance may bring a projectile of its own.</summary>
    public ProjectileSchema? GetActiveProjectile() => Tower.BodyModule.CurrentLevelAppearance.projectileSchema ?? Tower.Schema.Projectile;

    public void UpdateProjectileVisuals()
    {
        LoadedProjectileSchema = GetActiveProjectile();
        if (LoadedProjectileSchema is { } schema)
        {
            // Read from the prototype, since the type must be known before anything is spawned: it
            // decides between a new instance and the kept one.
            LoadedProjectileType = schema.projectileBody.Prototype.Require<BaseProjectile>().ProjectileType;
        }
    }

    /// <summary>The projectile for the next shot; none while the tower has no head to fire from.</summary>
    public BaseProjectile? CreateProjectile()
    {
        if (LoadedProjectileSchema is not { } schema) return null;
        return LoadedProjectileType is ProjectileTypes.Trajectory or ProjectileTypes.CapsuleBeam ? SpawnFlying(schema) : GetCached(schema);
    }

    public void Load() => UpdateProjectileVisuals();

    public void Completed()
    {
        if (!Tower.Schema.shouldIgnoreTowerRelatedConfigs) RestartCycle();
    }

    public void Upgrade()
    {
        Cached<StreamProjectile>(ProjectileTypes.Streaming)?.OnTowerUpgrade();
        Cached<RayProjectile>(ProjectileTypes.Ray)?.OnTowerUpgrade();
        RestartCycle();
    }

    public void Sell()
    {
        FireRoutineHandle?.Stop();
        Cached<RayProjectile>(ProjectileTypes.Ray)?.OnTowerSold();
    }

    public void Disabled()
    {
        onTowerStopFire?.Invoke();
        FireRoutineHandle?.Stop();
    }

    void ITowerModule.Enabled()
    {
        // A tower still under construction is left alone, as its own Completed will start the
        // loop.
        if (Tower.HasBeenBuilt) Completed();
    }

    protected override void OnStart()
    {
        // Added before the handler subscribes, so the main projectile is launched before the
        // effect commands run.
        onTowerFire += Fire;
        FiringModifiersHandler = new FiringModifiersHandler(this, Tower);
        FiringModifiersHandler.Subscribe();
    }

    /// <summary>
    /// The handler is still null if the component is disabled before it has started.
    /// </summary>
    protected override void OnDisable() => FiringModifiersHandler?.UnSubscribe();

    protected virtual IEnumerator<Wait> FireCycle()
    {
        while (true)
        {
            // The value is a length in seconds, so smaller is faster. It is read anew each round,
            // and a changed speed counts from the next wait. Waiting first means that a restarted
            // loop fires only after a full interval.
            yield return Wait.Seconds(Tower.StatsModule.AttackSpeed);
            AttemptFire();
        }
    }

    private void RestartCycle()
    {
        // Without this an upgrade would leave two loops running, and the tower would fire from
        // both.
        FireRoutineHandle?.Stop();
        FireRoutineHandle = StartRoutine(FireCycle());
    }

    private void Fire()
    {
        if (!Tower.Target.Exists()) return;
        // A plain shot is 1, so a sum of 0.5 launches at 1.5. The call advances the wrappers that
        // count shots, so it is made once per shot and only after the target test.
        var multiplier = MathF.Max(1 + FiringModifiersHandler.OperateEnchantments(), 0);
        new LaunchProjectileCommand(new TowerFireEvent { Tower = Tower, DamageMultiplier = multiplier }).Execute();
        if (MuzzleParticleSystem.Exists()) MuzzleParticleSystem.Play();
    }

    private BaseProjectile? SpawnFlying(ProjectileSchema schema)
    {
        if ((Nozzle ?? Tower.BodyModule.CurrentHeadAppearance) is not { } source) return null;
        var flight = schema.ProjectileFlightData;
        var point = flight.FlightType == ProjectileFlightType.Meteor
            ? source.Position.Mod(y: MeteorHeight) + flight.PositionOffset
            : source.Position;
        return Pools.Spawn(schema.projectileBody, point, Quaternion.Identity).Require<BaseProjectile>();
    }

    private BaseProjectile? GetCached(ProjectileSchema schema)
    {
        if (Cached<BaseProjectile>(LoadedProjectileType) is { } kept) return kept;
        // The nozzle may be unset or its object gone. If setting it does not help, nothing is
        // spawned or kept, and the next shot tries again.
        if (Nozzle is null) Tower.BodyModule.SetNozzle();
        if (Nozzle is not { } nozzle) return null;
        var instance = Pools.Spawn(schema.projectileBody, nozzle.Position, nozzle.Rotation, nozzle);
        return cachedProjectiles[LoadedProjectileType] = instance.Require<BaseProjectile>();
    }

    /// <summary>
    /// A kept projectile may have been destroyed meanwhile; it then counts as missing, and
    /// GetCached spawns another in its place.
    /// </summary>
    private T? Cached<T>(ProjectileTypes type) where T : BaseProjectile =>
        cachedProjectiles.GetValueOrDefault(type) is T projectile && projectile.Exists() ? projectile : null;
}
