namespace Keldane.Interface;

/// <summary>Switches between pages. The tab buttons are under it; the page of the tab "Stats" is the container named "StatsTab".</summary>
public class ElementTab : Component
{
    private const float FirstTabDelay = 1;

    public event Action<string>? onTabOpened;

    public List<SceneObject> tabContainers { get; init; } = [];
    public bool HideAllButFirstOnStartup { get; init; }
    public List<ElementTabButton> TabButtons { get; private set; } = [];

    public ElementTabButton? CurrentActiveTabButton
    {
        get;
        set
        {
            GetActiveTabContainer()?.SetActive(false);
            field = value;
            GetActiveTabContainer()?.SetActive(true);
        }
    }

    public SceneObject? GetActiveTabContainer() => CurrentActiveTabButton is { } button
        ? tabContainers.Find(container => container.Name == button.TabId + "Tab")
        : tabContainers.FirstOrDefault();

    public void OnClick_TabSelected(string tabId)
    {
        if (TabButtons.Find(button => button.TabId == tabId) is { } selected) SetTabActive(selected);
    }

    public void SetTabActive(ElementTabButton tabButton)
    {
        CurrentActiveTabButton?.ApplyOptions(new ElementOptions { Punch = false });
        CurrentActiveTabButton = tabButton;
        onTabOpened?.Invoke(tabButton.TabId);
    }

    public void HideAllButFirst()
    {
        foreach (var container in tabContainers.Skip(1)) container.SetActive(false);
    }

    protected override void OnCreate()
    {
        TabButtons = Object.GetAllInChildren<ElementTabButton>();
        foreach (var button in TabButtons) button.TabContainer = this;
    }

    // The wait lets pages that are authored active wake and fill themselves before they are put away.
    protected override void OnStart() => Core.Promise(FirstTabDelay, () =>
    {
        if (!this.Exists() || TabButtons.Count == 0) return;

        SetTabActive(TabButtons[0]);
        if (HideAllButFirstOnStartup) HideAllButFirst();
    });
}
