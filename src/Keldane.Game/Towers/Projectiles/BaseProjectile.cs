/*
 * Holds what the kinds of projectile share: taking the numbers of a shot, gathering its effects,
 * making damage events and dealing them to enemies. An override of OnFire has to call the base
 * first, because that sets the Shooter, Damage and effect list that the other methods read, and
 * overwrites them with each further shot. OnEnemyHit turns a contact into damage for one enemy or,
 * with splash, for those around it. The handlers found by OnCreate are switched together with the
 * collider by EnableInteractions and DisableInteractions.
 */
namespace Keldane.Towers;

public enum ProjectileTypes { Instant, Streaming, Area, Trajectory, Ray, CapsuleBeam }

/// <summary>Turns one shot of a tower into hits. Its values always describe the latest shot.</summary>
public abstract class BaseProjectile : Component
{
    public const float DefaultBlastRadius = 5.5f;

    /// <summary>From an enemy's feet to where a hit is shown.</summary>
    protected const float ImpactHeight = 1.75f;

    private const float EchoesPerDoubling = 10;

    private readonly List<BaseProjectileHandler> ProjectileHandlers = [];
    private Collider? ProjectileCollider;

    public SoundClip? soundShootReference { get; init; }

    public ProjectileVisualHandler? VisualHandler { get; private set; }
    public ProjectileCollisionHandler? CollisionHandler { get; private set; }
    public ProjectileSchema Schema { get; private set; } = null!;
    public BaseTower Shooter { get; private set; } = null!;
    public int Damage { get; private set; }

    /// <summary>The damage effects of the shot, each once.</summary>
    public List<DamageEffectType> DamageModifiers { get; } = [];

    /// <summary>The shooter's own list, not a copy.</summary>
    public List<ModifierMetaData> ModifierMetaDatas { get; private set; } = [];

    public abstract ProjectileTypes ProjectileType { get; }

    public bool ShouldSplash => Has(DamageEffectType.Splash);
    public bool ShouldSlow => Has(DamageEffectType.Slow);
    public bool ShouldPierce => Has(DamageEffectType.Piercing);
    public bool ShouldBounce => Has(DamageEffectType.Bouncing);

    protected virtual bool PlaySoundOnFire => true;

    public static List<BaseAI> GetEnemiesWithinAoE(SceneObject target, float blastRadius) =>
        Enemies.Utils.GetEnemiesWithinDistance(target.Position, blastRadius);

    public virtual void OnFire(TowerFireEvent fireEvent)
    {
        Shooter = fireEvent.Tower;
        Schema = Shooter.Schema.Projectile!;
        // The cast drops the fraction, so 10 damage at a multiplier of 1.25 gives 12.
        Damage = (int)(Shooter.StatsModule.Damage * fireEvent.GetDamageMultiplier());
        // Needs the Schema and Shooter set above, since both supply effects.
        GatherEffects(fireEvent.Modifiers);
        ModifierMetaDatas = Shooter.UpgradesModule.ModifierMetaDatas;
        if (PlaySoundOnFire && soundShootReference is not null) AudioManager.InstanceOrNull?.Play(soundShootReference);
        // Comes last, so that the tower is handed a projectile whose damage and effects already
        // belong to this shot.
        Shooter.OnProjectileFired(this);
    }

    /// <summary>The only kind of hit that the tower hears of.</summary>
    public virtual void OnEnemyHit(BaseAI target)
    {
        // One event serves the whole hit, so the critical roll is made once and shared by all
        // enemies in a splash.
        var hit = CreateDamageEvent();
        hit.Damager?.OnEnemyHit(hit);
        // The splash search is centred on the target, so the target is hit as one of the crowd and
        // not a second time by itself.
        if (ShouldSplash) HitAll(GetEnemiesWithinAoE(target.Object, DefaultBlastRadius.WithAreaModifier()), hit);
        else target.OnHit(hit);
    }

    /// <summary>Only a body that flies has anything to do with the ground.</summary>
    public virtual void OnGroundHit() { }

    public void EnableInteractions()
    {
        ProjectileCollider?.Enabled = true;
        foreach (var handler in ProjectileHandlers) handler.OnInteractionsEnabled();
    }

    public void DisableInteractions()
    {
        ProjectileCollider?.Enabled = false;
        foreach (var handler in ProjectileHandlers) handler.OnInteractionsDisabled();
    }

    /// <summary>
    /// The chance is in percent: 25 passes a draw of 25 or less.
    /// </summary>
    public bool IsCriticalHit() => Core.Random(0, 100) <= Shooter.StatsModule.CritChance;

    /// <summary>What the tower has gained overrides the projectile's own tuning.</summary>
    public ModifierMetaData? GetModiferMetaData(DamageEffectType effectType) =>
        ModifierMetaDatas.For(effectType) ?? Schema.GetModiferMetaData(effectType);

    public void StartDespawnTimer(float timeToDestroy) => Routine.After(timeToDestroy, () => Pools.Despawn(Object), Object);

    protected static void HitAll(List<BaseAI> enemies, DamageEvent hit)
    {
        foreach (var enemy in enemies) enemy.OnHit(hit);
    }

    protected override void OnCreate()
    {
        // Any of these three may be missing from the object, so their uses check for null and only
        // the handlers that exist join the list.
        ProjectileCollider = Get<Collider>();
        VisualHandler = Get<ProjectileVisualHandler>();
        CollisionHandler = Get<ProjectileCollisionHandler>();
        if (VisualHandler is not null) ProjectileHandlers.Add(VisualHandler);
        if (CollisionHandler is not null) ProjectileHandlers.Add(CollisionHandler);
    }

    protected bool Has(DamageEffectType effect) => DamageModifiers.Contains(effect);

    protected DamageEvent CreateDamageEvent() => new() { Projectile = this, ApplyDebuffs = true, IsCriticalHit = IsCriticalHit() };

    /// <summary>One event for a whole crowd, which an echoing shot hits the harder the larger it is.</summary>
    protected DamageEvent CreateVolleyEvent(int enemyCount)
    {
        var hit = CreateDamageEvent();
        // With 5 enemies this adds 0.5 to the multiplier, with 10 it adds 1.
        if (Has(DamageEffectType.Echoing)) hit.ValueMultiplier += enemyCount / EchoesPerDoubling;
        return hit;
    }

    private void GatherEffects(List<DamageEffectType>? ofThisShot)
    {
        // The same projectile may fire again, and the effects of its previous shot must not carry
        // over.
        DamageModifiers.Clear();
        foreach (var entry in Schema.ModifierMetaDatas) AddEffect(entry.EffectType);
        foreach (var effect in Shooter.UpgradesModule.AddedDamageEffects) AddEffect(effect);
        if (ofThisShot is null) return;
        foreach (var effect in ofThisShot) AddEffect(effect);
    }

    private void AddEffect(DamageEffectType effect)
    {
        if (!Has(effect)) DamageModifiers.Add(effect);
    }
}
