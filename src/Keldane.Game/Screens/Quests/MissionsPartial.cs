/*
 * Lists the active and completed missions in a panel that the toggle button folds and unfolds. The
 * list is built anew by ListMissions when the view opens and whenever a quest event concerns a
 * mission. The handlers are attached to static events, so OnDisable must detach each one that
 * OnEnable attached.
 */
namespace Keldane.Screens;

/// <summary>The player's next few steps, in a panel that can be folded away.</summary>
public sealed class MissionsPartial : PartialView
{
    private const float FoldSeconds = 0.5f;

    private readonly TileList<MissionElement> rows = new();

    public required Template MissionPrefab { get; init; }
    public required SceneObject ElementsContainer { get; init; }
    public required Panel Fold { get; init; }
    public required ElementButton ToggleButton { get; init; }
    public required Sprite CloseIcon { get; init; }
    public required Sprite ShowIcon { get; init; }

    public bool IsShown { get; private set; } = true;
    public IReadOnlyList<MissionElement> ElementsCreated => rows.Tiles;

    private static MissionStore Missions => Store.Instance.MissionStore;

    public override void OnViewOpened()
    {
        base.OnViewOpened();
        ListMissions();
    }

    public void OnClick_ToggleContainer()
    {
        IsShown = !IsShown;
        Fold.SetVisible(IsShown);
        // Disabled for the half second that the fold is given. The icon is chosen when that time
        // is up, from IsShown as it is then.
        ToggleButton.ApplyOptions(new ButtonElementOptions { IsDisabled = true });
        Core.Promise(
            FoldSeconds, () => ToggleButton.ApplyOptions(new ButtonElementOptions { CustomIcon = IsShown ? CloseIcon : ShowIcon }));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        QuestInterface.onQuestAcivated += OnQuestChanged;
        QuestInterface.onQuestCompleted += OnQuestChanged;
        QuestInterface.onQuestClosed += OnQuestClosed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        QuestInterface.onQuestAcivated -= OnQuestChanged;
        QuestInterface.onQuestCompleted -= OnQuestChanged;
        QuestInterface.onQuestClosed -= OnQuestClosed;
    }

    private void OnQuestChanged(QuestSchema quest)
    {
        // The event is raised for other quests too, and those leave the rows alone.
        if (Missions.All.Contains(quest)) ListMissions();
    }

    private void OnQuestClosed(QuestSchema quest)
    {
        if (!Missions.All.Contains(quest)) return;
        ListMissions();
    }

    private void ListMissions()
    {
        // Without this, each refresh would add the same missions a second time.
        rows.Clear();
        // Highest priority first; missions of equal priority keep the order in which the store
        // gives them.
        foreach (var mission in Missions.ActiveOrCompleted.OrderByDescending(mission => mission.PriorityType))
            rows.Add(MissionPrefab, ElementsContainer).LoadElementContent(mission);
    }
}
