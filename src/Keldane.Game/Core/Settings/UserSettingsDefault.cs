/*
 * Supplies the value of an option that the player has never set. Each getter reads the stored
 * device class, picks that class's DeviceSettings and returns one field, and UserSettingsHandler
 * calls the getters when it finds nothing saved.
 */
namespace Keldane;

/// <summary>
/// The three constructor values differ between device classes. The properties below are the same
/// for each class unless an entry in DeviceDefaults overrides them. Their initialisers run only
/// through this constructor: default(DeviceSettings) would have both volumes at 0.
/// </summary>
public readonly record struct DeviceSettings(bool DefaultColorGradingEnabled, bool DefaultFPS60CapEnabled, bool DefaultAAEnabled)
{
    public float DefaultAudioVolume { get; init; } = 0.65f;
    public float DefaultMusicVolume { get; init; } = 0.35f;
    public bool DefaultAudioMuted { get; init; }
    public bool DefaultCombatTextEnabled { get; init; } = true;
    public bool DefaultCombatTextDetailsEnabled { get; init; }
    public bool DefaultHealthBarsEnabled { get; init; } = true;
}

/// <summary>The default of each option for the class of device that the player has.</summary>
public static class UserSettingsDefault
{
    private static readonly Dictionary<DevicePerformanceLevel, DeviceSettings> DeviceDefaults = new()
    {
        [DevicePerformanceLevel.Low] = new(DefaultColorGradingEnabled: false, DefaultFPS60CapEnabled: true, DefaultAAEnabled: false),
        [DevicePerformanceLevel.Normal] = new(DefaultColorGradingEnabled: true, DefaultFPS60CapEnabled: true, DefaultAAEnabled: false),
        [DevicePerformanceLevel.High] = new(DefaultColorGradingEnabled: true, DefaultFPS60CapEnabled: false, DefaultAAEnabled: true),
    };

    /// <summary>
    /// Looked up on each call, so a newly stored class counts at once. A stored number that matches
    /// no class, such as 7, falls back to Low.
    /// </summary>
    private static DeviceSettings Current =>
        DeviceDefaults.GetValueOrDefault(DevicePerformanceThresholds.Stored, DeviceDefaults[DevicePerformanceLevel.Low]);

    public static float GetDefaultAudioVolume() => Current.DefaultAudioVolume;

    public static float GetDefaultMusicVolume() => Current.DefaultMusicVolume;

    public static bool GetDefaultAudioMuted() => Current.DefaultAudioMuted;

    public static bool GetDefaultColorGradingEnabled() => Current.DefaultColorGradingEnabled;

    public static bool GetDefaultCombatTextEnabled() => Current.DefaultCombatTextEnabled;

    public static bool GetDefaultCombatTextDetailsEnabled() => Current.DefaultCombatTextDetailsEnabled;

    public static bool GetDefaultHealthBarsEnabled() => Current.DefaultHealthBarsEnabled;

    public static bool GetDefaultFPS60CapEnabled() => Current.DefaultFPS60CapEnabled;

    public static bool GetDefaultAAEnabled() => Current.DefaultAAEnabled;
}
