/*
 * Gives tests short steps for reaching towers, builders and equipment, and for setting up a tower
 * or a battle. The steps that open a screen tap its button and return the view that is then shown,
 * so they build on each other: OpenTower goes through OpenTowers and TileOf. SetLevel and
 * StartBattle work on the game directly.
 */
using Keldane.Tests.Interface;

namespace Keldane.Tests;

/// <summary>The ways from the home screen into the armoury, by pointer.</summary>
public static class ArmouryPlay
{
    public static TowersView OpenTowers(this GameHost game)
    {
        game.Tap(Player.ButtonOf(ElementButtonID.Menu_Tower_Menu));
        return game.Shown<TowersView>();
    }

    /// <summary>
    /// Single makes a missing or doubled tile fail here, before the tap.
    /// </summary>
    public static ListTowerElement TileOf(this TowersView view, TowerSchema tower) =>
        view.ListElements.Single(tile => tile.schema == tower);

    public static SelectedTowerView OpenTower(this GameHost game, TowerSchema tower)
    {
        game.Tap(game.OpenTowers().TileOf(tower));
        return game.Shown<SelectedTowerView>();
    }

    public static TowerBuilderElement OpenBuilders(this GameHost game)
    {
        game.Tap(game.OpenTowers(), "Builders");
        return game.Shown<BuildersView>().Object.GetAllInChildren<TowerBuilderElement>().Single();
    }

    /// <summary>Opens a slot, picks the item and presses the button that equips it.</summary>
    public static EquipmentsView Equip(this GameHost game, EquipmentElement slot, InventoryItemSchema item)
    {
        // The slot has to be on the screen already, as nothing here opens the view that holds it.
        game.Tap(slot);
        var view = game.Shown<EquipmentsView>();
        game.Tap(view.ListElements.Tiles.Single(tile => tile.ItemSchema == item));
        game.Tap(view.EquipButton);
        return view;
    }

    /// <summary>
    /// Both numbers move together, so the tower never has more levels purchased than unlocked.
    /// </summary>
    public static void SetLevel(this TowerSchema tower, int level) =>
        (tower.ProgressInterface.LevelsUnlocked, tower.ProgressInterface.LevelsPurchased) = (level, level);

    public static void StartBattle(this GameHost game)
    {
        game.OpenLevel("LEVEL_GRASSLANDS_1");
        game.BeginPlay();
        game.Run(5);
        // Set last, so the test has 1000 crystals whatever the first five seconds brought.
        StatsManager.Crystals.Value = 1000;
    }
}
