/*
 * Keeps one jet object alive across shots: each fire event switches it on, and the tower's stop
 * event switches it off without destroying it. The first shot alone subscribes to that event and
 * creates the body particles; OnDestroy unsubscribes.
 */
namespace Keldane.Towers;

/// <summary>A jet that is on while the tower fires, and hits each enemy that enters it.</summary>
public sealed class StreamProjectile : BaseProjectile
{
    private bool _hasBeenSetup;

    public override ProjectileTypes ProjectileType => ProjectileTypes.Streaming;

    /// <summary>
    /// Must be read before OnFire activates the object, so the sound marks the jet's start and not
    /// each shot while it runs.
    /// </summary>
    protected override bool PlaySoundOnFire => !Object.IsActiveSelf;

    public override void OnFire(TowerFireEvent fireEvent)
    {
        base.OnFire(fireEvent);
        Object.SetActive(true);
        if (_hasBeenSetup) return;
        _hasBeenSetup = true;
        Shooter.FiringModule!.onTowerStopFire += OnStopFire;
        VisualHandler?.CreateBodyParticles();
    }

    public void OnTowerUpgrade() => Object.Destroy();

    protected override void OnDestroy()
    {
        if (_hasBeenSetup) Shooter.FiringModule!.onTowerStopFire -= OnStopFire;
    }

    private void OnStopFire() => Object.SetActive(false);
}
