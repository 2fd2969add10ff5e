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
        var gemsLeft = StatsManager.Gems.Get();
        Tinker.typeOfCurrency.ModulateCurrency(Tinker.Cost);
        foreach (var line in spell.PurchaseCosts) line.CurrencyType.ModulateCurrency(line.Cost);
        gloves.Interface.Add();

        var card = game.OpenBuilders();
        Assert.Equal(BuilderCatalogue.Store.All, ViewProvider.Get<BuildersView>()!.ListElements.Tiles.Select(tile => tile.schema));
        game.Tap(card, "Next");
        game.Tap(card, "Hire");
        Assert.True(Tinker.Interface.IsUnlocked && Mason.IsCurrentBuilder);
        game.Tap(card, "Select");
        game.Equip(card.PartialArmorSlots.ArmorSlotElements[0], gloves);

        // This tile showed the first builder's spell before.
        game.Tap(card.SpellElements[1]);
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
        var gloves = card.PartialArmorSlots.ArmorSlotElements.FindAll(slot => slot.SlotIdentifier == EquipmentsSlotTypes.Gloves);
        game.Equip(gloves[0], common);
        game.Tap(card, "Abyss");
        game.Equip(gloves[1], abyss);
        Assert.Equal([abyss], new ArmorHandler(Witch).GetAllEquipments());

        game.Tap(card, "Common");
        game.Tap(gloves[0]);
        game.Tap(game.Shown<EquipmentsView>(), "Remove");
        Assert.Empty(new ArmorHandler(Mason).GetAllEquipments());
        Assert.Equal((1, 1), (common.Interface.Stacks, abyss.Interface.Stacks));
    }

    [Fact]
    public void A_builder_chosen_on_a_level_screen_is_the_one_on_show()
    {
        using var game = MenuPlay.AtHome(_ => Witch.Interface.IsUnlocked = true);
        HomeView.Instance.OnClick_PlayNextLevel();
        var choices = game.Shown<SelectedLevelView>().Require<BuilderChoicesPartial>();
        game.Tap(choices.SelectedBuilderButton);
        Assert.Equal([Mason, Witch], choices.ElementsCreated.Tiles.Select(tile => tile.BuilderSchema));
        game.Tap(choices.ElementsCreated.Tiles[1]);
        Assert.True(Witch.IsCurrentBuilder && !choices.ViewContainer.IsVisible);
        Assert.Equal(Witch, BuilderDisplayHandler.Instance.CurrentlyViewedBuilderSchema);
    }
}
