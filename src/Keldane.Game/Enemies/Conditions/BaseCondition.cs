namespace Keldane.Enemies;

/// <summary>A timed effect. It ticks once a second and ends with the tick that reaches its duration, or silently with its entity.</summary>
public class BaseCondition
{
    public const float DefaultDuration = 4;

    private bool _isTiming;

    public IConditionEntity? ConditionEntity { get; set; }
    public Component? Entity => ConditionEntity?.GetEntity();
    public bool IsRunning { get; private set; }

    /// <summary>Who caused it: a tower's origin id or a level modifier's id.</summary>
    public string? Origin { get; set; }

    /// <summary>Whole seconds since the start or the last refresh.</summary>
    public float Timer { get; set; }

    public float Duration { get; set; } = DefaultDuration;
    public Action? Tick { get; set; }
    public Action? Apply { get; set; }
    public Action? End { get; set; }
    public Action? Refresh { get; set; }
    private Routine? DurationRoutineHandle { get; set; }

    public virtual void StartCondition()
    {
        if (ConditionEntity is not { } entity)
        {
            Log.Info("No Entity");
            return;
        }
        if (entity.RefreshIfDuplicate(this)) return;

        IsRunning = _isTiming = true;
        entity.ApplyCondition(this);
        Apply?.Invoke();
        DurationRoutineHandle = entity.GetEntity().StartRoutine(RunDuration());
    }

    public virtual void EndCondition(bool wasCompleted)
    {
        IsRunning = false;
        Remove(wasCompleted);
        ConditionEntity?.EndCondition(this);
        End?.Invoke();
    }

    /// <summary>Counts from 0 again, with the old values. The ticks keep their beat.</summary>
    public virtual void RefreshCondition()
    {
        Timer = 0;
        Refresh?.Invoke();
    }

    /// <summary>Stops the timer without telling anyone.</summary>
    public void Remove(bool wasCompleted)
    {
        _isTiming = false;
        if (!wasCompleted) DurationRoutineHandle?.Stop();
        DurationRoutineHandle = null;
    }

    protected virtual void ConditionTick() => Tick?.Invoke();

    private IEnumerator<Wait> RunDuration()
    {
        Timer = 0;
        while (_isTiming && Timer < Duration)
        {
            yield return Wait.Seconds(1);
            Timer++;
            ConditionTick();
        }

        // The last tick may have killed the enemy, and the conditions of the dead do not announce their end.
        if (_isTiming) EndCondition(wasCompleted: true);
    }
}
