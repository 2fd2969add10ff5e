namespace Keldane.DevTools;

internal static class LootWait
{
    /// <summary>The menu brain claims loot by itself, but what is still on show when the next level starts is never granted.</summary>
    public static Wait UntilClaimed => Wait.Until(() => ViewProvider.Get<LootReceivedSplash>()?.RewardEvent is null);
}
