/*
 * Gives static access to the settings assets and passes changed options on in batches.
 * UserSettingsHandler saves a change and raises its event, which adds the change to a list here;
 * ApplySettings then hands the list to the listeners of onUserSettingsApplied and empties it.
 * OnStart sends the full set through the same event, so a listener needs one path for both. The
 * frame cap is applied here by such a listener.
 */
namespace Keldane;

/// <summary>Offers the game's settings assets to everyone, and applies the player's options in batches.</summary>
public sealed class SettingsManager : Singleton<SettingsManager>
{
    private const int CappedFrameRate = 60;
    private const int UncappedFrameRate = 120;

    /// <summary>
    /// Changes that are saved but not yet applied. An option changed twice is in here twice, in
    /// order, which is why readers take the last value with Latest.
    /// </summary>
    private readonly List<UserSetting> _unSavedUserSettings = [];

    /// <summary>Raised with all nine options as a scene starts, and with the changed ones after that.</summary>
    public static event Action<List<UserSetting>>? onUserSettingsApplied;

    public static AudioSettings AudioSettings => Instance.audioSettings;
    public static LayerMaskSettings LayerMaskSettings => Instance.layerMaskSettings;
    public static UISettings UISettings => Instance.uiSettings;
    public static UIDesignSettings UIDesignSettings => Instance.uiDesignSettings;
    public static LightningSettings LightningSettings => Instance.lightningSettings;
    public static StatsLibrary StatsLibrary => Instance.statsLibrary;
    public static BotSettings BotSettings => Instance.botSettings;
    public static MapTileConfigs MapTileConfigs => Instance.mapTileConfigs;

    public required AudioSettings audioSettings { get; init; }
    public LayerMaskSettings layerMaskSettings { get; init; } = new();
    public required UISettings uiSettings { get; init; }
    public required UIDesignSettings uiDesignSettings { get; init; }
    public required LightningSettings lightningSettings { get; init; }
    public required StatsLibrary statsLibrary { get; init; }
    public required BotSettings botSettings { get; init; }
    public required MapTileConfigs mapTileConfigs { get; init; }

    public UserSettingsHandler UserSettingsHandler { get; } = new();

    public void ApplySettings()
    {
        // Listeners get the live list, which is emptied right after, so one that needs the values
        // later must copy them.
        onUserSettingsApplied?.Invoke(_unSavedUserSettings);
        _unSavedUserSettings.Clear();
    }

    /// <summary>While the bot plays, turns the picture's finish on and the battle's read-outs off.</summary>
    public List<UserSetting> WithMiddleware(List<UserSetting> settings)
    {
        // The bot check is part of the loop's condition, so without the bot the list comes back
        // untouched. Otherwise entries are replaced in the caller's own list, which is also the
        // one returned.
        for (var i = 0; botSettings.IsActive && i < settings.Count; i++)
        {
            settings[i] = settings[i].type switch
            {
                UserSetting.AA or UserSetting.ColorCorrection => settings[i] with { value = true },
                UserSetting.HealthBars or UserSetting.CombatText => settings[i] with { value = false },
                _ => settings[i],
            };
        }
        return settings;
    }

    protected override void OnEnable()
    {
        onUserSettingsApplied += ApplyFrameCap;
        UserSettingsHandler.onUserSettingChanged += _unSavedUserSettings.Add;
    }

    protected override void OnDisable()
    {
        // Both events are static and outlive this object. Without these lines a disabled manager
        // would go on collecting changes and setting the frame cap.
        onUserSettingsApplied -= ApplyFrameCap;
        UserSettingsHandler.onUserSettingChanged -= _unSavedUserSettings.Add;
    }

    protected override void OnStart() => onUserSettingsApplied?.Invoke(UserSettingsHandler.GetUserSettings());

    private void ApplyFrameCap(List<UserSetting> batch)
    {
        // A batch without this option leaves the display as it is. True gives 60 frames with
        // vertical sync, false gives 120 without it.
        if (batch.Latest<bool>(UserSetting.FPS60Cap) is not { } isCapped) return;
        Display.FrameCap = isCapped ? CappedFrameRate : UncappedFrameRate;
        Display.VerticalSync = isCapped;
    }
}
