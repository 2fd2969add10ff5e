namespace Keldane.Progression;

/// <summary>A quest or a mission.</summary>
public class QuestSchema : BaseSchema
{
    private readonly RunLocal<QuestInterface> record;
    private readonly RunLocal<float?> refreshedRequirement = new(() => null);

    public QuestSchema() => record = new RunLocal<QuestInterface>(() => new QuestInterface(this));

    /// <summary>The state before any is saved.</summary>
    public QuestInterface.QuestState DefaultState { get; init; }

    public QuePriorityType PriorityType { get; init; } = QuePriorityType.Normal;

    public QuestDataType QuestDataType { get; init; }

    public QuestType QuestType { get; init; }

    public required QuestEvents QuestEvent { get; init; }

    public float RequirementAmount { get => refreshedRequirement.Value ?? field; init; } = 1;

    /// <summary>The order of the world, for <see cref="QuestEvents.WorldCompleted"/>.</summary>
    public float RequirementMetaAmount { get; init; }

    /// <summary>The id of the rift's level, for the rift tier events.</summary>
    public string RequirementMetaString { get; init; } = "";

    public bool IsRecurring { get; init; }

    public List<QuestSchema> GiveQuestsOnComplete { get; init; } = [];

    public BaseReward LootTable { get; init; } = new();

    public QuestInterface Interface => record.Value;

    public float GetProgress() =>
        QuestDataType == QuestDataType.Compute ? new QuestProgressComputor(this).Get() : Interface.CurrentProgress;

    /// <summary>Makes the requirement "all that there is" for the events that have such a total.</summary>
    public void HandleEventChanged() => refreshedRequirement.Value = new QuestProgressComputor(this).GetRequired();

    public void IncreaseProgress() => Interface.ProgressTask(1);
}

/// <summary>Whether progress is counted as events happen, or computed from the player's state when asked.</summary>
public enum QuestDataType { Stored, Compute }

public enum QuestType { Quest, Journey, Epic }

/// <summary>Orders the rows of the quest screens.</summary>
public enum QuePriorityType { Low = 100, Normal = 200, High = 300 }
