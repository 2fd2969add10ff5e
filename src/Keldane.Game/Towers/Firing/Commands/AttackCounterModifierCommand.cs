/*
 * Counts shots for derived commands, which switch the counting on and off, react to each shot and
 * decide when to start over. Switching off keeps the count.
 */
namespace Keldane.Towers;

/// <summary>Counts its tower's shots while it is told to.</summary>
public abstract class AttackCounterModifierCommand(BaseTower tower) : WatchingCommand(tower)
{
    private bool IsSubscribingToOnFire;

    protected int AttackCounter { get; private set; }

    protected void HandleSubscribeToOnFire(bool shouldSubscribe)
    {
        // A repeated request must change nothing, since a second subscription would count each
        // shot twice.
        if (shouldSubscribe == IsSubscribingToOnFire) return;
        IsSubscribingToOnFire = shouldSubscribe;
        if (shouldSubscribe) Tower.FiringModule!.onTowerFire += OnFire;
        else Tower.FiringModule!.onTowerFire -= OnFire;
    }

    protected void ResetCounter() => AttackCounter = 0;

    protected override void StopWatching() => HandleSubscribeToOnFire(false);

    protected abstract void HandleTowerFired();

    private void OnFire()
    {
        // Raised first, so that HandleTowerFired sees a count that includes the present shot.
        AttackCounter++;
        HandleTowerFired();
    }
}
