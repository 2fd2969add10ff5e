/*
 * Keeps one row per claimable or active quest, spread over three containers by quest type, and a
 * badge with the number to claim. Quest events first drop rows that no longer match their quest's
 * state through RemoveStaleRows; RefreshRows then adds what is missing, reloads each row and puts
 * them in order. ListElements is the record of the rows that exist, so it must change together
 * with the scene objects.
 */
namespace Keldane.Screens;

/// <summary>Quests, journeys and epics, each with what can be claimed on top.</summary>
public sealed class QuestView : BaseView
{
    private const float NewRowDelay = 0.25f;

    public required SceneObject QuestContainer { get; init; }
    public required SceneObject JourneyContainer { get; init; }
    public required SceneObject EpicContainer { get; init; }
    public required Template QuestItemPrefabReference { get; init; }
    public required Template QuestCompletedItemPrefabReference { get; init; }
    public SoundClip? ClaimQuestSoundreference { get; init; }

    public List<ElementItem> ListElements { get; } = [];

    public override string ViewId => ViewIds.MapIdToString(Interface.View.QuestView);
    public override bool ShowBadge => Quests.Completed.Count > 0;

    private static QuestStore Quests => Store.Instance.QuestStore;

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        RefreshRows();
    }

    /// <summary>The badge counts every row that can be claimed, in all three sections, as the button leads to all of them.</summary>
    public override void ShowBadgeIfNeeded(int badgeValue)
    {
        base.ShowBadgeIfNeeded(badgeValue);
        // The count comes from the store and not from badgeValue, which is why callers here can
        // pass 0.
        if (Quests.Completed.Count is > 0 and var count) ViewBadge?.PTitle?.Value = $"{count}";
    }

    protected override void OnStart()
    {
        base.OnStart();
        RefreshRows();
    }

    protected override void OnEnable()
    {
        QuestInterface.onQuestAcivated += OnQuestChanged;
        QuestInterface.onQuestCompleted += OnQuestChanged;
        QuestInterface.onQuestClosed += OnQuestClosed;
        onViewClosed += OnAnyViewClosed;
    }

    protected override void OnDisable()
    {
        QuestInterface.onQuestAcivated -= OnQuestChanged;
        QuestInterface.onQuestCompleted -= OnQuestChanged;
        QuestInterface.onQuestClosed -= OnQuestClosed;
        onViewClosed -= OnAnyViewClosed;
    }

    /// <summary>
    /// A row's type is fixed when it is made. When a quest completes, its progress row therefore
    /// turns stale, and the next refresh makes a claim row in its place.
    /// </summary>
    private static bool IsUpToDate(ElementItem row) =>
        row.schema is QuestSchema { Interface: var state } && (row is QuestCompletedListElement ? state.IsCompleted : state.IsActive);

    private void OnQuestChanged(QuestSchema quest)
    {
        RemoveStaleRows();
        After(NewRowDelay, RefreshRows);
    }

    private void OnQuestClosed(QuestSchema quest)
    {
        // Missions raise this event as well, and they must not play the quest sound here.
        if (!Quests.All.Contains(quest)) return;
        if (ClaimQuestSoundreference is { } sound) PlaySound(sound);
        RemoveStaleRows();
    }

    // A quest that is read off the player's state completes without an event, on whichever screen that state changed.
    private void OnAnyViewClosed(string viewId) => ShowBadgeIfNeeded(0);

    private void RemoveStaleRows()
    {
        // FindAll returns a list of its own, so removing from ListElements inside the loop is
        // allowed.
        foreach (var row in ListElements.FindAll(row => !IsUpToDate(row)))
        {
            ListElements.Remove(row);
            row.Object.Inactive().Destroy();
        }

        ShowBadgeIfNeeded(0);
        HideBadgeIfNeeded();
    }

    private void RefreshRows()
    {
        RemoveStaleRows();
        // Claimable quests come first, then active ones with high priority ahead of the rest.
        foreach (var quest in Quests.Completed.Concat(Quests.Active.OrderByDescending(quest => quest.PriorityType == QuePriorityType.High)))
        {
            var row = ListElements.Find(row => row.schema == quest) ?? AddRow(quest);
            row.LoadElementContent(quest);
            // Moves the row to the end of its container. Done for each quest in turn, this leaves
            // the rows in the loop's order: with A, B on screen and B, A wanted, moving B and then
            // A gives B, A.
            row.Object.SiblingIndex = ContainerOf(quest).Children.Count - 1;
        }
    }

    private ElementItem AddRow(QuestSchema quest)
    {
        // The completed template has to carry a QuestCompletedListElement, or IsUpToDate would
        // judge its row stale at the next check.
        var template = quest.Interface.IsCompleted ? QuestCompletedItemPrefabReference : QuestItemPrefabReference;
        ListElements.Add(template.Instantiate(ContainerOf(quest)).Require<ElementItem>());
        return ListElements[^1];
    }

    private SceneObject ContainerOf(QuestSchema quest) => quest.QuestType switch
    {
        QuestType.Epic => EpicContainer,
        QuestType.Journey => JourneyContainer,
        _ => QuestContainer,
    };
}
