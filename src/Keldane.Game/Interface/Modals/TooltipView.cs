namespace Keldane.Interface;

/// <summary>
/// A tooltip in the form of a modal, which the next release of the pointer closes. The usual one is <see cref="TooltipElement"/>.
/// </summary>
public sealed class TooltipView : GlobalView
{
    private const float MIN_DURATION = 0.5f;

    private Routine? ProcessRoutine;

    public required Text titleText { get; init; }
    public required Text messageText { get; init; }

    public override string ViewId => "TooltipModal";

    /// <summary>True for the first half second.</summary>
    public bool PreventClose { get; private set; }

    public void ShowTooltip(TooltipViewData data)
    {
        CloseCallback = data.OnCloseCallback;
        titleText.Value = data.Title ?? "";
        messageText.Value = data.Message ?? "";
        ShowView();
        PreventClose = true;
        ProcessRoutine?.Stop();
        ProcessRoutine = After(MIN_DURATION, () => PreventClose = false);
    }

    public override void CloseView()
    {
        if (!PreventClose) base.CloseView();
    }

    protected override void OnFrame()
    {
        if (!ViewDisplayed || !Input.WasPointerReleased) return;

        if (PreventClose) After(MIN_DURATION, CloseView);
        else CloseView();
    }

    public record struct TooltipViewData
    {
        public string? Title { get; set; }
        public string? Message { get; set; }
        public bool FollowTouch { get; set; }
        public bool HideOnRelease { get; set; }

        /// <summary>From the pointer, in interface units.</summary>
        public Vector2 PositionOffset { get; set; }

        public Action? OnCloseCallback { get; set; }
    }
}
