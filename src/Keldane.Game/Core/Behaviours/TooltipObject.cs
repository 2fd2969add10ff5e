/*
 * Passes its stored tooltip data to the HUD when clicked, then calls OnClicked if one is set.
 */
namespace Keldane;

/// <summary>Shows a tooltip when its object is tapped.</summary>
public sealed class TooltipObject : Component, IClickableObject
{
    public TooltipView.TooltipViewData ViewData { get; set; }

    public Action? OnClicked { get; set; }

    public void SetViewData(TooltipView.TooltipViewData data) => ViewData = data;

    /// <summary>
    /// The texts are worked out now, not at the tap, so changed values need another call.
    /// </summary>
    public void SetViewData(BaseSchema schema) => ViewData = new() { Title = schema.NameWithValue(), Message = schema.DescWithValue() };

    public void OnClick()
    {
        HUDManager.Instance.ViewTooltip(ViewData);
        OnClicked?.Invoke();
    }
}
