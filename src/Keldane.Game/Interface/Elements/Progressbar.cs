/*
 * Moves a bar from its present fill to a target over updateSpeedSeconds. ChangeToPercent stops the
 * running change, starts the Change routine, hands the same target to the delayed bar and sets the
 * preview bar outright. ElapsedTime outlives an interrupted routine, and only a completed change
 * sets it back to 0.
 */
namespace Keldane.Interface;

/// <summary>Animates a slider or a filled image. It can lead a second bar that lags, and a third that shows the target at once.</summary>
public class Progressbar : Component
{
    private Routine? ChangeRoutine;

    public Image? barFillerImage { get; init; }
    public Slider? sliderBar { get; init; }
    public Image? barIcon { get => field ??= Object.Find<Image>("Image"); init; }
    public BaseSchema? iconSchema { get; init; }
    public bool punchOnComplete { get; init; }
    public float updateSpeedSeconds { get; set; } = 0.25f;
    public float delayedChangeTimeSeconds { get; set; }

    /// <summary>The time used by an interrupted change is taken off <see cref="updateSpeedSeconds"/> for good.</summary>
    public bool countDownTime { get; set; }

    public Progressbar? delayedBar { get; set; }
    public Progressbar? previewBar { get; set; }
    public float ElapsedTime { get; set; }

    public SceneObject? VisualObject => sliderBar?.Object ?? barFillerImage?.Object;
    public Text? ValueText => field ??= VisualObject?.Find<Text>("Value");

    public float BarProgress
    {
        // The slider wins when both are present, and a bar with neither reads 0.
        get => sliderBar?.Value ?? barFillerImage?.Fill ?? 0;
        set
        {
            sliderBar?.Value = value;
            barFillerImage?.Fill = value;
        }
    }

    public virtual void SetInitialValues(float? preview = null, float? actual = null, float? delayed = null)
    {
        if (preview is not null) previewBar?.BarProgress = preview.Value;
        if (actual is not null) BarProgress = actual.Value;
        if (delayed is not null) delayedBar?.BarProgress = delayed.Value;
    }

    public virtual void ChangeToPercent(float percent, string valueText, Action? completeCallback = null)
    {
        // Set before the check for an inactive bar, so the text changes even when the fill does
        // not.
        ValueText?.Value = valueText;
        ChangeToPercent(percent, completeCallback);
    }

    /// <summary>An inactive bar ignores this and does not call back. One with a delayed bar calls back twice.</summary>
    public virtual void ChangeToPercent(float percent, Action? completeCallback = null)
    {
        if (!Object.IsActive) return;

        StopProgress();
        ChangeRoutine = StartRoutine(Change(percent, completeCallback));
        // A bar that was its own delayed bar would call itself without end.
        if (delayedBar != this) delayedBar?.ChangeToPercent(percent, completeCallback);
        if (previewBar != this) previewBar?.BarProgress = percent;
    }

    /// <summary>
    /// Leaves the fill where it is, and the completion callback of the stopped change is not
    /// called.
    /// </summary>
    public void StopProgress() => ChangeRoutine?.Stop();

    public virtual void HandleProgressChangeComplete()
    {
        if (punchOnComplete) barIcon?.Punch();
        // Overrides must keep this reset, or the next change would find its time used up and jump
        // to the target.
        ElapsedTime = 0;
    }

    protected override void OnCreate()
    {
        if (iconSchema is not null) barIcon?.Sprite = iconSchema.Icon;
    }

    private IEnumerator<Wait> Change(float target, Action? completeCallback)
    {
        if (delayedChangeTimeSeconds > 0) yield return Wait.Seconds(delayedChangeTimeSeconds);

        // Read after the delay, so a fill set during the wait is the starting point.
        var old = BarProgress;
        // A change of 0.25 seconds interrupted at 0.1 leaves 0.15 for the next one.
        if (countDownTime) (updateSpeedSeconds, ElapsedTime) = (updateSpeedSeconds - ElapsedTime, 0);
        while (ElapsedTime < updateSpeedSeconds)
        {
            ElapsedTime += Clock.DeltaTime;
            BarProgress = Maths.Lerp(old, target, ElapsedTime / updateSpeedSeconds);
            yield return Wait.Frame;
        }

        // The last ratio can pass 1, as in 0.26 / 0.25 = 1.04, so the exact target is set here.
        // With a duration of 0 the loop is skipped and this is the only step.
        BarProgress = target;
        HandleProgressChangeComplete();
        completeCallback?.Invoke();
    }
}
