/*
 * Keeps the last target that was proposed and, when a proposal comes up empty, returns it while a
 * routine widens the range by 50 for 8 seconds. TargetModifiersHandler calls Operate for each
 * proposal and takes any existing enemy it returns. A new wave ends a running hunt and allows
 * another.
 */
namespace Keldane.Towers;

/// <summary>Once a wave, a tower left with nothing in range goes on shooting at the enemy that got away.</summary>
public sealed class MercilessHunterCommand : ITargetCommand, IObserver
{
    private const float HuntSeconds = 8;
    private const float HuntRange = 50;

    private readonly WavesService waves = ServiceExtensions.Get<WavesService>();
    private readonly BaseTower Tower;
    private readonly IRangeHandler RangeHandler;
    private BaseAI? LastTarget;
    private Routine? RoutineHandle;
    private bool HasActivatedHuntThisWave;
    private bool IsActive;

    public MercilessHunterCommand(BaseTower tower, IRangeHandler rangeHandler)
    {
        (Tower, RangeHandler) = (tower, rangeHandler);
        Subscribe();
    }

    public BaseAI? Operate(BaseAI? newTarget)
    {
        // During a hunt the old target wins even over a new enemy in range; once it no longer
        // exists, the handler falls back to the proposal.
        if (IsActive) return LastTarget;
        if (newTarget.Exists())
        {
            LastTarget = newTarget;
            return null;
        }

        if (HasActivatedHuntThisWave || !LastTarget.Exists() || !LastTarget.HealthHandler.IsAlive) return null;
        RoutineHandle = Tower.StartRoutine(Hunt());
        return LastTarget;
    }

    public void Subscribe() => waves.onWaveIncreased += OnWaveIncreased;

    public void UnSubscribe() => waves.onWaveIncreased -= OnWaveIncreased;

    private IEnumerator<Wait> Hunt()
    {
        IsActive = true;
        RangeHandler.ModifyArtificialTargetRange(HuntRange);
        yield return Wait.Seconds(HuntSeconds);
        HasActivatedHuntThisWave = true;
        EndHunt();
    }

    private void OnWaveIncreased(Wave wave)
    {
        // Stopped first, or the routine would later take the 50 off a second time.
        RoutineHandle?.Stop();
        HasActivatedHuntThisWave = false;
        // Without a running hunt there is no added range to take back, and the total would drop by
        // 50.
        if (IsActive) EndHunt();
    }

    private void EndHunt()
    {
        IsActive = false;
        RangeHandler.ModifyArtificialTargetRange(-HuntRange);
    }
}
