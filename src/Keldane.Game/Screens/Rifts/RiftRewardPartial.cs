namespace Keldane.Screens;

/// <summary>The rift's chest, with the number of reward tiers that have been reached and not yet claimed.</summary>
public sealed class RiftRewardPartial : PartialView, IRiftPartial
{
    public required ElementButton ChestButton { get; init; }
    public required ElementBadge Badge { get; init; }

    /// <summary>Shows the chest of the rift that is loaded.</summary>
    public ElementItem? ChestElement { get; init; }

    public RiftInterface? RiftInterface { get; private set; }
    public ForgeRecipeSchema? RiftRewardConfig { get; private set; }

    /// <summary>
    /// Each reward tier once: the table lists 50 twice, and both stand on one claim flag. Its order is kept, although it is not sorted.
    /// </summary>
    private static IEnumerable<int> RewardTiers => RiftInterface.RewardTiers.Distinct();

    public int WaitingRewards => RiftInterface is { } rift ? ReachedUnclaimedTiers(rift).Count() : 0;

    public void LoadRift(RiftConfigSchema rift)
    {
        RiftRewardConfig = rift.RiftRewardSchema;
        RiftInterface = new RiftInterface(rift.LevelSchema.DB_ID);
        ChestElement?.LoadElementContent(RiftRewardConfig, new ElementOptions { Punch = false });
        UpdateVisuals();
    }

    protected override void OnCreate() => ChestButton.customOnTapEvent = ShowChest;

    private static IEnumerable<int> ReachedUnclaimedTiers(RiftInterface rift) =>
        RewardTiers.Where(tier => tier <= rift.MaxAvailableTier && !rift.HasClaimedTier(tier));

    private void ShowChest()
    {
        if (RiftRewardConfig is not { } chest) return;

        // One chest at a time: the next waits until this one has been claimed.
        ChestButton.IsDisabled = true;
        new ViewLootCommand(new RewardEvent(chest.Name, chest.Description, chest.LootTable, OnChestClaimed)).Que();
    }

    // Only a tier that has been reached pays: the table is not sorted, so its first unclaimed entry may lie beyond the climb.
    private void OnChestClaimed()
    {
        if (RiftInterface is not { } rift) return;
        foreach (var tier in ReachedUnclaimedTiers(rift).Take(1)) rift.ClaimTier(tier);
        UpdateVisuals();
    }

    private void UpdateVisuals()
    {
        var waiting = WaitingRewards;
        if (waiting > 0) Badge.ShowBadge(waiting);
        else Badge.HideBadge();
        ChestButton.IsDisabled = waiting == 0;
    }
}
