/*
 * Filters the store's quests anew at each read, by the state that each quest's Interface reports,
 * so a returned list is a snapshot that does not follow later progress.
 */
namespace Keldane.Progression;

public class QuestStore : BaseStore<QuestSchema>
{
    public List<QuestSchema> Active => All.FindAll(quest => quest.Interface.IsActive);

    public List<QuestSchema> Completed => All.FindAll(quest => quest.Interface.IsCompleted);

    public List<QuestSchema> CompletedQuests => CompletedOf(QuestType.Quest);

    public List<QuestSchema> CompletedJourneys => CompletedOf(QuestType.Journey);

    public List<QuestSchema> CompletedEpics => CompletedOf(QuestType.Epic);

    private List<QuestSchema> CompletedOf(QuestType type) => All.FindAll(quest => quest.QuestType == type && quest.Interface.IsCompleted);
}
