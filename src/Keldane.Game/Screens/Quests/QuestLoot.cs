namespace Keldane.Screens;

/// <summary>What quests and missions share about their rewards.</summary>
internal static class QuestLoot
{
    public static bool HasLoot(this QuestSchema quest) => quest.LootTable.rewardTable.Count > 0;

    /// <summary>Fills a row's tiles with every line of the quest's loot: a row has as many tiles as the richest quest pays.</summary>
    public static void ShowLoot(this QuestSchema quest, List<LevelRewardElement> tiles) =>
        tiles.Show(quest.LootTable.rewardTable, FixedTiles.ShowLine);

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
