/*
 * Derives progress and requirement from what the player owns and has reached, instead of counting
 * events. Get runs each time a computed quest's progress is read, and GetRequired when its
 * requirement is refreshed. Both must measure the same thing for an event, or the comparison
 * between them means nothing.
 */
namespace Keldane.Progression;

/// <summary>Reads a quest's progress off the player's state.</summary>
public class QuestProgressComputor(QuestSchema quest)
{
    private const int StarsPerLevel = 3;

    private static TowerStore Towers => Store.Instance.TowerStore;

    private static IEnumerable<LevelSchema> Campaign => Store.Instance.WorldsStore.All.SelectMany(WorldsExtension.GetRequiredLevels);

    private List<LevelSchema>? LevelsOfWorld =>
        Store.Instance.WorldsStore.All.Find(world => world.WorldOrder == (int)quest.RequirementMetaAmount)?.GetRequiredLevels();

    /// <summary>
    /// Levels count from where the previous mission ended: if that one required 10 and the highest
    /// level is 14, this one stands at 4. Starting towers are taken off TowersUnlocked, and an
    /// event not listed gives 0.
    /// </summary>
    public float Get() => quest.QuestEvent switch
    {
        QuestEvents.TowersUnlocked => Towers.Unlocked.Count - InventoryManager.Instance.StartTowers.Count,
        QuestEvents.LevelsCompleted => WorldProgressHandler.HighestLevel - (PreviousMission()?.RequirementAmount ?? 0),
        QuestEvents.WorldCompleted => LevelsOfWorld?.Count(level => level.IsCompleted) ?? 0,
        QuestEvents.ObtainAllTowers => Towers.Unlocked.Count,
        QuestEvents.ObtainAllItems => Store.Instance.InventoryStore.All.Count(item => item.Interface.Stacks > 0),
        QuestEvents.MainRiftReachTierX or QuestEvents.IronEmpireRiftReachTierX => RiftTier(),
        QuestEvents.UpgradeATowerToLevelX => Towers.All.Select(tower => tower.ProgressInterface.LevelsUnlocked).DefaultIfEmpty().Max(),
        QuestEvents.ThreeStarAllLevels => Campaign.Sum(level => level.Interface.AchievedStars),
        _ => 0,
    };

    /// <summary>
    /// Totals follow the content: 20 campaign levels need 60 stars. An event without such a total
    /// keeps the quest's own amount.
    /// </summary>
    public float GetRequired() => quest.QuestEvent switch
    {
        QuestEvents.WorldCompleted => LevelsOfWorld?.Count ?? quest.RequirementAmount,
        QuestEvents.ObtainAllTowers => Towers.All.Count,
        QuestEvents.ObtainAllItems => Store.Instance.InventoryStore.All.Count,
        QuestEvents.ThreeStarAllLevels => StarsPerLevel * Campaign.Count(),
        _ => quest.RequirementAmount,
    };

    /// <summary>
    /// Null when no mission leads to this one, whose levels then count from zero.
    /// </summary>
    private QuestSchema? PreviousMission() =>
        Store.Instance.MissionStore.GetOne(mission => mission.GiveQuestsOnComplete.Exists(next => next.DB_ID == quest.DB_ID));

    /// <summary>
    /// An id that matches no level gives tier 0 rather than failing.
    /// </summary>
    private int RiftTier() =>
        LevelManager.Instance.GetLevelWithId(quest.RequirementMetaString) is { } rift ? new RiftInterface(rift.DB_ID).MaxAvailableTier : 0;
}
