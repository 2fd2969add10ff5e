using static Keldane.Content.TowerCatalogue;

namespace Keldane.Tests.Progression;

public sealed class InventoryTests
{
    [Theory]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(0, true, false)]
    public void AnUnlockedTowerJoinsTheLoadoutOnlyAsAnAttackTowerWithRoomForIt(int inLoadout, bool isSupport, bool joins)
    {
        // Away from the menu, whose tower list also takes a new tower of any kind into a free slot.
        using var game = GameHost.AtLanding();
        foreach (var tower in Store.Instance.TowerStore.All) tower.Interface.IsSelected = false;
        foreach (var tower in new[] { Arrow, Frost, Cannon, Ember, Spark }.Take(inLoadout))
            (tower.Interface.HasUnlocked, tower.Interface.IsSelected) = (true, true);
        var unlocked = isSupport ? Mint : Storm;

        InventoryManager.AddTowerToInventory(unlocked);

        Assert.Equal((true, joins), (unlocked.Interface.HasUnlocked, unlocked.Interface.IsSelected));
    }
}
