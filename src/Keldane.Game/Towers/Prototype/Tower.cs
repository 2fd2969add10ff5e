/*
 * Runs a turret that turns to its target every frame and attacks on a repeating delay. OnUpdate
 * aims, keeps one Shoot routine waiting at a time, and destroys the turret once the defended
 * object's hit points run out. When the delay ends, a plain turret launches a TowerBullet that
 * carries its target and its owner, while a catcher only starts its attack animation, whose event
 * calls GetDamage. The target is set from outside, and it may disappear at any moment, so each
 * step checks it again.
 */
namespace Keldane.Towers.Prototype;

/// <summary>The prototype's turret: it shoots homing bullets or, as a catcher, strikes through its animation.</summary>
public sealed class Tower : Component
{
    private const float AimRate = 5;
    private const float ReturnRate = 1;

    private float homeY;
    private bool isShoot;
    private Animator? animator;
    private TowerHP towerHp = null!;

    public bool Catcher { get; init; }
    public required SceneObject shootElement { get; init; }

    /// <summary>The defended object, which carries the hit points.</summary>
    public required SceneObject Towerbug { get; init; }

    public required SceneObject LookAtObj { get; init; }
    public Template? bullet { get; init; }
    public List<ParticleEmitter> ShootFX { get; init; } = [];
    public Template? DestroyParticle { get; init; }
    public Vector3 impactNormal_2 { get; init; } = Directions.Up;
    public SceneObject? target { get; set; }
    public int dmg { get; init; } = 10;
    public float shootDelay { get; init; }

    public void GetDamage() => target?.Get<EnemyHp>()?.Dmg(dmg);

    public void StopCatcherAttack()
    {
        target = null;
        SetAttacking(false);
    }

    protected override void OnStart()
    {
        // A catcher's blow lands when its attack animation says so.
        animator = Get<Animator>()?.OnEvent(nameof(GetDamage), GetDamage);
        // Remembered before any aiming, as the heading to return to when there is no target.
        homeY = LookAtObj.EulerAngles.Y;
        towerHp = Towerbug.Require<TowerHP>();
    }

    protected override void OnUpdate()
    {
        Aim();
        // The delay cycle also runs with no target, so an enemy that turns up halfway through a
        // wait is attacked when that wait ends, sooner than a full shootDelay.
        if (!isShoot) StartRoutine(Shoot());
        // EnemyHp sets the dead tag while the object may still exist, so a catcher has to check
        // for both. Repeating the stop each frame changes nothing further.
        if (Catcher && (!target.Exists() || target.Tag == EnemyHp.DeadTag)) StopCatcherAttack();
        if (towerHp.CastleHp > 0) return;
        HomingBullet.Burst(DestroyParticle, Towerbug.Position, impactNormal_2, parent: null);
        Object.Destroy();
    }

    private void Aim()
    {
        if (target.Exists())
        {
            TurnTo(Rotations.Look((target.Position - LookAtObj.Position).Flat()), AimRate);
            return;
        }

        TurnTo(Rotations.Euler(0, homeY, 0), ReturnRate);
        ShootFX.ForEach(effect => effect.Stop());
    }

    /// <summary>
    /// Turns by a share of the remaining angle, so the motion slows as it closes in: at rate 5 and
    /// a frame of 0.02 seconds, a tenth of what is left.
    /// </summary>
    private void TurnTo(Quaternion wanted, float rate) =>
        LookAtObj.Rotation = Quaternion.Slerp(LookAtObj.Rotation, wanted, rate * Clock.DeltaTime);

    private IEnumerator<Wait> Shoot()
    {
        isShoot = true;
        yield return Wait.Seconds(shootDelay);
        isShoot = false;
        // The target may have gone during the wait; isShoot is already cleared, so the next cycle
        // can start regardless.
        if (!target.Exists()) yield break;
        if (Catcher) SetAttacking(true);
        else Launch();
    }

    private void Launch()
    {
        // The bullet needs its target from here, since without one it steers towards the zero
        // point, the default of its last known position.
        if (bullet?.Instantiate(shootElement.Position).Get<TowerBullet>() is { } shot) (shot.target, shot.twr) = (target, this);
        ShootFX.ForEach(effect => effect.Play());
    }

    private void SetAttacking(bool isAttacking)
    {
        animator?.Set("Attack", isAttacking);
        animator?.Set("T_pose", !isAttacking);
    }
}
