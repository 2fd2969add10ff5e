namespace Keldane.Interface;

/// <summary>The scene's tooltip. It appears at the pointer and stays while that is held, and for a moment after.</summary>
public sealed class TooltipElement : Component
{
    private TooltipView.TooltipViewData shown;
    private float hideTimer;
    private bool hasReleased;
    private bool hasBeenTriggered;

    public required Canvas Canvas { get; init; }
    public required RectBox Box { get; init; }
    public required Text Title { get; init; }
    public required Text Message { get; init; }
    public float showDuration { get; init; } = 0.5f;

    /// <summary>With a longer title or message the box stops fitting its text, and wraps it at <see cref="WrapWidth"/>.</summary>
    public int CharacterLimit { get; init; }

    public float WrapWidth { get; init; }

    public void OnShowTooltip(TooltipView.TooltipViewData data)
    {
        (hasBeenTriggered, hasReleased, hideTimer) = (true, false, showDuration);
        Fill(data);
        Canvas.Enabled = true;
        MoveToPointer();
    }

    public void OnReplaceTooltip(TooltipView.TooltipViewData old, TooltipView.TooltipViewData replacement)
    {
        if (hasBeenTriggered && shown == old) Fill(replacement);
    }

    public void OnCancelTooltip() => (Canvas.Enabled, hasBeenTriggered, hasReleased, hideTimer) = (false, false, false, 0);

    protected override void OnCreate()
    {
        HUDManager.onShowTooltip += OnShowTooltip;
        HUDManager.onCancelTooltip += OnCancelTooltip;
        HUDManager.onReplaceTooltip += OnReplaceTooltip;
    }

    protected override void OnDestroy()
    {
        HUDManager.onShowTooltip -= OnShowTooltip;
        HUDManager.onCancelTooltip -= OnCancelTooltip;
        HUDManager.onReplaceTooltip -= OnReplaceTooltip;
    }

    // In real time, or a tooltip on the pause screen would never leave.
    protected override void OnFrame()
    {
        if (!hasBeenTriggered) return;

        if (shown.FollowTouch) MoveToPointer();
        hasReleased |= Input.FingerCount == 0;
        if (!hasReleased) return;

        hideTimer = shown.HideOnRelease ? 0 : hideTimer - Clock.UnscaledDeltaTime;
        if (hideTimer <= 0) OnCancelTooltip();
    }

    private void Fill(TooltipView.TooltipViewData data)
    {
        shown = data;
        Title.Value = data.Title ?? "";
        Message.Value = data.Message?.Trim() ?? "";
        Message.Object.SetActive(Message.Value.Length > 0);

        if (Math.Max(Title.Value.Length, Message.Value.Length) > CharacterLimit) Box.Object.Width(WrapWidth);
        else Box.Object.FitWidth();
    }

    // A pivot that follows the pointer across the screen keeps the box on it. One that its offset would lift off the top goes below.
    private void MoveToPointer()
    {
        Box.Pivot = Input.PointerPosition / Display.ReferenceSize;
        var point = Input.PointerPosition + shown.PositionOffset;
        if (point.Y + (1 - Box.Pivot.Y) * Box.Rect.Height > Display.ReferenceSize.Y) point = Input.PointerPosition - shown.PositionOffset;
        Box.Position = new Vector3(point, 0);
    }
}
