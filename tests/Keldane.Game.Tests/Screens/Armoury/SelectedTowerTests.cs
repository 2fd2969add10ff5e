/*
 * Checks the page of a single tower, its rune slots and its talent tree, mostly by comparing what
 * the menu shows or sells with what a battle then uses. Tests prepare state in the callback of
 * MenuPlay.AtHome or right after it, open the page with OpenTower or OpenTowers, and act by taps.
 * Menu figures have to be read before StartBattle, and battle figures come from a tower built
 * afterwards. Other tests measure the layout, looking for text that is cut short or rows that are
 * half shown, so they run the game a little before measuring.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Keldane.Tests.Interface;
using static Keldane.Content.TowerCatalogue;

namespace Keldane.Tests;

public sealed class SelectedTowerTests
{
    // Less than a pixel, which rounding in the layout leaves over.
    private const float Sliver = 0.5f;

    [Fact]
    public void A_level_a_talent_a_rune_and_a_target_mode_are_paid_once_and_reach_the_next_battle()
    {
        using var game = MenuPlay.AtHome();
        var (talent, rune) = (Arrow.TalentNodes[0].TalentSchema, ItemCatalogue.RuneOfSight);
        CurrencyTypes.Scroll.ModulateCurrency(2);
        // One more than the price, so that a single purchase leaves exactly 1.
        StatsManager.Metals.Set(talent.Cost + 1);
        rune.Interface.Add();
        // Some experience is set so that a level bought with scrolls can be seen to leave it
        // untouched.
        Arrow.ProgressInterface.CurrentXp = 40;

        var view = game.OpenTower(Arrow);
        game.Tap(view, "BuyLevelWithScrolls");
        game.Tap(view, "BuyLevelWithScrolls");
        Assert.Equal(0, CurrencyTypes.Scroll.GetCurrentAmount());
        // Two taps raise the counts only from 1 to 2: the first takes both scrolls, and the second
        // finds none left and must change nothing.
        Assert.True(Arrow.ProgressInterface is { LevelsUnlocked: 2, LevelsPurchased: 2, CurrentXp: 40 });

        game.Tap(view, "Weakest");
        game.Equip(view.PartialRuneForging.RuneElements[0], rune);
        game.Tap(view, "Talents");
        var tree = game.Shown<TowerTalentTreeView>();
        game.Tap(tree.TalentTreeContainerPartial.GetTowerTalentElements()[0]);
        game.Tap(tree, "Learn");
        // The second tap must be refused, which leaves one stack and one metal.
        game.Tap(tree, "Learn");
        Assert.Equal((1, 1, 0), (Arrow.Talents.GetStacksBought(talent), StatsManager.Metals.Get(), rune.Interface.Stacks));

        game.StartBattle();
        var tower = game.Build(Arrow);
        Assert.Equal(TargetAquiringType.LowestHealth, tower.TargetModule!.TargetMode.targetAquiringType);
        // The rune lengthens the range by a tenth, so a range of 10 would become 11.
        Assert.Equal(Arrow.AttackRange.Value * 1.1f, tower.StatsModule.AttackRange, 3);
        // The effect value is a percentage for one rank: a value of 10 would multiply the damage
        // by 1.1.
        Assert.Equal(Arrow.AttackDamage.Value * (1 + talent.talentEffect!.effectValue / 100), tower.StatsModule.Damage, 3);
    }

    [Fact]
    public void The_tower_page_adds_to_each_stat_what_talents_a_rune_and_the_shop_give_it_in_the_next_battle()
    {
        using var game = MenuPlay.AtHome(_ => Arrow.SetLevel(2));
        foreach (var (talent, ranks) in new[] { (Talents.Power, 5), (Talents.Zeal, 1), (Talents.Precision, 5), (Talents.Ferocity, 3), (Talents.Haste, 5) })
        {
            // The bought flag and the number of stacks are set separately. Setting them directly
            // passes by the price, the level and the order of the tree.
            Arrow.Talents.SetIsBought(talent, true);
            Arrow.Talents.SetBoughtStacks(talent, ranks);
        }

        // The object is thrown away once its level is set, so the level has to live in the stored
        // state that the page and the battle read.
        _ = new ShopUpgradeInterface(Store.Instance.ShopItemsStore.UpgradeItems.Single(item => item.statType == StatTypes.Damage))
        {
            UpgradeLevel = 2,
        };
        ItemCatalogue.RuneOfFortune.Interface.Add();
        var view = game.OpenTower(Arrow);
        game.Equip(view.PartialRuneForging.RuneElements[0], ItemCatalogue.RuneOfFortune);
        game.Run(0.5f);
        var page = game.Shown<SelectedTowerView>().PartialTowerDetails;
        // The order must match the battle array below, since Zip pairs by position. ToList reads
        // the texts now, while the menu is still up.
        var figures = new[] { page.DamageElement, page.AttackSpeedElement, page.AttackRangeElement, page.CritChanceElement, page.CritDamageElement }
            .Select(Reading).ToList();
        var effects = page.UtilityStats.Tiles.Select(tile => tile.TitleText).ToList();

        game.StartBattle();
        var stats = game.Build(Arrow).StatsModule;
        // The stored critical multiplier leaves out the hit itself while the page shows the total,
        // so 0.5 here stands against x1.5 there.
        float[] battle = [stats.Damage, stats.AttackSpeed, stats.AttackRange, stats.CritChance, stats.GetStat(StatTypes.CritDamageMultiplier) + 1];
        // The main text is the bare value of the tower, and what talents, rune and shop add stands
        // in the smaller text beside it.
        Assert.Equal(Arrow.AttackDamage.Value, figures[0].Drawn);
        // The tolerance takes up the rounding of the printed figures.
        Assert.All(figures.Zip(battle), pair => Assert.Equal(pair.Second, pair.First.Drawn + pair.First.Added, 0.01f));
        // The rows have an order of their own, which is not the order in which the talents were
        // set above.
        Assert.Equal([Talents.Power.Name, Talents.Precision.Name, Talents.Zeal.Name, Talents.Haste.Name, Talents.Ferocity.Name], effects);

        // A stat with nothing added has an empty side text, which float.Parse would reject, so it
        // counts as zero.
        static (float Drawn, float Added) Reading(StatsElement row) =>
            (Number(row.ValueText), row.PDesc!.Value.Length == 0 ? 0 : Number(row.PDesc.Value));

        // Trims the marks at either end, so "x1.5" reads as 1.5 and "25%" as 25. A leading plus
        // sign is accepted by the parser.
        static float Number(string text) => float.Parse(text.Trim('x', '%'), CultureInfo.InvariantCulture);
    }

    [Fact]
    public void No_words_on_the_page_of_any_tower_with_its_whole_tree_are_cut_short()
    {
        // Every tower is unlocked with every talent bought, so that the pages carry as many effect
        // rows as the trees give.
        using var game = MenuPlay.AtHome(_ =>
        {
            foreach (var schema in TowerCatalogue.Store.All)
            {
                schema.Interface.HasUnlocked = true;
                foreach (var node in schema.TalentNodes) schema.Talents.SetIsBought(node.TalentSchema, true);
            }
        });
        // Gathered over all towers, so that one failure names each cut text and not just the
        // first.
        List<string> cut = [];
        foreach (var tile in game.OpenTowers().ListElements)
        {
            tile.DisplayInfo();
            game.Run(0.5f);
            // Hidden texts are passed over, because only what the player can see has to fit.
            var words = SelectedTowerView.Instance!.Object.GetAllInChildren<Text>().Where(text => text.Object.Box().IsShown);
            cut.AddRange(words.Where(text => text.Overflows).Select(text => $"{tile.TowerSchema.Name}: {text.PlainText}"));
        }

        Assert.Empty(cut);
    }

    [Fact]
    public void Every_effect_of_a_tower_with_its_whole_tree_is_read_whole_as_the_list_is_wheeled_or_dragged()
    {
        using var game = MenuPlay.AtHome(_ =>
        {
            Frost.Interface.HasUnlocked = true;
            foreach (var node in Frost.TalentNodes) Frost.Talents.SetIsBought(node.TalentSchema, true);
        });
        var page = game.OpenTower(Frost).PartialTowerDetails;
        game.Run(0.5f);
        // The scroll view around the rows, and not their container, has the edges at which a row
        // can be cut.
        var list = page.utilityStatsContainer.GetInParent<ScrollView>()!.Object;
        var seen = new HashSet<StatsElement>();

        game.MoveTo(list);
        // The rows are checked before each notch, so the resting place at the top counts too. With
        // 8 rows there are 9 checks.
        for (var notch = 0; notch <= page.UtilityStats.Tiles.Count; notch++)
        {
            AssertOnlyWholeRows();
            game.Wheel(-1);
            game.Run(1);
        }

        game.Drag(list, game.PointOf(list) + new Vector2(0, -130));
        // Gives the list time to come to rest after the drag, which may let go of it in the middle
        // of a row.
        game.Run(2);
        AssertOnlyWholeRows();
        // The set keeps each row once, so equal counts mean that every row was seen whole at some
        // point.
        Assert.Equal(page.UtilityStats.Tiles.Count, seen.Count);

        // A row is seen whole with nothing in it cut short, or not at all.
        void AssertOnlyWholeRows()
        {
            var box = list.Box().ScreenRect;
            // Widened on each side, so that a row 0.3 of a pixel over the edge still counts as
            // inside while one 0.7 over fails.
            var view = new Rect(box.X - Sliver, box.Y - Sliver, box.Width + 2 * Sliver, box.Height + 2 * Sliver);
            foreach (var tile in page.UtilityStats.Tiles)
            {
                var row = tile.Object.Box().ScreenRect;
                // A row beyond either end, or showing no more than the sliver, counts as hidden
                // and need not be whole.
                if (row.Max.Y <= box.Y + Sliver || row.Y >= box.Max.Y - Sliver) continue;
                Assert.True(view.Contains(row.Min) && view.Contains(row.Max), $"{tile.TitleText} is cut by the edge of the list");
                Assert.All(tile.Object.GetAllInChildren<Text>(), text => Assert.False(text.Overflows, $"{text.PlainText} is cut short"));
                // Reached only after both checks, so a cut row can never count as seen.
                seen.Add(tile);
            }
        }
    }

    [Fact]
    public void The_tower_page_asks_the_price_of_a_tower_that_the_next_battle_charges_with_the_builders_discount()
    {
        using var game = MenuPlay.AtHome();
        var gloves = ItemCatalogue.MasonsGloves;
        gloves.Interface.Add();
        game.Equip(game.OpenBuilders().PartialArmorSlots.ArmorSlotElements[0], gloves);

        var page = game.OpenTower(Arrow).PartialTowerDetails;
        game.Run(0.5f);
        // Taken from the menu before the battle starts, so the two prices are obtained
        // independently.
        var shown = int.Parse(page.BuyCostElement.ValueText, CultureInfo.InvariantCulture);

        game.StartBattle();
        // Both figures are held to the same number: a tower that costs 10 must be shown at 9 and
        // charged at 9.
        Assert.Equal((Arrow.BuyCost - 1, Arrow.BuyCost - 1), (shown, Arrow.Interface.BuildCost));
    }

    [Fact]
    public void The_page_of_a_tower_that_never_shoots_has_no_damage_reload_range_or_critical_rows()
    {
        using var game = MenuPlay.AtHome(_ => Banner.Interface.HasUnlocked = true);
        var page = game.OpenTower(Banner).PartialTowerDetails;
        StatsElement[] rows = [page.DamageElement, page.AttackSpeedElement, page.AttackRangeElement, page.CritChanceElement, page.CritDamageElement];
        Assert.All(rows, row => Assert.False(row.Object.IsActive));
        // The price row has to be on, which shows that the page was filled and that only the
        // shooting rows were left out.
        Assert.True(page.BuyCostElement.Object.IsActive);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(4, true)]
    public void The_level_that_the_tower_page_offers_is_the_highest_that_the_next_battle_upgrades_to(int bought, bool withStandard)
    {
        // Eight levels are unlocked, well above what is bought, so that the purchase decides the
        // result and not the unlocking.
        using var game = MenuPlay.AtHome(_ => (Arrow.ProgressInterface.LevelsUnlocked, Arrow.ProgressInterface.LevelsPurchased) = (8, bought));
        if (withStandard)
        {
            // Worn by the builder, it lets every tower be upgraded one level further.
            var standard = ItemCatalogue.ChampionsStandard;
            standard.Interface.Add();
            var card = game.OpenBuilders();
            game.Tap(card, "Abyss");
            var herald = card.PartialArmorSlots.ArmorSlotElements.Single(slot =>
                slot is { SlotIdentifier: EquipmentsSlotTypes.Herald, ItemSlotRarity: EquipmentsRarityTypes.Abyss });
            game.Equip(herald, standard);
        }

        var view = game.OpenTower(Arrow);
        // Read before the tap, since the text speaks of the level about to be bought. If the
        // wording does not match, the group is empty and int.Parse fails the test.
        var offered = int.Parse(Regex.Match(view.PartialTowerDetails.upgradeDescText.Value, @"Lvl\. (\d+)").Groups[1].Value, CultureInfo.InvariantCulture);
        game.Tap(view, "BuyLevel");
        Assert.Equal(bought + 1, Arrow.ProgressInterface.LevelsPurchased);

        game.StartBattle();
        // Plenty of crystals, so that the loop below ends at the level limit and not for want of
        // money.
        StatsManager.Crystals.Value = 100_000;
        var tower = game.Build(Arrow);
        while (tower.TowerInputModule.CanUpgrade()) tower.Upgrade();
        // Sharing the offered level between the pairs checks it twice: against the expected number
        // and against the level reached. With 1 bought, the tap makes it 2 and both must be 3;
        // with 4 bought and the standard worn, both must be 7.
        Assert.Equal((bought + (withStandard ? 3 : 2), offered), (offered, tower.Level));
    }

    [Fact]
    public void A_level_that_is_unlocked_but_not_bought_takes_nothing()
    {
        using var game = MenuPlay.AtHome(_ => Arrow.ProgressInterface.LevelsUnlocked = 2);
        var view = game.OpenTower(Arrow);
        game.Tap(view, "BuyLevel");
        // The purchase brings the tower up to the 2 levels unlocked, so there is nothing more to
        // buy and the button goes away.
        Assert.Equal((2, false), (Arrow.ProgressInterface.LevelsPurchased, view.PartialTowerDetails.upgradeButtonElement.Object.IsActive));
    }

    [Fact]
    public void The_rune_bar_never_falls_as_the_level_rises()
    {
        using var game = MenuPlay.AtHome();
        var runes = SelectedTowerView.Instance!.PartialRuneForging;
        // The levels run from 1 to 7, each one set, loaded and read before the next. Levels 2 and
        // 3 share a value, and the bar is full from level 6 on.
        Assert.Equal([0, 0.18f, 0.18f, 0.33f, 0.5f, 1, 1], Enumerable.Range(1, 7).Select(level =>
        {
            Arrow.SetLevel(level);
            runes.OnTowerLoaded(Arrow);
            return runes.RuneSlider.BarProgress;
        }));
    }

    [Fact]
    public void The_rules_for_runes_follow_the_tower_that_was_stepped_to()
    {
        var (might, ruin) = (ItemCatalogue.RuneOfMight, ItemCatalogue.RuneOfRuin);
        using var game = MenuPlay.AtHome(_ => Frost.SetLevel(6));
        // Two of the same rune are added, so that the second attempt is refused for being a
        // duplicate and not for an empty bag.
        foreach (var rune in new[] { might, might, ruin }) rune.Interface.Add();
        var view = game.OpenTower(Arrow);
        game.Tap(view, "Next");
        // Fetched after the step to Frost, so that the slots are those of the page now shown.
        var slots = game.Shown<SelectedTowerView>().PartialRuneForging.RuneElements;
        Assert.StartsWith(Frost.Name, SelectedTowerCameraHandler.Instance.CurrentBodyAppearance!.Name);

        game.Equip(slots[3], ruin);
        game.Equip(slots[0], might);
        game.Equip(slots[1], might);
        Assert.Contains("You already have this rune equipped", game.Shown<InfoView>().Words());
        // Ruin was equipped first but is listed last, so the handler goes by slot and not by the
        // order of equipping.
        Assert.Equal([might, ruin], new RuneHandler(Frost).GetAllEquipments());
        Assert.Equal(1, might.Interface.Stacks);
    }

    [Fact]
    public void The_one_rune_that_fits_a_slot_starts_the_list()
    {
        using var game = MenuPlay.AtHome(_ => Arrow.SetLevel(2));
        ItemCatalogue.RuneOfMight.Interface.Add();
        game.Tap(game.OpenTower(Arrow).PartialRuneForging.RuneElements[0]);
        var view = game.Shown<EquipmentsView>();
        var (tile, list) = (view.ListElements.Tiles.Single().Object.Box().ScreenRect, view.ItemsContainer.Box().ScreenRect);
        // The tile may begin at most a quarter of its width into the list: one 80 wide has to
        // start between 0 and 20 from the left edge.
        Assert.InRange(tile.X - list.X, 0, tile.Width / 4);
    }

    [Fact]
    public void A_talent_waits_for_the_one_before_it_and_for_the_level()
    {
        using var game = MenuPlay.AtHome(_ => Arrow.SetLevel(3));
        // More than enough metal, so that a refusal can only come from the order of the branch or
        // from the level.
        StatsManager.Metals.Set(10_000);
        game.Tap(game.OpenTower(Arrow), "Talents");
        var tree = game.Shown<TowerTalentTreeView>();
        var branch = tree.TalentTreeContainerPartial.TreeContainers[0].NodeSlots;
        // Place 1 is refused at first because place 0 is not learned, then 0 and 1 succeed in
        // turn, and place 2 is refused by the level.
        foreach (var place in new[] { 1, 0, 1, 2 })
        {
            game.Tap(branch[place]);
            game.Tap(tree, "Learn");
        }

        Assert.Equal([1, 1, 0], branch.Take(3).Select(node => node.StacksBought));
        // Only the two talents learned are charged, so a refused tap must cost nothing.
        Assert.Equal(10_000 - branch[0].TalentSchema!.Cost - branch[1].TalentSchema!.Cost, StatsManager.Metals.Get());
    }

    [Fact]
    public void Every_tower_stands_in_the_showcase_with_all_of_its_talents_on_the_tree()
    {
        using var game = MenuPlay.AtHome();
        var view = game.OpenTowers();
        foreach (var tile in view.ListElements)
        {
            tile.DisplayInfo();
            SelectedTowerView.Instance!.OnClick_ViewTalentTree();
            game.Run(0.2f);
            var nodes = TowerTalentTreeView.Instance!.TalentTreeContainerPartial.GetTowerTalentElements();
            Assert.Equal(tile.TowerSchema.TalentNodes.Count, nodes.Count);
            // A brace left in the description would be a placeholder that was never filled with
            // its number.
            Assert.All(nodes, node => Assert.DoesNotContain('{', node.TalentDescription));
            // A missing model gives null here, which fails the assertion just as an inactive one
            // does.
            Assert.True(SelectedTowerCameraHandler.Instance.CurrentBodyAppearance?.IsActive);
        }
    }
}
