/*
 * Gathers the sound, bot, interface, statistics, lighting and tile settings into one
 * SettingsManager. NewManager makes a new manager on each call but fills it with shared objects,
 * so a change to one of those objects shows in the other managers that hold it.
 */
namespace Keldane.Content;

/// <summary>The settings assets that every main scene offers to the rules.</summary>
public static class GameSettings
{
    private static readonly AudioSettings Audio = new()
    {
        UI_SuccessReference = Sounds.Success,
        UI_ErrorReference = Sounds.Error,
        ToggleSuccessReference = Sounds.Toggle,
        UI_Modal_Open = Sounds.ModalOpen,
        UI_Modal_Close = Sounds.ModalClose,
        UI_Splash_Open = Sounds.SplashOpen,
        UI_Splash_Close = Sounds.SplashClose,
        NavigationSuccessReference = Sounds.Navigation,
        UpgradeBoughtReference = Sounds.UpgradeBought,
        TowerBuildReference = Sounds.TowerBuild,
        TowerCompletedReference = Sounds.TowerCompleted,
        TowerSellReference = Sounds.TowerSell,
        TowerSelectReference = Sounds.TowerSelect,
        TowerUpgradeReference = Sounds.TowerUpgrade,
        TowerExperienceStreaming = Sounds.ExperienceTick,
        TowerConstructing = Sounds.TowerConstructing,
        WaveCompleteReference = Sounds.WaveComplete,
        LeveCompleteReference = Sounds.LevelComplete,
        LeveFailedReference = Sounds.LevelFailed,
        EnemyReachedEndReference = Sounds.LifeLost,
    };

    /// <summary>
    /// Kept per run and not in a plain static field, with the factory supplying default settings.
    /// Bot and NewManager both read this one value, which is how a change made through Bot reaches
    /// the managers.
    /// </summary>
    private static readonly RunLocal<BotSettings> BotOfThisRun = new(() => new BotSettings());

    /// <summary>The bot's settings, the same in every scene of a run, so that a command can set them before the first.</summary>
    public static BotSettings Bot => BotOfThisRun.Value;

    /// <summary>
    /// The manager is new, its contents are not: Audio is the single static instance, and the bot
    /// settings are those of the current run.
    /// </summary>
    public static SettingsManager NewManager() => new()
    {
        audioSettings = Audio,
        botSettings = Bot,

        uiSettings = InterfaceSettings.Shared,
        uiDesignSettings = InterfaceSettings.Design,

        statsLibrary = StatCatalogue.Library,

        lightningSettings = LightingPresets.Settings,
        mapTileConfigs = TileLooks.Configs,
    };
}
