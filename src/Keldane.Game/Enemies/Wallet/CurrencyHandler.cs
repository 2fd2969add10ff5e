/*
 * Turns game events into changes of the wallet's balances. Subscribe chooses the level's events or
 * the menu's by the game state, and UnSubscribe removes both sets. In a level, SetGameStartStats
 * first sets life and crystals; kills and tower costs then change crystals directly, while lost
 * lives, wave rewards and refunds go through Collect and count only as the icons arrive. In the
 * menu, a received wallet overwrites the back-end balances, and purchases are paid through
 * ModulateCurrency unless the back-end keeps the currency.
 */
namespace Keldane.Enemies;

/// <summary>Earns and pays as things happen: in a level for enemies, waves and towers, in the menu for purchases.</summary>
public sealed class CurrencyHandler : IObserver
{
    private const int StartLife = 12;
    private const int EndlessLife = 9999;
    private const int BaseCrystals = 25;
    private const int CrystalsPerStar = 7;
    /// <summary>
    /// Integer division rounds the wave reward down to a multiple of this: three stars without a
    /// modifier make 21, paid as 5 icons of 4, so 20 crystals; one star makes 7 and pays 4.
    /// </summary>
    private const int CrystalsPerIcon = 4;
    private const float WaveRewardDelay = 2;

    private static readonly Vector3 AboveTower = new(0, 5, 0);

    /// <summary>Changes that came before the level's life and crystals were set, which would overwrite them.</summary>
    private readonly List<PlayerModifier> earlyModifiers = [];

    /// <summary>
    /// Not reset here: each StatsManager instance creates its own handler, which starts with false.
    /// </summary>
    private bool hasStartStats;

    /// <summary>The crystals that a cleared wave pays: only whole icons.</summary>
    public static int WaveReward(int stars) =>
        (stars * CrystalsPerStar + (int)BuilderModifierTypes.ExtraGoldPerWave.Get()) / CrystalsPerIcon * CrystalsPerIcon;

    public void Subscribe()
    {
        if (GameState.IsInGame) SubscribeInLevel();
        if (!GameState.IsInMenu) return;
        BackendManager.onUserWalletReceived += OnUserWalletReceived;
        ShopManager.onItemBought += OnItemBought;
    }

    public void UnSubscribe()
    {
        // Removing a handler that was never added does nothing, so no check of the game state is
        // needed. Each event added in Subscribe or SubscribeInLevel needs its line here.
        GameScaler.onGameScaled -= SetGameStartStats;
        WaveProvider.WavesService.onWaveCleared -= OnWaveCleared;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded -= OnNewLevelModifiersAdded;
        BaseTower.onTowerUpgraded -= OnTowerUpgraded;
        BaseTower.onTowerSold -= OnTowerSold;
        BuildingManager.onTowerBuilt -= OnTowerBought;
        EnemyManager.onEnemyKilled -= OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal -= OnEnemyReachedGoal;
        BackendManager.onUserWalletReceived -= OnUserWalletReceived;
        ShopManager.onItemBought -= OnItemBought;
    }

    private static void OnEnemyKilled(BaseAI enemy)
    {
        if (!enemy.Exists()) return;
        var reward = enemy.Schema.CrystalReward * RewardsManager.Instance.LevelRewardsHandler.GoldMultiplier;
        // The cast drops the fraction: a product of 4.5 adds 4, and one of 0.5 passes the check
        // but adds nothing.
        if (reward > 0) StatsManager.Crystals.Value += (int)reward;
    }

    private static void OnEnemyReachedGoal(EnemySchema schema, Vector3 position, bool wasAlive)
    {
        // An enemy that was no longer alive on arrival costs no life.
        if (wasAlive) Collect(CurrencyTypes.Life, -1, MazeManager.Instance.EndPosition.Position);
    }

    private static void OnWaveCleared(int starsAwarded)
    {
        // WaveReward is already a multiple of CrystalsPerIcon, so this division loses nothing. It
        // runs before the delay, so modifiers count as they stand when the wave is cleared.
        var icons = WaveReward(starsAwarded) / CrystalsPerIcon;
        Core.Promise(WaveRewardDelay, () =>
        {
            // Looked up after the delay, because the splash gives the icons their starting point
            // and may be gone by then; without it nothing is collected.
            if (WaveCompleteSplash.Instance is not { } splash || !splash.Exists()) return;
            Collect(CurrencyTypes.Crystal, CrystalsPerIcon, splash.crystalIcon.Position, icons, fromWorld: false);
        });
    }

    private static void OnTowerBought(BaseTower tower)
    {
        // Towers built before the game has started are free.
        if (GameManager.Instance.HasGameStarted) Charge(tower, tower.Schema.Interface.BuildCost);
    }

    private static void OnTowerUpgraded(BaseTower tower) => Charge(tower, tower.TowerInputModule.PreviousLevelUpgradeCost);

    private static void OnTowerSold(BaseTower tower)
    {
        if (tower.RefundOnSell) Collect(CurrencyTypes.Crystal, tower.TowerInputModule.SellRefund, tower.Position);
    }

    private static void Charge(BaseTower tower, int cost)
    {
        // A cost of 0 shows no text. Whether the balance suffices is not checked here, so the
        // caller's side must have settled that.
        if (cost > 0) SpawnManager.FloatText(tower.Position + AboveTower, $"-{cost}".WithColour(LogColours.Red));
        StatsManager.Crystals.Value -= cost;
    }

    /// <summary>Flies icons to the currency's counter. The balance changes as each arrives.</summary>
    private static void Collect(CurrencyTypes currency, int amountPerIcon, Vector3 from, int icons = 1, bool fromWorld = true) =>
        CurrencyCollectingManager.Instance.CollectAnimation(new CollectAnimationData
        {
            currencyType = currency,
            spawnPos = from,
            fromWorldPos = fromWorld,
            animationCount = icons,
            onInterval = () => currency.ModulateCurrency(amountPerIcon),
        });

    private static void OnUserWalletReceived(IReadOnlyDictionary<string, int>? wallet, DateTime? nextReset)
    {
        // A null or empty wallet leaves the balances as they were, rather than setting them all to
        // 0.
        if (wallet is not { Count: > 0 }) return;
        // Reset times go first, in a loop of their own, so that whoever hears a new value finds
        // the new time on every balance. With a wallet of only SC = 5, shop tokens become 5 and
        // the other five balances 0.
        foreach (var balance in StatsManager.BackendCurrencies) balance.ResetTime = nextReset;
        foreach (var balance in StatsManager.BackendCurrencies) balance.Value = wallet.GetValueOrDefault(balance.Code);
    }

    private static void OnItemBought(PurchaseData purchase)
    {
        if (purchase.ItemToBuy is not { typeOfCurrency: var currency }) return;

        // The back-end has taken its price and sent the new balance by now; paying here too would show it taken twice.
        if (currency.GetBalance() is BackendValue held) held.Raise(held.Value);
        else currency.ModulateCurrency(-purchase.GetCost);
    }

    /// <summary>
    /// The cast cuts towards zero: 2.7 adds 2 and -2.7 takes 2.
    /// </summary>
    private static void Apply(PlayerModifier modifier) => modifier.CurrencyType.ModulateCurrency((int)modifier.Value);

    private void SubscribeInLevel()
    {
        GameScaler.onGameScaled += SetGameStartStats;
        WaveProvider.WavesService.onWaveCleared += OnWaveCleared;
        ServiceExtensions.Get<ModifiersService>().onNewModifiersAdded += OnNewLevelModifiersAdded;
        BaseTower.onTowerUpgraded += OnTowerUpgraded;
        BaseTower.onTowerSold += OnTowerSold;
        BuildingManager.onTowerBuilt += OnTowerBought;
        EnemyManager.onEnemyKilled += OnEnemyKilled;
        EnemyManager.onEnemyReachedGoal += OnEnemyReachedGoal;
    }

    private void SetGameStartStats(ScaledMapSettings settings)
    {
        // These lines assign rather than add, so whatever the balances held before is lost. With a
        // bonus of 3, life starts at 15; with 100 start crystals and a bonus of 10, crystals start
        // at 135.
        StatsManager.Life.Value = settings.InfinitieLife ? EndlessLife : StatsManager.BonusLife.Get() + StartLife;
        StatsManager.Crystals.Value = settings.StartCrystals + StatsManager.BonusCrystals.Get() + BaseCrystals;
        // Cleared only after being read above, so that a bonus serves one level. Endless life uses
        // up the life bonus too.
        StatsManager.BonusLife.Set(0);
        StatsManager.BonusCrystals.Set(0);

        // Set before the list is walked, so that modifiers added meanwhile are applied at once
        // instead of changing the list under ForEach.
        hasStartStats = true;
        earlyModifiers.ForEach(Apply);
        earlyModifiers.Clear();
    }

    private void OnNewLevelModifiersAdded(List<LevelModifier> added, LevelModifierSchema? schema)
    {
        foreach (var change in added.SelectMany(modifier => modifier.playerModifiers))
        {
            // The scenario checks' scene is never scaled.
            if (hasStartStats || GameState.IsTestMode) Apply(change);
            else earlyModifiers.Add(change);
        }
    }
}
