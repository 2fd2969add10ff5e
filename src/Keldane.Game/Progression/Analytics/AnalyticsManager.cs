/*
 * Starts the cloud session and turns game events into analytics. OnCreate begins a chain of
 * initialising, signing in and checking consents, in which Then starts each step only if the one
 * before succeeded. Meanwhile events subscribed in OnEnable, and public methods called directly,
 * go one of two ways: to OrvaneAnalyticsHandler, which sends or logs them, or to Note, which only
 * keeps the latest in LastUnsentEvent.
 */
namespace Keldane.Progression;

/// <summary>Opens the cloud session and records what the player does.</summary>
public class AnalyticsManager : Singleton<AnalyticsManager>
{
    /// <summary>
    /// Raised only when the consent check ends without an error; if any step of the chain fails,
    /// subscribers hear nothing.
    /// </summary>
    public static event Action? onServicesInitialised;

    /// <summary>
    /// One instance for the manager's lifetime, so the handlers that OnDisable removes equal those
    /// that OnEnable added.
    /// </summary>
    public OrvaneAnalyticsHandler OrvaneAnalyticsHandler { get; } = new();

    /// <summary>The latest of the minor events, which are sent nowhere.</summary>
    public AnalyticsEvent? LastUnsentEvent { get; private set; }

    private static ICloud Cloud => Outside.Services.Cloud;

    /// <summary>
    /// Worked out afresh at each use, in whole seconds with the fraction cut off: 12.9 is recorded
    /// as 12.
    /// </summary>
    private static (string, object) TimeOnLevel => ("Time on Level", (int)LevelManager.Instance.LevelHandler.SceneTime);

    public void OnEnemyGhostKilled() => OrvaneAnalyticsHandler.EnemyGhostKilled();

    public void OnHighestLevelProgressed(int newLevel) => OrvaneAnalyticsHandler.LevelProgressed(newLevel);

    public void OnDifficultySet(string difficultyId) => OrvaneAnalyticsHandler.DifficultySet(difficultyId);

    public void OnDailyRewardClaimed(DailyReward reward) => OrvaneAnalyticsHandler.DailyRewardClaimed(reward.DayCount);

    public void TutorialCompleted(bool wasSkipped) => OrvaneAnalyticsHandler.TutorialCompleted(wasSkipped);

    public void OnReviewRequested() => OrvaneAnalyticsHandler.ReviewRequested();

    public void OnItemEquipped(BaseSchema item) => Note("item_equipped", ("id", item.DB_ID));

    public void OnItemConsumed(BaseSchema item) => Note("item_consumed", ("id", item.DB_ID));

    /// <summary>
    /// The purchased levels are read during this call, so the new level is counted only if the
    /// purchase has already been applied.
    /// </summary>
    public void OnTowerLevelUpgraded(TowerSchema tower) =>
        Note("tower_upgraded", ("Tower", tower.DB_ID), ("Levels Purchased", tower.ProgressInterface.LevelsPurchased));

    /// <summary>
    /// Records how many entries the reward table has, not the amounts in them.
    /// </summary>
    public void OnChestClaimed(LevelSchema level, BaseReward reward) =>
        Note("chest_claimed", ("For Level", level.DB_ID), ("Rewards", reward.rewardTable.Count));

    /// <summary>
    /// As with tower levels, the stack count is the one that holds when this is called.
    /// </summary>
    public void OnTowerTalentBought(TowerSchema tower, TalentSchema talent) =>
        Note("talent_bought", ("Tower", tower.DB_ID), ("Talent", talent.DB_ID), ("Stacks Bought", tower.Talents.GetStacksBought(talent)));

    public void OnGlobalUpgradeBought(ShopUpgradeItemSchema upgrade, int level) =>
        Note("global_upgrade_bought", ("Upgrade", upgrade.DB_ID), ("Upgrade Level", level));

    public void OnLevelCompleteWithoutAdsReady() => Note("level_complete_without_ads_ready", TimeOnLevel);

    public void OnLevelFailedWithoutAdsReady() => Note("level_failed_without_ads_ready", TimeOnLevel);

    public void OnSettingsCheckboxFlipped(string type, bool value) => Note("settings_checkbox_flipped", ("Type", type), ("Value", value));

    public void OnCutsceneEnded(string id, bool skipped) => Note("cutscene_ended", ("id", id), ("skipped", skipped));

    protected override void OnCreate()
    {
        var identity = new CloudIdentity(PlayerInfoHandler.PlayerID, "production", Outside.Services.Settings.RemoteConfigEnvironment);
        // Only the first step is started here; the rest follows from callbacks, so the session may
        // not be ready when OnCreate returns.
        Cloud.Initialise(identity, Then(SignIn));
    }

    protected override void OnEnable()
    {
        GameManager.onGameStateChanged += OnGameStateChanged;
        GameManager.onLevelComplete += OnLevelComplete;
        GameManager.onLevelFailed += OrvaneAnalyticsHandler.LevelFailed;
        NavigationManager.onSceneNavigate += OnSceneNavigate;
        QuestInterface.onQuestCompleted += OnQuestCompleted;
        QuestInterface.onQuestClosed += OnQuestClosed;
        ChestSelectorView.onForgeItem += OnRecipeCrafted;
        ShopManager.onItemBought += OnItemBought;
        AdsManager.onRewardedAdCompleted += OrvaneAnalyticsHandler.AdEnded;
    }

    protected override void OnDisable()
    {
        GameManager.onGameStateChanged -= OnGameStateChanged;
        GameManager.onLevelComplete -= OnLevelComplete;
        GameManager.onLevelFailed -= OrvaneAnalyticsHandler.LevelFailed;
        NavigationManager.onSceneNavigate -= OnSceneNavigate;
        QuestInterface.onQuestCompleted -= OnQuestCompleted;
        QuestInterface.onQuestClosed -= OnQuestClosed;
        ChestSelectorView.onForgeItem -= OnRecipeCrafted;
        ShopManager.onItemBought -= OnItemBought;
        AdsManager.onRewardedAdCompleted -= OrvaneAnalyticsHandler.AdEnded;
    }

    private void SignIn()
    {
        // A session that is already signed in goes straight to the consent check, which both paths
        // must reach before services count as initialised.
        if (Cloud.IsSignedIn)
        {
            CheckConsents();
            return;
        }

        Cloud.SignInAnonymously(Then(() =>
        {
            Log.Info("Successfully Logged In".WithColour(LogColours.Green));
            CheckConsents();
        }));
    }

    private void CheckConsents() => Cloud.CheckConsents(Then(() =>
    {
        Log.Info("Successfully Initialized Analytics".WithColour(LogColours.Green));
        onServicesInitialised?.Invoke();
        // The inventory is reported only if the player is in the menu at the moment the check
        // succeeds.
        if (GameState.IsInMenu) OrvaneAnalyticsHandler.InventoryCheck();
    }));

    /// <summary>
    /// Wraps a step as a cloud callback. A consent error is logged with its reason and any other
    /// error with its message, and either ends the chain, as nothing here retries. On success the
    /// next step runs only if this manager still exists, since the answer may come after it has
    /// gone.
    /// </summary>
    private Action<CloudError?> Then(Action next) => error =>
    {
        if (error?.ConsentReason is { } reason) Log.Error($"Consent error -> Reason: {reason} -> Message: {error.Message}");
        else if (error is not null) Log.Error("error --> Message: " + error.Message);
        else if (this.Exists()) next();
    };

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        // Each change to Playing sends the event; other states are ignored.
        if (state == GameManager.InGameState.Playing) OrvaneAnalyticsHandler.LevelStarted();
    }

    private void OnLevelComplete(InGameReward reward) => OrvaneAnalyticsHandler.LevelCompleted();

    private void OnSceneNavigate(string sceneName)
    {
        // Loading the level scene counts as a restart only if the game is already in a level;
        // entering from elsewhere does not.
        if (sceneName == SceneNames.Level && GameState.IsInGame) OrvaneAnalyticsHandler.LevelRestarted();
    }

    private void OnQuestCompleted(QuestSchema quest) => Note("quest_completed", ("id", quest.DB_ID));

    private void OnQuestClosed(QuestSchema quest) => Note("quest_closed", ("id", quest.DB_ID));

    private void OnRecipeCrafted(ForgeRecipeSchema recipe) => Note("recipe_crafted", ("id", recipe.DB_ID));

    private void OnItemBought(PurchaseData purchase)
    {
        // A purchase without an item leaves the last noted event as it was.
        if (purchase.ItemToBuy is { } item) Note("item_purchased", ("id", item.DB_ID));
    }

    /// <summary>
    /// Each call replaces the event before it. Parameter names within one call must differ, because
    /// AnalyticsEvent.Of makes them dictionary keys.
    /// </summary>
    private void Note(string name, params (string, object)[] parameters) => LastUnsentEvent = AnalyticsEvent.Of(name, parameters);
}
