namespace Keldane.Progression;

/// <summary>A reward on its way to the screen that shows and grants it.</summary>
/// <param name="DeliveryId">The owed delivery that granting it settles, for a reward that was paid for before it was shown.</param>
/// <param name="Turn">The turn among the modals that the screen ends as it closes; none for a reward shown at once.</param>
public record struct RewardEvent(
    string RewardTitle, string RewardDesc, BaseReward reward, Action? claimCallback = null, Action? cancelCallback = null,
    string? DeliveryId = null, GUITurn? Turn = null);
