namespace Keldane.Interface;

/// <summary>A press shows a tooltip: its own if that has a title, else one about its element's schema.</summary>
public sealed class WithTooltip : Component, IPressListener
{
    public ElementItem? ElementItem { get => field ??= Get<ElementItem>(); init; }
    public TooltipView.TooltipViewData ViewData { get; set; }

    public void OnPointerDown()
    {
        var hud = HUDManager.Instance;
        if (!string.IsNullOrEmpty(ViewData.Title)) hud.ViewTooltip(ViewData);
        else if (ElementItem?.schema is { } item) hud.ViewTooltip(new() { Title = item.NameWithValue(), Message = item.DescWithValue() });
    }
}
