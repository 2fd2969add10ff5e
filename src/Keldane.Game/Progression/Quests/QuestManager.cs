namespace Keldane.Progression;

/// <summary>Keeps the quests listening while the scene lives.</summary>
public class QuestManager : Singleton<QuestManager>
{
    public QuestHandler QuestHandler { get; } = new();

    public static List<QuestSchema> ActiveQuests => Store.Instance.QuestStore.Active;

    /// <summary>Completed missions too: they go on counting until they are claimed.</summary>
    public static List<QuestSchema> ActiveMissions => Store.Instance.MissionStore.ActiveOrCompleted;

    protected override void OnEnable() => QuestHandler.Subscribe();

    protected override void OnDisable() => QuestHandler.UnSubscribe();

    // A recurring quest reopens a moment after it is claimed. Leaving in that moment must not close it for good.
    protected override void OnStart()
    {
        foreach (var quest in Store.Instance.QuestStore.All.Concat(Store.Instance.MissionStore.All))
        {
            if (quest is { IsRecurring: true, Interface.CurrentState: QuestInterface.QuestState.Closed }) quest.Interface.SetActive();
        }
    }
}
