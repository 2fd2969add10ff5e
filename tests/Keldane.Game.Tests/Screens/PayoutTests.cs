/*
 * Compares what rows and tiles display with the reward tables behind them, and for one mission
 * with what its claim really pays. Shown, Lines and Balances each reduce their source to a
 * dictionary from reward name to amount, so a missing, extra or wrong line fails whatever its
 * position. Filled builds rows straight from the view's prefabs, which lets the tests cover quests
 * and missions that are not active.
 */
using System.Globalization;

namespace Keldane.Tests;

/// <summary>A row or tile that tells what a claim pays tells all of it, for every quest, mission and day of the game.</summary>
public class PayoutTests
{
    [Fact]
    public void A_mission_row_lists_every_reward_and_its_claim_pays_what_it_lists()
    {
        using var game = MenuPlay.AtHome();
        var forge = MissionCatalogue.Store.GetById("MISSION_FORGE")!;
        forge.Interface.SetActive();
        // One step of progress is enough to make this mission claimable; the half second after it
        // lets the panel show that.
        forge.Interface.ProgressTask(1);
        game.Run(0.5f);
        var panel = Scenes.FindAll<MissionsPartial>().Single();
        var row = panel.ElementsCreated.Single(row => row.QuestSchema == forge);
        var before = Balances(forge.LootTable);

        // Taken before the tap, because claiming may replace the row.
        var listed = Shown(row);
        game.Tap(row.ClaimButton);
        MarketTests.ClaimTheOnlyLoot(game);

        Assert.Equal(Lines(forge.LootTable), listed);
        // The gain per currency, balance after less balance before, must equal the listed amounts.
        Assert.Equal(listed, Balances(forge.LootTable).ToDictionary(pair => pair.Key, pair => pair.Value - before[pair.Key]));
        foreach (var mission in MissionCatalogue.Store.All)
            Assert.Equal(Lines(mission.LootTable), Shown(Filled<MissionElement>(panel.MissionPrefab, panel.ElementsContainer, mission)));
    }

    [Fact]
    public void Both_rows_of_every_quest_list_every_reward()
    {
        using var game = MenuPlay.AtHome();
        var view = MarketTests.Open<QuestView>(game);

        foreach (var quest in QuestCatalogue.Store.All)
        {
            Assert.Equal(Lines(quest.LootTable), Shown(Filled<ElementItem>(view.QuestItemPrefabReference, view.QuestContainer, quest)));
            // The completed row is filled from the same quest without completing it, since only
            // its content is compared.
            var completed = Filled<ElementItem>(view.QuestCompletedItemPrefabReference, view.QuestContainer, quest);
            Assert.Equal(Lines(quest.LootTable), Shown(completed));
        }
    }

    [Fact]
    public void Every_day_of_the_calendar_lists_all_that_it_gives()
    {
        using var game = MenuPlay.AtHome();
        game.Tap(HUDManager.Instance, "DailyRewards");
        var calendar = game.Shown<DailyRewardsView>();

        Assert.Equal(DailyRewardCatalogue.Store.All.Count, calendar.RewardItems.Count);
        foreach (var tile in calendar.RewardItems)
        {
            var shown = Shown(tile);
            // The tile's own value is one reward and its small tiles are the others. Add throws on
            // a name already present, so a reward shown in both places fails.
            shown.Add(tile.schema!.Name, int.Parse(tile.ValueText, CultureInfo.InvariantCulture));
            Assert.Equal(Lines(tile.Reward!.Reward), shown);
        }
    }

    private static T Filled<T>(Template template, SceneObject container, QuestSchema quest) where T : ElementItem
    {
        var row = template.Instantiate(container).Require<T>();
        row.LoadElementContent(quest);
        return row;
    }

    /// <summary>The small reward tiles shown inside a row, by the name of what each pays.</summary>
    private static Dictionary<string, int> Shown(ElementItem row) => row.Object.GetAllInChildren<LevelRewardElement>()
        .Where(tile => tile.Object.IsActiveSelf && tile.Object.Parent!.IsActiveSelf)
        .ToDictionary(tile => tile.schema!.Name, tile => int.Parse(tile.ValueText, CultureInfo.InvariantCulture));

    /// <summary>
    /// ToDictionary throws on a repeated key, so a table may name each reward once.
    /// </summary>
    private static Dictionary<string, int> Lines(BaseReward loot) =>
        loot.rewardTable.ToDictionary(line => line.ExtractRewardSchema()!.Name, line => line.Value);

    /// <summary>
    /// Every line must pay a currency here, because the balance is looked up through its currency
    /// type.
    /// </summary>
    private static Dictionary<string, int> Balances(BaseReward loot) =>
        loot.rewardTable.ToDictionary(line => line.Schema!.Name, line => (int)line.Schema!.typeOfCurrency.GetCurrentAmount());
}
