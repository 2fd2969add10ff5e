/*
 * Passes a press on to its ElementTab, which picks the button by TabId, swaps the page and raises
 * onTabOpened. Each subscribed button then compares the opened id with its own to set its focus
 * icon and title colour.
 */
namespace Keldane.Interface;

public class ElementTabButton : ElementButton
{
    public required string TabId { get; init; }
    public Color ColorActive { get; init; } = Color.White;
    public Color ColorInActive { get; init; } = Color.White;
    public ElementTab? TabContainer { get; set; }
    public SceneObject? FocusIcon => Object.Find("Focus");

    public override string TitlePath => "";

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        TabContainer?.OnClick_TabSelected(TabId);
    }

    public void OnTabOpened(string tabId)
    {
        FocusIcon?.SetActive(tabId == TabId);
        PTitle?.Color = tabId == TabId ? ColorActive : ColorInActive;
    }

    protected override void OnStart()
    {
        base.OnStart();
        // ElementTab assigns TabContainer in its OnCreate; without it by now, the button never
        // hears of opened tabs.
        TabContainer?.onTabOpened += OnTabOpened;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        TabContainer?.onTabOpened -= OnTabOpened;
    }
}
