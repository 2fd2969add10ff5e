/*
 * Keeps a quest's state and progress in storage and moves it from Active to Completed to Closed.
 * ProgressTask completes an active quest that meets its requirement; SetClosed claims it, opens
 * the follow-up quests and schedules the next round of a recurring one. Each change of state is
 * saved before its event is raised, so listeners read the new state.
 */
namespace Keldane.Progression;

/// <summary>The saved state and progress of one quest.</summary>
public class QuestInterface(QuestSchema schema)
{
    private const float RecurrenceDelay = 0.25f;

    private readonly string progressKey = $"QUEST_{schema.DB_ID}_PROGRESS_KEY";
    private readonly string stateKey = $"QUEST_{schema.DB_ID}_STATE_KEY";

    public enum QuestState { Locked, Active, Completed, Closed }

    public static event Action<QuestSchema>? onQuestAcivated;

    public static event Action<QuestSchema>? onQuestCompleted;

    public static event Action<QuestSchema>? onQuestClosed;

    public event Action? onQuestProgressed;

    public QuestSchema QuestSchema => schema;

    public float CurrentProgress { get => Storage.GetFloat(progressKey); private set => Storage.SetFloat(progressKey, value); }

    public QuestState CurrentState
    {
        get => Storage.HasKey(stateKey) ? (QuestState)Storage.GetInt(stateKey) : schema.DefaultState;
        private set => Storage.SetInt(stateKey, (int)value);
    }

    /// <summary>The progress beyond the requirement, which a recurring quest starts its next round with.</summary>
    public StorableFloat ProgressOverflow { get; } = new($"QUEST_{schema.DB_ID}_OVERFLOW_PROGRESS_KEY", 0);

    /// <summary>
    /// A computed quest can reach its requirement while the saved state still says Active; it then
    /// stops being active here and counts as completed below.
    /// </summary>
    public bool IsActive => CurrentState == QuestState.Active && schema.GetProgress() < schema.RequirementAmount;

    /// <summary>Ready to be claimed.</summary>
    public bool IsCompleted =>
        CurrentState is QuestState.Active or QuestState.Completed && schema.GetProgress() >= schema.RequirementAmount;

    public void SetActive()
    {
        CurrentProgress = 0;
        CurrentState = QuestState.Active;
        onQuestAcivated?.Invoke(schema);
        // With a requirement of 10, a round that ended at 13 left 3 over, and the new one starts
        // at 3. ProgressTask rewrites the overflow, here to 0, so it is not used twice.
        if (ProgressOverflow.Get() is > 0 and var overflow) ProgressTask((int)overflow);
    }

    public void ProgressTask(int progressIncrease)
    {
        CurrentProgress += progressIncrease;
        var excess = CurrentProgress - schema.RequirementAmount;
        ProgressOverflow.Set(MathF.Max(0, excess));
        // Meeting the requirement exactly gives an excess of 0 and completes the quest. One
        // already completed goes on adding but does not raise onQuestCompleted again.
        if (excess < 0) onQuestProgressed?.Invoke();
        else if (CurrentState == QuestState.Active) SetCompleted();
    }

    public void SetCompleted()
    {
        CurrentState = QuestState.Completed;
        onQuestCompleted?.Invoke(schema);
    }

    /// <summary>Claims the quest. It grants nothing: the loot splash that answers <see cref="onQuestClosed"/> does.</summary>
    public void SetClosed()
    {
        CurrentState = QuestState.Closed;
        onQuestClosed?.Invoke(schema);
        foreach (var followUp in schema.GiveQuestsOnComplete) followUp.Interface.SetActive();
        // The quest stays Closed during the delay; if the timer never fires, QuestManager reopens
        // it when it next starts.
        if (schema.IsRecurring) Core.Promise(RecurrenceDelay, SetActive);
    }
}
