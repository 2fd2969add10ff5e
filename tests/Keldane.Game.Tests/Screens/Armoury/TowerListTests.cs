/*
 * Checks the order of the tower list and the rules of the loadout, which holds at most five
 * towers. Ownership and selection are set in the starting callback or directly on the towers, and
 * the tests then tap tiles or their checkboxes and read back the list or
 * Store.Instance.TowerStore.Loadout.
 */
using static Keldane.Content.TowerCatalogue;

namespace Keldane.Tests;

public sealed class TowerListTests
{
    [Fact]
    public void The_loadout_leads_the_list_and_a_new_tower_is_revealed_and_joins_it()
    {
        using var game = MenuPlay.AtHome(_ =>
        {
            Arrow.Interface.IsSelected = false;
            Hex.Interface.HasUnlocked = true;
            Hex.SetLevel(3);
        });
        var view = game.OpenTowers();
        // Frost leads as the selected tower, the owned but unselected Hex and Arrow follow, and
        // the locked Cannon comes after them.
        Assert.Equal([Frost, Hex, Arrow, Cannon], Shown().Take(4));
        game.Tap(view.TileOf(Cannon));
        Assert.Equal(("???", false), (view.TileOf(Cannon).TitleText, SelectedTowerView.Instance!.ViewDisplayed));

        InventoryManager.AddTowerToInventory(Storm);
        // Storm joins the loadout on arrival, so it moves up among the selected towers while the
        // list is open.
        Assert.Equal([Frost, Storm, Hex, Arrow], Shown().Take(4));
        Assert.Equal(("Storm", true), (view.TileOf(Storm).TitleText, view.TileOf(Storm).Checkbox.IsChecked));

        // Reads the container anew on each call, so the order is the one on screen at that moment.
        IEnumerable<TowerSchema> Shown() => view.towerItemsContainer.GetAllInChildren<ListTowerElement>().Select(tile => tile.TowerSchema);
    }

    [Fact]
    public void The_first_tower_switched_on_clears_the_badge_and_one_too_many_is_refused()
    {
        TowerSchema[] owned = [Arrow, Frost, Cannon, Ember, Spark, Hex];
        using var game = MenuPlay.AtHome(_ =>
        {
            foreach (var tower in owned) (tower.Interface.HasUnlocked, tower.Interface.IsSelected) = (true, false);
        });
        var view = game.OpenTowers();
        // The badge shows while no tower is selected, which is how the setup leaves all six.
        Assert.True(view.ViewBadge!.IsVisible);
        game.Tap(view.TileOf(Arrow).Checkbox);
        Assert.False(view.ViewBadge.IsVisible);

        foreach (var tower in owned[1..]) game.Tap(view.TileOf(tower).Checkbox);
        // Six are tapped but only the first five fit, so Hex is refused and its box stays clear.
        Assert.Equal(owned[..5], Store.Instance.TowerStore.Loadout);
        Assert.False(view.TileOf(Hex).Checkbox.IsChecked);
    }

    [Fact]
    public void A_toggle_tile_may_fill_the_last_slot_and_no_more()
    {
        // With Arrow and Frost already selected this makes four, which leaves one slot for Spark
        // and none for Hex.
        using var game = MenuPlay.AtHome(_ => Cannon.Interface.IsSelected = Ember.Interface.IsSelected = true);
        var view = game.OpenTowers();
        var toggle = view.Object.AddChild("Toggle").Add(new InventoryTowerElement { TowersView = view });
        foreach (var tower in new[] { Spark, Hex })
        {
            tower.Interface.HasUnlocked = true;
            toggle.LoadElementContent(tower);
            toggle.OnTap();
        }

        Assert.Equal([Arrow, Frost, Cannon, Ember, Spark], Store.Instance.TowerStore.Loadout);
    }
}
