/*
 * Checks what moves the player's balances: bonuses and modifiers at level start, pay for cleared
 * waves, tower costs and refunds, and the first gift. The level tests run a Drill and the last one
 * a bare GameHost in the menu, and they read the static balances after each action. Some payments
 * arrive later than the action, so the game is run for a few seconds before they are checked.
 */
namespace Keldane.Tests;

public sealed class WalletTests
{
    [Fact]
    public void ALevelStartsWithItsBonusesAndThenItsModifiers()
    {
        using var drill = new Drill(
            Drill.Sheet(1) with { Crystals = 100, Modifiers = [LevelModifierCatalogue.ThinWalls, LevelModifierCatalogue.SealedQuarry] },
            _ =>
            {
                StatsManager.BonusLife.Set(2);
                StatsManager.BonusCrystals.Set(30);
            });

        // Life is 12 plus the bonus of 2, less 4 from ThinWalls; crystals are 25 for the start,
        // 100 from the sheet, 30 as bonus and 250 from the modifiers.
        Assert.Equal((12 + 2 - 4, 25 + 100 + 30 + 250), (StatsManager.Life.Value, StatsManager.Crystals.Value));
        // The level start uses up the stored bonuses, so they cannot count again in the next
        // level.
        Assert.Equal((0, 0), (StatsManager.BonusLife.Get(), StatsManager.BonusCrystals.Get()));
        Assert.Equal(0, LevelProvider.LevelSchema.Interface.FailCounter.Get());

        Drill.Modifiers.AppendAllInSchema(LevelModifierCatalogue.ThinWalls);
        Assert.Equal(6, StatsManager.Life.Value);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 12)]
    [InlineData(3, 20)]
    public void AClearedWavePaysAsItsIconsArrive(int stars, int pay)
    {
        using var drill = new Drill(Drill.Sheet(1, 1));
        var before = StatsManager.Crystals.Value;

        Drill.Waves.ClearWave(stars);
        drill.Game.Run(2.5f);
        Assert.Equal(before, StatsManager.Crystals.Value);

        // Nothing may be paid in the first 2.5 seconds, and the full sum has to be there after
        // 5.5.
        drill.Game.Run(3);
        Assert.Equal(before + pay, StatsManager.Crystals.Value);
    }

    [Fact]
    public void EveryBonusToAWavesCrystalsIsPaidInFullWhateverTheStars()
    {
        using var drill = new Drill(Drill.Sheet(1, 1));
        var bonuses = Store.Instance.BuilderStore.All.SelectMany(builder => builder.LevelModifierSchemas)
            .Concat(Store.Instance.InventoryStore.All.OfType<CraftableItemSchema>().SelectMany(item => item.Modifiers))
            .SelectMany(schema => schema.modifiers).SelectMany(modifier => modifier.builderModifiers)
            .Where(bonus => bonus.Type == BuilderModifierTypes.ExtraGoldPerWave).ToList();
        // Assert.All passes on an empty list, so without this the test could succeed with nothing
        // checked.
        Assert.NotEmpty(bonuses);

        var builder = TowerBuilder.Instance.BuilderModifiersHandler;
        // The query is lazy and runs when Assert.All reads it. Each step adds a bonus, measures
        // the difference and takes the bonus off again, so that bonuses do not pile up from one
        // step to the next.
        var paid = bonuses.SelectMany(bonus => Enumerable.Range(0, 4).Select(stars =>
        {
            var plain = CurrencyHandler.WaveReward(stars);
            builder.ModulateStat(BuilderModifierTypes.ExtraGoldPerWave, bonus.Value);
            var more = CurrencyHandler.WaveReward(stars) - plain;
            builder.ModulateStat(BuilderModifierTypes.ExtraGoldPerWave, -bonus.Value);
            return (Promised: (int)bonus.Value, stars, Paid: more);
        }));
        Assert.All(paid, wave => Assert.Equal(wave.Promised, wave.Paid));
    }

    [Fact]
    public void TowersArePaidForAndRefunded()
    {
        using var drill = new Drill(Drill.Sheet(1));
        var expected = StatsManager.Crystals.Value - TowerCatalogue.Arrow.Interface.BuildCost;

        var tower = drill.Build(TowerCatalogue.Arrow);
        Assert.Equal(expected, StatsManager.Crystals.Value);

        // The cost is read before Upgrade, since afterwards the property speaks of the level after
        // that.
        expected -= tower.TowerInputModule.NextLevelUpgradeCost;
        tower.Upgrade();
        Assert.Equal(expected, StatsManager.Crystals.Value);

        expected += tower.TowerInputModule.SellRefund;
        tower.Sell(giveRefund: true);
        drill.Game.Run(2);
        Assert.Equal(expected, StatsManager.Crystals.Value);
    }

    [Fact]
    public void TheFirstGiftIsMadeOnceAndOnlyHeldBalancesChange()
    {
        using var game = GameHost.InMenu();
        Assert.Equal((100, 150), (StatsManager.Gems.Get(), StatsManager.Metals.Get()));

        foreach (var type in (CurrencyTypes[])[CurrencyTypes.Gem, CurrencyTypes.HonorPoints, CurrencyTypes.Star])
        {
            type.ModulateCurrency(-60);
        }

        // Taking 60 has to leave these two at 0 and not below it.
        Assert.Equal((0, 0), (CurrencyTypes.HonorPoints.GetCurrentAmount(), CurrencyTypes.Star.GetCurrentAmount()));

        game.Restart();
        game.OpenMenu();
        // The 100 - 60 = 40 gems must survive the restart; a second gift would show as a larger
        // balance.
        Assert.Equal(40, CurrencyTypes.Gem.GetCurrentAmount());
    }
}
