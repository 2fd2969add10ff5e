namespace Keldane.World;

/// <summary>
/// Counts taps on its object's collider. One that needs a single tap clicks on release; any other on the completing press.
/// </summary>
public class BaseClickable : Component, IPressListener
{
    private const float TIME_TO_IDLE = 0.4f;

    public int requiredTaps { get; init; } = 2;

    public int CurrentTaps { get; private set; }

    public bool IsDisabled { get; set; }

    /// <summary>Wired by the scene, and called before <see cref="onClick"/>.</summary>
    public Action? customOnClickEvent { get; init; }

    /// <summary>Set by the component that owns this one.</summary>
    public Action? onClick { get; set; }

    public bool TapsFulfilled => CurrentTaps >= requiredTaps;

    public bool IsSingleTap => requiredTaps == 1;

    private bool LastDisabledState { get; set; }

    public void OnPointerDown() => OnTap();

    public void OnPointerUp()
    {
        if (IsSingleTap && TapsFulfilled) HandleClick();
    }

    public virtual void OnTap()
    {
        CurrentTaps++;
        if (IsSingleTap || !TapsFulfilled) StartRoutine(ForgetTaps(CurrentTaps));
        else HandleClick();
    }

    public void HandleClick()
    {
        if (IsDisabled)
        {
            Log.Info($"It was actually disabled: {Object.Name}");
            return;
        }
        customOnClickEvent?.Invoke();
        onClick?.Invoke();
        CurrentTaps = 0;
    }

    public void Freeze() => (LastDisabledState, IsDisabled) = (IsDisabled, true);

    public void UnFreeze(bool forceEnabled = false) => IsDisabled = !forceEnabled && LastDisabledState;

    protected override void OnEnable()
    {
        if (TouchManager.InstanceOrNull is not { } touches) return;
        touches.ActiveClickables.Add(this);
        BaseView.onViewOpened += OnViewOpened;
        BaseView.onViewClosed += OnViewClosed;
    }

    protected override void OnDisable()
    {
        TouchManager.InstanceOrNull?.ActiveClickables.Remove(this);
        BaseView.onViewOpened -= OnViewOpened;
        BaseView.onViewClosed -= OnViewClosed;
    }

    // In real time: at speed 4 a tenth of a second would be too short for an ordinary click.
    private IEnumerator<Wait> ForgetTaps(int count)
    {
        yield return Wait.UnscaledSeconds(TIME_TO_IDLE);
        if (CurrentTaps == count) CurrentTaps = 0;
    }

    private void OnViewOpened(BaseView view)
    {
        if (View.HomeView.HasId(view.ViewId)) IsDisabled = false;
    }

    private void OnViewClosed(string viewId)
    {
        if (View.HomeView.HasId(viewId)) Freeze();
    }
}
