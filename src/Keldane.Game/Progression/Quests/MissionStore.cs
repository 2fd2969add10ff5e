/*
 * Sorts missions into those under way and those ready to claim, working each list out afresh on
 * every read.
 */
namespace Keldane.Progression;

public class MissionStore : BaseStore<QuestSchema>
{
    public List<QuestSchema> Active => All.FindAll(mission => mission.Interface.IsActive);

    public List<QuestSchema> Completed => All.FindAll(mission => mission.Interface.IsCompleted);

    public List<QuestSchema> ActiveOrCompleted => All.FindAll(mission => mission.Interface.IsActive || mission.Interface.IsCompleted);
}
