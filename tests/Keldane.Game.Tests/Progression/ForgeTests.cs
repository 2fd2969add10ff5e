/*
 * Checks that crafting charges a cost in full or not at all, and that a container gives its loot
 * once. Craft records which callback ran in outcomes, so an empty list means that neither did.
 */
using static Keldane.Content.Currencies;

namespace Keldane.Tests.Progression;

public sealed class ForgeTests : IDisposable
{
    private readonly GameHost game = Economy.InMenu();
    private readonly List<string> outcomes = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMultipliedCostMustBeHeldInFull()
    {
        // Three shards at a multiplier of 2 cost 6: holding 5 runs neither callback, and holding 6
        // leaves 0.
        var recipe = Economy.Recipe(new RewardObject(EmberShard, 3, Multiplier: 2));
        EmberShard.SetTo(5);
        Craft(recipe);
        Assert.Empty(outcomes);

        EmberShard.SetTo(6);
        Craft(recipe);
        Assert.Equal(["made"], outcomes);
        Assert.Equal(0, EmberShard.Balance());
    }

    [Fact]
    public void OneChampionTokenOpensOneChest()
    {
        game.Deposit(DailyChampionToken, 1);

        Craft(RecipeCatalogue.DailyChampionChest);
        // Started before a frame has passed, so both crafts compete for the one token.
        Craft(RecipeCatalogue.DailyChampionChest);
        game.Step(3);

        Assert.Equal(["made", "failed"], outcomes);
        Assert.Equal(0, DailyChampionToken.Balance());
    }

    [Fact]
    public void HonorComesBackWhenTheRestOfTheCostIsSpentMeanwhile()
    {
        game.Deposit(HonorPoints, 10);
        Gem.SetTo(5);

        Craft(Economy.Recipe(HonorPoints.Times(10), Gem.Times(5)));
        // The honour is still being charged when the gems drop to 4, one short. The craft must
        // fail, return the 10 honour and leave the 4 gems alone.
        Gem.SetTo(4);
        game.Step(5);

        Assert.Equal(["failed"], outcomes);
        Assert.Equal((10, 4), (HonorPoints.Balance(), Gem.Balance()));
    }

    [Fact]
    public void AContainerGivesItsLootOnceHoweverOftenItIsOpened()
    {
        List<RewardEvent> shown = [];
        ViewLootCommand.onLootShown += shown.Add;
        InventoryManager.AddItemToInventory(ItemCatalogue.ShardPouch);

        game.Refusal(() =>
        {
            ItemCatalogue.ShardPouch.Interface.Claim();
            ItemCatalogue.ShardPouch.Interface.Claim();
        });
        game.CloseQueuedModals();
        ViewLootCommand.onLootShown -= shown.Add;

        // Opening twice uses up nothing; the stack falls only when the claim callback of the one
        // loot shown runs.
        Assert.Equal(1, ItemCatalogue.ShardPouch.Interface.Stacks);
        Assert.Single(shown).claimCallback!();
        Assert.Equal(0, ItemCatalogue.ShardPouch.Interface.Stacks);
    }

    private void Craft(ForgeRecipeSchema recipe) => recipe.Craft(() => outcomes.Add("made"), _ => outcomes.Add("failed"));
}
