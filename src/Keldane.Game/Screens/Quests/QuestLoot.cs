namespace Keldane.Screens;

/// <summary>What quests and missions share about their rewards.</summary>
internal static class QuestLoot
{
    public static bool HasLoot(this QuestSchema quest) => quest.LootTable.rewardTable.Count > 0;

    /// <summary>Hands the loot to the splash, which alone grants it.</summary>
    public static void ShowLoot(this QuestSchema quest, string title)
    {
        if (quest.HasLoot()) new ViewLootCommand(new RewardEvent(title, quest.Name, quest.LootTable)).Execute();
    }

    /// <summary>A row stays under the pointer until the end of the frame, so a second click must find nothing to claim.</summary>
    public static void Claim(this QuestSchema quest)
    {
        if (quest.Interface.IsCompleted) quest.Interface.SetClosed();
    }
}
