namespace Keldane.Progression;

/// <summary>A reward on its way to the screen that shows and grants it.</summary>
public record struct RewardEvent(
    string RewardTitle, string RewardDesc, BaseReward reward, Action? claimCallback = null, Action? cancelCallback = null);
