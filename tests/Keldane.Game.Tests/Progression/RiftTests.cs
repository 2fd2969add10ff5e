/*
 * Checks how a rift moves its tiers on and how it draws the modifiers of a level. The first test
 * needs only a bare interface object, while the second draws through the store of a running game.
 */
namespace Keldane.Tests.Progression;

public sealed class RiftTests
{
    /// <summary>
    /// The tier is raised first and then compared: 2 becomes 3, which reaches the reward at 3, so
    /// the next one is 7. From 50 the rift only gets to 51, so 52 stays. At 5000 the reward tier
    /// stays where it is.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 7)]
    [InlineData(35, 36, 43)]
    [InlineData(50, 52, 52)]
    [InlineData(89, 90, 100)]
    [InlineData(4999, 5000, 5000)]
    public void TheNextRewardIsTheLowestTierAbove(int max, int nextReward, int expected)
    {
        using var host = new TestHost();
        var rift = new RiftInterface("RIFT") { MaxAvailableTier = max, NextRewardTier = nextReward };

        rift.IncreaseMaxAvailableTier();

        Assert.Equal((max + 1, 2, expected), (rift.MaxAvailableTier, rift.CurrentSelectedTier, rift.NextRewardTier));
    }

    [Fact]
    public void ADrawEndsWhenNoModifierFitsAndNeverMixesResistances()
    {
        using var game = GameHost.InMenu();
        var rifts = Store.Instance.RiftStore;
        // The loop repeats because one draw can show only one of the two permitted mixes: one
        // group resistance alone, or three single ones.
        for (var draw = 0; draw < 50; draw++)
        {
            var drawn = rifts.GenerateLevelModifiers("RIFT", 1000);
            var ids = drawn.ConvertAll(modifier => modifier.DB_ID);
            var groups = ids.Count(RiftsStore.GroupResistanceModifierIds.Contains);
            var singles = ids.Count(RiftsStore.SingleResistanceModifierIds.Contains);

            Assert.Contains((groups, singles), new[] { (1, 0), (0, 3) });
            Assert.Distinct(ids);
            Assert.Empty(ids.Intersect(RiftsStore.SkippedModifierIds));
            // The store must also remember the draw, so that a later read gives the same
            // modifiers.
            Assert.Equal(drawn, rifts.GetLevelModifiers("RIFT"));
        }
    }
}
