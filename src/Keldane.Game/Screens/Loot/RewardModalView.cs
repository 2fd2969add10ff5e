/*
 * Reveals a reward's lines one after another and leaves the granting to the callbacks in the
 * RewardEvent. ViewRewardContent stores the event in shown, opens the view and starts the
 * LoadItems routine. Claiming and cancelling both go through CloseThen, which schedules the
 * matching callback and closes; CloseView then stops the routine, drops the tiles and ends the
 * event's turn.
 */
namespace Keldane.Screens;

/// <summary>Shows a chest's contents tile by tile. It grants nothing itself, but calls back whoever opened it.</summary>
public sealed class RewardModalView : BaseView
{
    private const float DELAY_TIME = 0.5f;
    private const float TileInterval = 0.25f;
    private const float CallbackDelay = 0.33f;
    private const string PlainClaimTitle = "CLAIM";

    private RewardEvent? shown;
    private Routine? loadingItems;

    public required ElementButton ClaimButton { get; init; }
    public required SceneObject rewardItemsContainer { get; init; }
    public required Template rewardItemPrefab { get; init; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.RewardModal);

    private TileList<LevelRewardElement> RewardItems { get; } = new();

    public void ClaimContents() => CloseThen(shown?.claimCallback);

    public void CloseContents() => CloseThen(shown?.cancelCallback);

    public override void CloseView()
    {
        // Both are read up front, because the lines below clear shown and closing changes
        // ViewDisplayed. Closing a view that was not on display ends no turn.
        var (wasOpen, turn) = (ViewDisplayed, shown?.Turn);
        base.CloseView();
        // LoadItems reads shown after its first wait, so it must be stopped before shown becomes
        // null.
        loadingItems?.Stop();
        (shown, loadingItems) = (null, null);
        RewardItems.Clear();
        if (wasOpen) turn?.End();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ViewRewardsCommand.onRewardShown += ViewRewardContent;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ViewRewardsCommand.onRewardShown -= ViewRewardContent;
    }

    private void ViewRewardContent(RewardEvent rewardEvent)
    {
        shown = rewardEvent;
        // Set before the title is made, since ClaimTitle reads the multiplier from the reward.
        rewardEvent.reward.RewardMultiplier = RewardsManager.Instance.LevelRewardsHandler.RewardMultiplier;
        ShowView();
        ClaimButton.LoadCustomContent(new ElementOptions { CustomTitle = ClaimTitle(rewardEvent.reward) });
        loadingItems ??= StartRoutine(LoadItems());
    }

    // The button promises twice what the tiles show only when the claim pays that for every one of them.
    private static string ClaimTitle(BaseReward reward) =>
        reward.RewardMultiplier > 1 && Rewards.Utils.Filter(reward.rewardTable).All(RewardsManager.IsMultipliedByClaim)
            ? $"x{reward.RewardMultiplier} CLAIM"
            : PlainClaimTitle;

    private IEnumerator<Wait> LoadItems()
    {
        // Three lines would appear 0.5, 0.75 and 1 second after the start.
        yield return Wait.Seconds(DELAY_TIME);
        foreach (var line in Rewards.Utils.Filter(shown!.Value.reward.rewardTable))
        {
            var (schema, options) = GUI.ElementUtils.GetRewardElementData(line);
            RewardItems.Add(rewardItemPrefab, rewardItemsContainer).LoadElementContent(schema, options);
            yield return Wait.Seconds(TileInterval);
        }
    }

    private void CloseThen(Action? callback)
    {
        // Runs about a third of a second after the close; the callback was taken from shown before
        // CloseView empties it.
        if (callback is not null) Core.Promise(CallbackDelay, callback);
        CloseView();
    }
}
