/*
 * Checks that shop upgrades and talents are sold no further than their limits and are charged once
 * for each step sold, and that the bot can shop through the same screens. Balances are set to
 * known amounts first, so the money left at the end tells how many purchases went through.
 */
namespace Keldane.Tests;

public sealed class UpgradeTests
{
    [Fact]
    public void An_upgrade_stops_at_its_last_level_also_after_the_menu_is_loaded_again()
    {
        using var game = MenuPlay.AtHome();
        var upgrade = Store.Instance.ShopItemsStore.UpgradeItems.Single(item => item.statType == StatTypes.Damage);
        // One level short of the last, so only one of the four taps over the two visits can buy
        // anything.
        var saved = new ShopUpgradeInterface(upgrade) { UpgradeLevel = upgrade.maxLevel - 1 };
        StatsManager.Metals.Set(50_000);
        for (var visit = 0; visit < 2; visit++)
        {
            game.OpenMenu();
            game.Run(3);
            ViewProvider.Get<DailyRewardsView>()!.Dismiss();
            game.Run(1);
            game.Tap(game.OpenTowers(), "Upgrades");
            var row = game.Shown<BuilderUpgradesView>().ListElements.Tiles.Single(tile => tile.schema == upgrade);
            game.Tap(row, "BuyButton");
            game.Tap(row, "BuyButton");
        }

        // Only the last step is charged. The object made before the menu was loaded must also
        // report the new level, so it reads the stored state.
        Assert.Equal((upgrade.maxLevel, 50_000 - upgrade.CostAfter(upgrade.maxLevel - 1)), (saved.UpgradeLevel, StatsManager.Metals.Get()));
        Assert.Equal(0.5f, StatTypes.Damage.GetGlobalUpgradeValue(), 3);
    }

    [Fact]
    public void The_list_of_talents_sells_what_the_level_allows_up_to_its_last_stack()
    {
        using var game = MenuPlay.AtHome();
        StatsManager.Metals.Set(50_000);
        var list = game.OpenTowers().Object.ScrollList("Talents");
        // The panel is put together by hand, with MakeRow supplying the parts that each row needs.
        var panel = list.Add(new TowerUpgrades
        {
            upgradeItemsContainer = list.Items(), scrollRect = list.Require<ScrollView>(),
            upgradeItemsPrefabReference = new("Row", MakeRow),
        });
        panel.OnTowerLoaded(TowerCatalogue.Arrow);
        var (first, last) = (panel.ListElements.Tiles[0], panel.ListElements.Tiles[^1]);
        // One tap more than the stacks of the first talent, so the extra one must be refused
        // without a charge.
        for (var tap = 0; tap <= first.MaxStacks; tap++)
        {
            first.OnTap();
            last.OnTap();
        }

        Assert.Equal(("Max", $"Req Lv.{last.RequiredLevel}"), (first.LevelText!.Value, last.LevelText!.Value));
        // The last talent was tapped just as often, but its level is not reached, so it adds
        // nothing to the bill.
        Assert.Equal(50_000 - first.MaxStacks * first.TalentSchema!.Cost, StatsManager.Metals.Get());

        static void MakeRow(SceneObject row)
        {
            row.With(new IsBuyable()).Label("Level", "");
            var tile = row.Add(new TowerUpgradeElement { CostFrameElement = row.Price("Cost", null).AsItem() });
            tile.Does(tile.OnClick_Upgrade);
        }
    }

    [Fact]
    public void The_bot_buys_its_talents_and_its_builder_and_goes_home()
    {
        using var game = MenuPlay.AtHome();
        StatsManager.Metals.Set(1000);
        // Exactly the price of Witch, so the bot can afford her once with nothing to spare.
        StatsManager.Gems.Set(BuilderCatalogue.Witch.Cost);
        List<BotTalentBuyOrder> orders =
            [.. GameStores.Towers.StartTowers.Select(tower => new BotTalentBuyOrder(tower, tower.TalentNodes[0]))];
        var queue = new BotProcessInvoker();
        // The talents are queued ahead of the builder, and one start of the queue has to carry the
        // bot through both.
        queue.AddCommand(new BuyTowerTalentProcess(orders));
        queue.AddCommand(new BuyBuilderProcess(BuilderCatalogue.Witch));
        queue.TryRunNext();
        // The queue has no current process once everything is done, and only then are the results
        // read.
        game.RunUntil(() => queue.CurrentProcess is null);

        Assert.All(orders, order => Assert.Equal(1, order.TowerSchema.Talents.GetStacksBought(order.TalentNode.TalentSchema)));
        Assert.True(BuilderCatalogue.Witch.IsCurrentBuilder);
        Assert.True(HomeView.Instance.ViewDisplayed);
        // The bot must have closed the screens it opened on its way back home.
        Assert.False(SelectedTowerView.Instance!.ViewDisplayed || TowerTalentTreeView.Instance!.ViewDisplayed);
    }
}
