/*
 * Keeps a rift's tiers, modifiers and claims in storage under keys that end in or contain the
 * rift's id, so instances made for the same id share one climb. The constructor starts a climb
 * that has no saved state, and IncreaseMaxAvailableTier then moves it up one tier per call.
 */
namespace Keldane.Progression;

/// <summary>The saved climb of one rift. Any number of these can stand for the same rift.</summary>
public class RiftInterface
{
    public RiftInterface(string riftId)
    {
        RiftId = riftId;
        StoredModifierIds = new StorableString($"StoredModifierIds_{riftId}");
        StoredCurrentSelectedTier = new StorableInt($"StoredCurrentSelectedTier_{riftId}");
        StoredMaxAvailableTier = new StorableInt($"StoredMaxAvailableTier_{riftId}");
        StoredNextRewardTier = new StorableInt($"StoredNextRewardTier_{riftId}");
        // The saved top tier marks a climb as begun. Only without it are the values set, to top
        // tier 1, selected tier 1 and next reward 3; otherwise a new instance would wipe the
        // progress.
        if (!StoredMaxAvailableTier.HasKeySet()) (MaxAvailableTier, CurrentSelectedTier, NextRewardTier) = (1, 1, RewardTiers[0]);
    }

    /// <summary>The tiers that pay a chest, in the order that they are listed. It is not sorted, and 50 stands twice.</summary>
    public static IReadOnlyList<int> RewardTiers { get; } =
    [
        3, 7, 10, 13, 16, 20, 23, 26, 29, 30, 33, 36, 50, 43, 46, 50, 52, 56, 60, 62, 66, 70, 72, 74, 76, 78, 80, 82, 85, 90,
        105, 100, 110, 120, 130, 140, 150, 160, 170, 180, 190, 200, 300, 500, 900, 1200, 5000,
    ];

    public string RiftId { get; }

    public StorableString StoredModifierIds { get; }

    public StorableInt StoredCurrentSelectedTier { get; }

    public StorableInt StoredMaxAvailableTier { get; }

    public StorableInt StoredNextRewardTier { get; }

    public int CurrentSelectedTier { get => StoredCurrentSelectedTier.Get(); set => StoredCurrentSelectedTier.Set(value); }

    public int MaxAvailableTier { get => StoredMaxAvailableTier.Get(); set => StoredMaxAvailableTier.Set(value); }

    public int NextRewardTier { get => StoredNextRewardTier.Get(); set => StoredNextRewardTier.Set(value); }

    public List<string> GetLevelModifierIds() => [.. StoredModifierIds.Get().Split(',')];

    /// <summary>
    /// The ids are joined by commas and split at them again, so an id must not contain one.
    /// </summary>
    public void SetLevelModifierIds(List<LevelModifierSchema> modifiers) =>
        StoredModifierIds.Set(string.Join(',', modifiers.Select(modifier => modifier.DB_ID)));

    public void ResetModifierIds() => SetLevelModifierIds([]);

    public void IncreaseMaxAvailableTier()
    {
        var reached = ++MaxAvailableTier;
        CurrentSelectedTier++;
        // The next reward moves only when a reward tier is reached, and Min is needed because the
        // list is unsorted: reaching 36 gives 43, though 50 is listed first. Past 5000 nothing is
        // left, and the fallback keeps the old value where Min would throw.
        if (RewardTiers.Contains(reached)) NextRewardTier = RewardTiers.Where(tier => tier > reached).DefaultIfEmpty(NextRewardTier).Min();
    }

    public bool HasClaimedTier(int tier) => Storage.GetBool(ClaimKey(tier));

    public void ClaimTier(int tier) => Storage.SetBool(ClaimKey(tier), true);

    /// <summary>
    /// Saved claims are found by this exact text, so changing a letter would make claimed tiers
    /// read as unclaimed.
    /// </summary>
    private string ClaimKey(int tier) => $"StoredHasClaiedTierReward_{RiftId}_FOR_TIER_{tier}";
}
