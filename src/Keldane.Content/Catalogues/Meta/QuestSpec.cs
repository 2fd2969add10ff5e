namespace Keldane.Content;

/// <summary>One line of a quest list, before it is given its place in a chain.</summary>
/// <param name="Goal">What the player reads. Its {0} is the amount.</param>
internal sealed record QuestSpec(string Id, string Goal, QuestEvents Event, int Amount, params RewardObject[] Rewards)
{
    public QuestDataType DataType { get; init; }

    public int WorldOrder { get; init; }

    public string RiftId { get; init; } = "";

    /// <summary>Read off the player's state, so that it also counts what was done before it opened.</summary>
    public QuestSpec Computed => this with { DataType = QuestDataType.Compute };

    /// <summary>Quests that open one after another. The first is open from the start.</summary>
    public static List<QuestSchema> Chain(QuestType type, Sprite icon, params QuestSpec[] steps)
    {
        List<QuestSchema> chain = [];
        for (var i = steps.Length - 1; i >= 0; i--) chain.Insert(0, steps[i].Build(type, icon, isOpen: i == 0, next: [.. chain.Take(1)]));
        return chain;
    }

    /// <summary>A quest that opens again whenever it is claimed.</summary>
    public QuestSchema Recurring(Sprite icon) => Build(QuestType.Quest, icon, isOpen: true, next: [], recurs: true);

    private QuestSchema Build(QuestType type, Sprite icon, bool isOpen, List<QuestSchema> next, bool recurs = false)
    {
        var goal = string.Format(Goal, Amount);
        return new QuestSchema
        {
            DB_ID = Id, Name = goal, Description = goal, Icon = icon, QuestType = type, QuestEvent = Event, QuestDataType = DataType,
            RequirementAmount = Amount, RequirementMetaAmount = WorldOrder, RequirementMetaString = RiftId,
            DefaultState = isOpen ? QuestInterface.QuestState.Active : QuestInterface.QuestState.Locked,
            IsRecurring = recurs, GiveQuestsOnComplete = next, LootTable = Loot.Of(Rewards),
        };
    }
}
