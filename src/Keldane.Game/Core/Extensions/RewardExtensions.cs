namespace Keldane;

public static class RewardExtensions
{
    /// <summary>What a reward line is shown as: its item when it has one, else its currency.</summary>
    public static BaseSchema? ExtractRewardSchema(this RewardObject reward) => reward.SchemaReward ?? reward.Schema;
}
