namespace Keldane.Progression;

/// <summary>Whether one of a season's rewards has been claimed. Each season starts afresh.</summary>
public class ChallengeRewardInterface(LevelMetaTags metaTag, int rewardNumber)
{
    public int RewardNumber => rewardNumber;

    public string? SeasonKey => metaTag.ToRemoteConfigKey();

    public bool GetHasClaimedReward(int seasonNumber) => Storage.GetBool(HasClaimedKey(seasonNumber));

    public bool SetHasClaimedReward(int seasonNumber)
    {
        Storage.SetBool(HasClaimedKey(seasonNumber), true);
        return true;
    }

    private string HasClaimedKey(int seasonNumber) => $"HasClaimedSeason_{SeasonKey}_{rewardNumber}_{seasonNumber}_Reward";
}
