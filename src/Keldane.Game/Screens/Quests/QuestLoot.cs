namespace Keldane.Screens;

/// <summary>What quests and missions share about their rewards.</summary>
internal static class QuestLoot
{
    public static bool HasLoot(this QuestSchema quest) => quest.LootTable.rewardTable.Count > 0;

    /// <summary>
    /// Closes the quest and owes its loot in the same frame, so that a claimed quest always comes with its loot; the splash alone
    /// grants it. A row stays under the pointer until the end of the frame, so a second click must find nothing to claim.
    /// </summary>
    public static void Claim(this QuestSchema quest)
    {
        if (!quest.Interface.IsCompleted) return;
        quest.Interface.SetClosed();
        var kind = Store.Instance.MissionStore.All.Contains(quest) ? DeliveryKind.Mission : DeliveryKind.Quest;
        if (quest.HasLoot()) DeliveryPayment.Buy(kind, quest.DB_ID, DeliveryGoods.Present);
    }
}
