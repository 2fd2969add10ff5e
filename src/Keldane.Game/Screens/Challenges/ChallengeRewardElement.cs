/*
 * Offers a season's reward for one level and remembers whether it was claimed. Two inputs meet in
 * ShowState: the level's state, reported by the row given to TieTo, and the season's rewards and
 * claim flag, read on each configuration event. They may arrive in either order, so each stores
 * its part and redraws. A click queues the loot command, and its callback OnSeasonClaimed stores
 * the claim.
 */
using ChallengeState = Keldane.Progression.ChallengeMetaHandler.ChallengeState;

namespace Keldane.Screens;

/// <summary>
/// A season's prize for one ranked level: it opens once the level has a result, and can be claimed once in each season.
/// </summary>
public sealed class ChallengeRewardElement : Component
{
    private const string ClaimTitle = "Season Reward";
    private const string ClaimMessage = "Nice job! Here's some exclusive loot for you!";

    public required LevelSchema Level { get; init; }
    public required ElementButton claimButton { get; init; }
    public required Text lockedText { get; init; }
    public List<LevelRewardElement> lootElements { get; init; } = [];
    public LevelMetaTags rewardTag { get; init; }
    public int rewardsNumber { get; init; } = 1;

    /// <summary>Filled from the season's configuration.</summary>
    public BaseReward rewardsTable { get; } = new();

    public bool HasClaimedReward { get; private set; }
    /// <summary>
    /// Endless matches no case in ShowState, so the text and the button keep their initial look
    /// until a row reports a state.
    /// </summary>
    public ChallengeState CurrentMetaState { get; private set; } = ChallengeState.Endless;
    public ChallengeListElement? listElement { get; private set; }

    /// <summary>
    /// Created on first use, because the tag and the number are set by the initializer after field
    /// initializers have run.
    /// </summary>
    private ChallengeRewardInterface RewardInterface => field ??= new ChallengeRewardInterface(rewardTag, rewardsNumber);

    /// <summary>
    /// Falls back to 0 while no season is known for the tag.
    /// </summary>
    private int SeasonNumber => SeasonalModifiersHandler.GetSeason(rewardTag)?.seasonNumber ?? 0;

    private ConfigService? configService;

    /// <summary>Follows the row of its level; a new row replaces the old one.</summary>
    public void TieTo(ChallengeListElement row)
    {
        // Without this the old row could still overwrite the state after being replaced.
        listElement?.onStateChanged -= OnRowStateChanged;
        listElement = row;
        row.onStateChanged += OnRowStateChanged;
    }

    protected override void OnCreate() => claimButton.OnClickEvent = _ => OnClick_Claim();

    /// <summary>
    /// The row is followed until destruction, so state changes reach this element even while it is
    /// disabled; the configuration events are followed just between OnEnable and OnDisable.
    /// </summary>
    protected override void OnDestroy() => listElement?.onStateChanged -= OnRowStateChanged;

    protected override void OnEnable()
    {
        configService = ServiceExtensions.Get<ConfigService>();
        configService.onRemoteConfigsFetched += OnRemoteConfigsFetched;
        configService.onRemoteConfigsRefreshed += OnRemoteConfigsFetched;
    }

    protected override void OnDisable()
    {
        configService?.onRemoteConfigsFetched -= OnRemoteConfigsFetched;
        configService?.onRemoteConfigsRefreshed -= OnRemoteConfigsFetched;
    }

    /// <summary>
    /// The click does not mark the claim itself; OnSeasonClaimed is handed over with the reward for
    /// that.
    /// </summary>
    private void OnClick_Claim() =>
        new ViewLootCommand(new RewardEvent(ClaimTitle, ClaimMessage, rewardsTable, OnSeasonClaimed)).Que();

    // Each fetch describes the whole season, so the table is made anew rather than added to.
    private void OnRemoteConfigsFetched(ConfigResponse response)
    {
        // Read for the current season number, so a claim made in season 4 does not by itself
        // answer for season 5. It must precede ShowState, which picks the text and the button from
        // it.
        HasClaimedReward = RewardInterface.GetHasClaimedReward(SeasonNumber);
        // The list is emptied in place because rewardsTable is a single object for the element's
        // whole life, and it is also what a click hands to the loot command.
        rewardsTable.rewardTable.Clear();
        foreach (var item in SeasonalModifiersHandler.GetSeasonalRewardsForDay(rewardTag, rewardsNumber))
            rewardsTable.rewardTable.Add(new RewardObject(null, 1, Multiplier: 1, item));
        ShowState();
    }

    private void OnRowStateChanged(ChallengeState state)
    {
        CurrentMetaState = state;
        ShowState();
    }

    private void OnSeasonClaimed()
    {
        // Updates the flag as well as the button, so that a later ShowState for a completed level
        // keeps the button disabled.
        HasClaimedReward = RewardInterface.SetHasClaimedReward(SeasonNumber);
        lockedText.Value = "Reward Claimed";
        claimButton.IsDisabled = true;
    }

    private void ShowState()
    {
        // Any state not listed leaves the text and the button as they are, while the rewards below
        // are still drawn.
        switch (CurrentMetaState)
        {
            case ChallengeState.Active or ChallengeState.Locked:
                // The level has no result yet, so the text names what has to be done.
                lockedText.Value = $"Complete {Level.Name}";
                claimButton.IsDisabled = true;
                break;
            case ChallengeState.Completed:
                lockedText.Value = HasClaimedReward ? "Claimed" : "Claim Reward";
                // A completed level opens the button just while this season's reward is unclaimed.
                claimButton.IsDisabled = HasClaimedReward;
                break;
        }

        ShowRewards();
    }

    private void ShowRewards()
    {
        var lines = rewardsTable.rewardTable;
        // Stops at the shorter list: 3 rewards on 2 tiles show the first 2, and 1 reward fills the
        // first tile.
        for (var i = 0; i < Math.Min(lines.Count, lootElements.Count); i++)
        {
            // The tile may have been inactive until now, so it is switched on before its line is
            // shown.
            lootElements[i].Object.SetActive(true);
            FixedTiles.ShowLine(lootElements[i], lines[i]);
        }
    }
}
