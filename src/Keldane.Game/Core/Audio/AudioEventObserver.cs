/*
 * Turns game events into sounds by handing clips from the audio settings to AudioManager. Star and
 * game state events are heard from enabling on, purchases once loading ends in the menu, and the
 * level's events once play first starts. OnDisable leaves them all. A handler added in one place
 * needs its removal in the matching one, or the event would go on calling a disabled component.
 */
namespace Keldane;

/// <summary>Gives the game's events their sounds.</summary>
public sealed class AudioEventObserver : Component
{
    private const float FailureDelay = 0.5f;

    /// <summary>
    /// True from the first Playing until disabling. A second HearLevel without a StopHearingLevel
    /// between would play each level sound twice.
    /// </summary>
    private bool isHearingLevel;

    private static AudioSettings Sounds => SettingsManager.AudioSettings;

    protected override void OnEnable()
    {
        StarsElement.onStarPopped += OnStarPopped;
        GameManager.onGameStateChanged += OnGameStateChanged;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete += OnLoadingComplete;
    }

    protected override void OnDisable()
    {
        StarsElement.onStarPopped -= OnStarPopped;
        GameManager.onGameStateChanged -= OnGameStateChanged;
        ServiceExtensions.Get<LoadingService>().onLoadingComplete -= OnLoadingComplete;
        // Removing a handler that was never added does nothing, so this needs no flag even when
        // the menu was not loaded.
        ShopManager.onItemBought -= OnItemBought;
        if (isHearingLevel) StopHearingLevel();
    }

    private static void Play(SoundClip? clip) => AudioManager.Instance.Play(clip);

    private void OnLoadingComplete(GameState.State state)
    {
        if (state == GameState.State.Menu) ShopManager.onItemBought += OnItemBought;
    }

    // A revive enters Playing a second time.
    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.Playing && !isHearingLevel) HearLevel();
    }

    private void HearLevel()
    {
        isHearingLevel = true;
        StatsManager.Life.onValueChanged += OnLifeChanged;
        ServiceExtensions.Get<WavesService>().onWaveCleared += OnWaveCleared;
        BuildingManager.onTowerBuilt += OnTowerBuilt;
        ElementDraggable.onElementDrag += OnSelected;
        BaseTower.onTowerSold += OnTowerSold;
        BaseTower.onTowerClicked += OnSelected;
        BaseTower.onTowerUpgraded += OnUpgraded;
        GameManager.onLevelComplete += OnLevelComplete;
        GameManager.onLevelFailed += OnLevelFailed;
        TowerProgressElement.onTowerLevelUp += OnUpgraded;
    }

    private void StopHearingLevel()
    {
        isHearingLevel = false;
        StatsManager.Life.onValueChanged -= OnLifeChanged;
        ServiceExtensions.Get<WavesService>().onWaveCleared -= OnWaveCleared;
        BuildingManager.onTowerBuilt -= OnTowerBuilt;
        ElementDraggable.onElementDrag -= OnSelected;
        BaseTower.onTowerSold -= OnTowerSold;
        BaseTower.onTowerClicked -= OnSelected;
        BaseTower.onTowerUpgraded -= OnUpgraded;
        GameManager.onLevelComplete -= OnLevelComplete;
        GameManager.onLevelFailed -= OnLevelFailed;
        TowerProgressElement.onTowerLevelUp -= OnUpgraded;
    }

    private static void OnLifeChanged(int life) => Play(Sounds.EnemyReachedEndReference);

    private static void OnWaveCleared(int wave) => Play(Sounds.WaveCompleteReference);

    private static void OnTowerBuilt(BaseTower tower) => Play(Sounds.TowerBuildReference);

    private static void OnTowerSold(BaseTower tower) => Play(Sounds.TowerSellReference);

    /// <summary>
    /// The object parameter lets one handler serve events with different argument types, here a
    /// dragged card and a clicked tower. This works only while those arguments are reference types.
    /// </summary>
    private static void OnSelected(object towerOrCard) => Play(Sounds.TowerSelectReference);

    private static void OnUpgraded(object towerOrSchema) => Play(Sounds.TowerUpgradeReference);

    private static void OnLevelComplete(InGameReward reward) => Play(Sounds.LeveCompleteReference);

    /// <summary>
    /// The clip is looked up when the delay ends, not when the level fails.
    /// </summary>
    private static void OnLevelFailed() => Core.Promise(FailureDelay, () => Play(Sounds.LeveFailedReference));

    private static void OnStarPopped(object star) => Play(Sounds.UI_SuccessReference);

    /// <summary>
    /// Shop upgrades and talents share one sound. Any other purchase takes the gem currency's own
    /// sound, whatever was bought, and passes on null if the gem has no schema.
    /// </summary>
    private static void OnItemBought(PurchaseData purchase) => Play(purchase.ItemToBuy is ShopUpgradeItemSchema or TalentSchema
        ? Sounds.UpgradeBoughtReference
        : CurrencyTypes.Gem.GetSchema()?.triggerSoundReference);
}
