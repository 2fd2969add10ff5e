/*
 * Splits a shot into two steps: the fire cycle starts the head's attack animation, and the
 * animation's own event then calls AttemptFire. When the tower's visuals are created, the module
 * connects itself to the new head, its animator and its nozzle.
 */
namespace Keldane.Towers;

/// <summary>Lets the head's attack animation decide the moment of each shot.</summary>
public sealed class AnimatedFiringModule : FiringModule
{
    private const string AttackId = "AttackId";
    private const float ShortestInterval = 1;

    private TowerBodyLinkHandler? TowerBodyLinkHandler;
    private Animator? TowerBodyAnimator;

    protected override void OnStart()
    {
        base.OnStart();
        Tower.BodyModule.onTowerVisualsCreated += OnTowerVisualsCreated;
    }

    protected override IEnumerator<Wait> FireCycle()
    {
        while (true)
        {
            if (TowerBodyAnimator.Exists()) TowerBodyAnimator.Set(AttackId, Core.Roll(50) ? 1f : 0f);
            if (CanFire()) Tower.BodyModule.AnimateTowerHead();
            // A reload of 0.4 seconds still waits 1 second, while one of 1.5 waits 1.5.
            yield return Wait.Seconds(MathF.Max(ShortestInterval, Tower.StatsModule.AttackSpeed));
        }
    }

    private void OnTowerVisualsCreated()
    {
        // A head without a link leaves the earlier connections as they were.
        if (Tower.BodyModule.CurrentHeadAppearance?.Get<TowerBodyLinkHandler>() is not { } link) return;
        // The former link is released first, or one that comes back would be subscribed twice and
        // fire double.
        TowerBodyLinkHandler?.onAnimationFire -= AttemptFire;
        (TowerBodyLinkHandler, TowerBodyAnimator) = (link, link.Require<Animator>());
        Tower.BodyModule.LoadAnimation(TowerBodyAnimator, "Attack");
        link.onAnimationFire += AttemptFire;
        Nozzle = link.Nozzle;
        MuzzleParticleSystem = Nozzle?.Find<ParticleEmitter>("Effect");
    }
}
