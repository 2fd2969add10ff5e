namespace Keldane.World;

/// <summary>Stores the stars of a win, unless an earlier win had more.</summary>
public sealed class SetStarsAwardedCommand(LevelSchema level, InGameReward reward) : ILevelMetaDataCommand
{
    public void Execute() =>
        level.Interface.AchievedStars = Math.Max(level.Interface.AchievedStars, reward.GetRewardOfType(CurrencyTypes.Star).Value);
}
