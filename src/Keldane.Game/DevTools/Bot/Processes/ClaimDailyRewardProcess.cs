namespace Keldane.DevTools;

/// <summary>Claims the day's reward, which the calendar does not offer the bot by itself.</summary>
public sealed class ClaimDailyRewardProcess : IBotProccess
{
    public IEnumerator<Wait> Process()
    {
        if (HUDManager.Instance.GetView<DailyRewardsView>() is not { } dailies) yield break;
        dailies.ShowView();
        yield return Wait.Seconds(1);
        if (!dailies.ClaimButton.IsDisabled) dailies.ClaimButton.BotClick();
        yield return Wait.Seconds(1);
        yield return LootWait.UntilClaimed;
        if (dailies.ViewDisplayed) dailies.CloseView();
    }
}
