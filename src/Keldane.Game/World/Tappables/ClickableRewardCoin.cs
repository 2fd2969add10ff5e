/*
 * Runs a coin from its appearance to its end, by collection or by expiry after 12 seconds. A tap,
 * CollectCoin and the bot's timer share OnClick, and isSpent lets only the first of collection and
 * expiry take effect.
 */
namespace Keldane.World;

/// <summary>A coin that an enemy has dropped. It pays once, if it is collected in time.</summary>
public sealed class ClickableRewardCoin : InteractableObject
{
    private const float TIME_UNTIL_SELF_DESTROY = 12;
    private const float BotDelay = 1;
    private const int Icons = 3;

    private bool isSpent;

    public static event Action<ClickableRewardCoin>? onCoinSpawned;

    public static event Action<ClickableRewardCoin>? onCoinCollected;

    public static int ActiveCoinCount { get; private set; }

    public int CrystalRewardAmount { get; init; } = 9;

    public void CollectCoin() => OnClick();

    public override void OnClick()
    {
        if (isSpent || !this.Exists()) return;
        isSpent = true;

        // The product is cut to a whole number before the integer division: 9 at a multiplier of
        // 1.5 gives 13, and so a share of 4.
        var share = (int)(CrystalRewardAmount * RewardsManager.Instance.LevelRewardsHandler.GoldMultiplier) / Icons;
        CurrencyCollectingManager.Instance.CollectAnimation(new CollectAnimationData
        {
            currencyType = CurrencyTypes.Crystal,
            spawnPos = Position,
            animationCount = Icons,
            onInterval = () => StatsManager.Crystals.Value += share,
        });
        onCoinCollected?.Invoke(this);
        base.OnClick();
    }

    protected override void OnEnable()
    {
        // Cleared on enabling, so that a coin enabled again can be collected again.
        isSpent = false;
        ActiveCoinCount++;
        Routine.After(TIME_UNTIL_SELF_DESTROY, Expire, Object);
        if (BotPlayer.IsActive) Routine.After(BotDelay, OnClick, Object);
        onCoinSpawned?.Invoke(this);
    }

    protected override void OnDisable() => ActiveCoinCount--;

    private void Expire()
    {
        // The timer is not stopped by a collection, so it may still fire while the coin awaits its
        // destruction.
        if (isSpent) return;
        isSpent = true;
        SpawnEffect();
        DestroyObject();
    }
}
