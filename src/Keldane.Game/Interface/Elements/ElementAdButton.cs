/*
 * Gives a one-time bonus: a tap runs the base button's execution and goes on to the claim in the
 * same call, which retitles the button and tells the owner. The watched flag keeps a claimed
 * button disabled when its object is enabled again or an ad becomes ready.
 */
namespace Keldane.Interface;

/// <summary>Grants a bonus once, and then reads as claimed.</summary>
public class ElementAdButton : ElementButton
{
    /// <summary>Tells the owner whether to grant the bonus.</summary>
    public event Action<bool>? onRewardedCompleted;

    public bool HasBeenWatched { get; set; }
    public List<ElementButton> ButtonsToDisableWhileSpinning { get; init; } = [];

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        IsDisabled = true;
        SetOthersDisabled(true);
        OnRewardAdCompleted(true);
    }

    public void OnRewardedAdsReady()
    {
        if (!HasBeenWatched) IsDisabled = false;
    }

    public void OnRewardAdCompleted(bool shouldRewardPlayer)
    {
        // Set before the owner is told, so a handler that reads the flag already finds the bonus
        // claimed.
        HasBeenWatched = true;
        ApplyOptions(new ButtonElementOptions { IsDisabled = true, CustomTitle = "CLAIMED" });
        SetOthersDisabled(false);
        onRewardedCompleted?.Invoke(shouldRewardPlayer);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AdsManager.onRewardedAdReady += OnRewardedAdsReady;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AdsManager.onRewardedAdReady -= OnRewardedAdsReady;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsDisabled = HasBeenWatched;
        if (!HasBeenWatched) Icon?.Object.SetActive(false);
    }

    private void SetOthersDisabled(bool isDisabled)
    {
        // Writes the same value to each button, without regard to the state it had before.
        foreach (var button in ButtonsToDisableWhileSpinning) button.IsDisabled = isDisabled;
    }
}
