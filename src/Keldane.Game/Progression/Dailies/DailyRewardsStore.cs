/*
 * Looks up a daily reward by its day.
 */
namespace Keldane.Progression;

public class DailyRewardsStore : BaseStore<DailyReward>
{
    /// <summary>
    /// Callers test the result for null.
    /// </summary>
    public DailyReward? GetRewardForDay(int dayCount) => GetOne(reward => reward.DayCount == dayCount);
}
