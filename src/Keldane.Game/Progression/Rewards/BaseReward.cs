namespace Keldane.Progression;

/// <summary>A table of reward lines.</summary>
public class BaseReward
{
    public List<RewardObject> rewardTable { get; set; } = [];

    public Action? claimCallback { get; set; }

    public int RewardMultiplier { get; set; } = 1;

    /// <summary>Grants every line, each time that it is called.</summary>
    public void Claim()
    {
        RewardsManager.Instance.ClaimReward(this);
        claimCallback?.Invoke();
    }

    /// <summary>The first line of the currency, or the empty line.</summary>
    public RewardObject GetRewardOfType(CurrencyTypes type)
    {
        var schema = type.GetSchema();
        return rewardTable.Find(line => line.Schema == schema);
    }

    public bool HasRewardOfType(CurrencyTypes type) => rewardTable.Exists(line => line.Schema?.typeOfCurrency == type);
}

/// <summary>The reward of a won level.</summary>
public class InGameReward : BaseReward
{
    /// <summary>Whether the loot for its stars and the level's own rewards have joined it.</summary>
    public bool IsComplete { get; set; }

    /// <summary>The owed delivery that its claim settles, once the win has been recorded.</summary>
    public string? DeliveryId { get; set; }

    /// <summary>The owed delivery of the towers' experience, which the screen that shares it out settles.</summary>
    public string? ExperienceDeliveryId { get; set; }
}

/// <summary>A reward held by something in the menu, such as a chest on the map.</summary>
public class MenuReward : BaseReward;
