/*
 * Plays the builder card by simulated taps and checks what reaches the worn equipment, the bag and
 * the next battle. Every test starts its own game with MenuPlay.AtHome, puts any currency or
 * pieces it needs in place before the screen opens, and then works through the card that
 * OpenBuilders returns. Results are read both from the tiles and from the state behind them, so a
 * tile that redraws without saving fails as well. HeraldSlots finds a pair of tiles by slot and
 * grade.
 */
using Keldane.Tests.Interface;
using static Keldane.Content.BuilderCatalogue;

namespace Keldane.Tests;

public sealed class BuilderScreenTests
{
    [Fact]
    public void A_builder_is_hired_equipped_and_given_a_spell_for_the_next_battle()
    {
        using var game = MenuPlay.AtHome();
        var (spell, gloves) = (Tinker.SpellSchemas[1], ItemCatalogue.MasonsGloves);
        // Read before the deposits below, so that after the hire and the purchase the gem balance
        // must be back at exactly this figure.
        var gemsLeft = StatsManager.Gems.Get();
        Tinker.typeOfCurrency.ModulateCurrency(Tinker.Cost);
        // A spell can be priced in several currencies, so each cost line is deposited in its own.
        foreach (var line in spell.PurchaseCosts) line.CurrencyType.ModulateCurrency(line.Cost);
        gloves.Interface.Add();

        var card = game.OpenBuilders();
        Assert.Equal(BuilderCatalogue.Store.All, ViewProvider.Get<BuildersView>()!.ListElements.Tiles.Select(tile => tile.schema));
        game.Tap(card, "Next");
        game.Tap(card, "Hire");
        // Hiring unlocks Tinker but leaves Mason as the current builder, which is why Select is a
        // tap of its own.
        Assert.True(Tinker.Interface.IsUnlocked && Mason.IsCurrentBuilder);
        game.Tap(card, "Select");
        game.Equip(card.PartialArmorSlots.ArmorSlotElements[0], gloves);

        // This tile showed the first builder's spell before.
        game.Tap(card.SpellElements[1]);
        // The same info view is read again after the purchase, so its button has to refresh in
        // place and not only when reopened.
        var info = game.Shown<ItemInfoView>();
        Assert.Equal(("BUY", false), (info.PurchaseButton.TitleText, info.PurchaseButton.IsDisabled));
        game.Tap(info, "Purchase");
        Assert.Equal(("Lvl 1", gemsLeft), (card.SpellElements[1].ValueText, StatsManager.Gems.Get()));
        Assert.Equal(("OWNED", true), (info.PurchaseButton.TitleText, info.PurchaseButton.IsDisabled));
        Assert.DoesNotContain(info.CostElements, tile => tile.Object.IsActive);

        game.StartBattle();
        WaveProvider.SendNextWave();
        game.Run(1);
        Assert.Equal(Tinker, TowerBuilder.Selected);
        Assert.Equal(spell, Player.Bar.hotbarAbilityElements[1].schema);
        // The gloves worn by the selected builder take one off the price of a tower in battle.
        Assert.Equal(TowerCatalogue.Arrow.BuyCost - 1, TowerCatalogue.Arrow.Interface.BuildCost);
    }

    [Fact]
    public void An_abyss_piece_needs_no_tower_and_returns_the_common_one_to_the_bag()
    {
        using var game = MenuPlay.AtHome();
        var (common, abyss) = (ItemCatalogue.MasonsGloves, ItemCatalogue.HollowGrips);
        common.Interface.Add();
        abyss.Interface.Add();
        var card = game.OpenBuilders();
        // FindAll keeps the order of the card, so index 0 is the common slot and index 1 the abyss
        // one.
        var gloves = card.PartialArmorSlots.ArmorSlotElements.FindAll(slot => slot.SlotIdentifier == EquipmentsSlotTypes.Gloves);
        game.Equip(gloves[0], common);
        game.Tap(card, "Abyss");
        game.Equip(gloves[1], abyss);
        // The exact one-piece list also shows that the common gloves, which are read through
        // Mason's handler below, did not land on Witch.
        Assert.Equal([abyss], new ArmorHandler(Witch).GetAllEquipments());

        game.Tap(card, "Common");
        game.Tap(gloves[0]);
        game.Tap(game.Shown<EquipmentsView>(), "Remove");
        Assert.Empty(new ArmorHandler(Mason).GetAllEquipments());
        // One of each was added and wearing a piece takes it out of the bag, so (1, 1) requires
        // both to be back in it.
        Assert.Equal((1, 1), (common.Interface.Stacks, abyss.Interface.Stacks));
    }

    [Fact]
    public void The_abyss_herald_slot_offers_the_standard_in_the_bag_and_its_button_equips_it()
    {
        using var game = MenuPlay.AtHome();
        var standard = ItemCatalogue.ChampionsStandard;
        standard.Interface.Add();
        var card = game.OpenBuilders();
        var (common, abyss) = HeraldSlots(card);

        // The common tile takes common pieces only, so a player looking for an abyss piece there finds none.
        game.Tap(common);
        Assert.Empty(game.Shown<EquipmentsView>().ListElements.Tiles);
        game.Shown<EquipmentsView>().CloseView();
        game.Tap(card, "Abyss");
        game.Equip(abyss, standard);

        Assert.Equal([standard], new ArmorHandler(Witch).GetAllEquipments());
        // A count of zero shows that the only standard left the bag, and the icon shows that the
        // tile was redrawn with it.
        Assert.Equal((0, standard.Icon), (standard.Interface.Stacks, abyss.GetTexture()));
    }

    /// <summary>Every slot on the builder's card and on a tower's page, each with the whole catalogue in the bag.</summary>
    [Fact]
    public void Each_slot_lists_every_piece_of_its_kind_and_grade_and_nothing_else()
    {
        using var game = MenuPlay.AtHome(_ => TowerCatalogue.Arrow.SetLevel(6));
        var pieces = ItemCatalogue.Store.All.OfType<CraftableItemSchema>().ToList();
        pieces.ForEach(piece => piece.Interface.Add());
        // A set, because several slots may offer the same piece and it must count once.
        var offeredSomewhere = new HashSet<InventoryItemSchema>();

        var card = game.OpenBuilders();
        foreach (var slot in card.PartialArmorSlots.ArmorSlotElements)
        {
            // The tab of the slot's grade has to be open before the slot itself is tapped.
            game.Tap(card, slot.ItemSlotRarity == EquipmentsRarityTypes.Abyss ? "Abyss" : "Common");
            CheckList(slot, ItemCategoryType.Item);
        }

        var runes = game.OpenTower(TowerCatalogue.Arrow).PartialRuneForging.RuneElements;
        foreach (var slot in runes) CheckList(slot, ItemCategoryType.Rune);
        // The set holds pieces from the list only, so equal counts mean that no piece is left
        // without a slot to wear it.
        Assert.Equal(pieces.Count, offeredSomewhere.Count);

        void CheckList(EquipmentElement slot, ItemCategoryType category)
        {
            game.Tap(slot);
            var view = game.Shown<EquipmentsView>();
            // FindAll keeps catalogue order, so the comparison below fixes the order of the tiles
            // as well as their content.
            var fitting = pieces.FindAll(piece =>
                piece.ItemCategory == category && piece.EquipSlotId == slot.SlotIdentifier && piece.EquipRarityType == slot.ItemSlotRarity);
            // Without this, a slot that fits nothing would pass by matching an empty list.
            Assert.NotEmpty(fitting);
            Assert.Equal(fitting, view.ListElements.Tiles.Select(tile => tile.ItemSchema));
            offeredSomewhere.UnionWith(fitting);
            view.CloseView();
            game.Run(1);
        }
    }

    /// <summary>
    /// Single throws on none or on two, so the card must carry exactly one herald slot of each
    /// grade.
    /// </summary>
    private static (BuilderArmorSlotElement Common, BuilderArmorSlotElement Abyss) HeraldSlots(TowerBuilderElement card)
    {
        var slots = card.PartialArmorSlots.ArmorSlotElements.FindAll(slot => slot.SlotIdentifier == EquipmentsSlotTypes.Herald);
        return (slots.Single(slot => slot.ItemSlotRarity == EquipmentsRarityTypes.Normal),
            slots.Single(slot => slot.ItemSlotRarity == EquipmentsRarityTypes.Abyss));
    }

    [Fact]
    public void A_builder_chosen_on_a_level_screen_is_the_one_on_show()
    {
        using var game = MenuPlay.AtHome(_ => Witch.Interface.IsUnlocked = true);
        HomeView.Instance.OnClick_PlayNextLevel();
        var choices = game.Shown<SelectedLevelView>().Require<BuilderChoicesPartial>();
        game.Tap(choices.SelectedBuilderButton);
        // Only unlocked builders are offered, and the order matters because Tiles[1] is tapped
        // next as Witch.
        Assert.Equal([Mason, Witch], choices.ElementsCreated.Tiles.Select(tile => tile.BuilderSchema));
        game.Tap(choices.ElementsCreated.Tiles[1]);
        Assert.True(Witch.IsCurrentBuilder && !choices.ViewContainer.IsVisible);
        // The display has to follow a choice made on the level screen, not only one made on the
        // builder card.
        Assert.Equal(Witch, BuilderDisplayHandler.Instance.CurrentlyViewedBuilderSchema);
    }
}
