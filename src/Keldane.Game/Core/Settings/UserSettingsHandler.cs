/*
 * Reads and writes the player's options in Store, with the table of defaults as the list of valid
 * keys. A read returns the saved value if there is one and otherwise asks UserSettingsDefault. A
 * write saves first and then raises onUserSettingChanged, from which SettingsManager builds its
 * next batch. The typed properties are shortcuts to these two paths.
 */
namespace Keldane;

/// <summary>The player's nine options. One that was never set follows the device's class.</summary>
public sealed class UserSettingsHandler
{
    /// <summary>
    /// Functions and not values, so that the device class is read when a default is needed. The
    /// type of the result also decides whether Store keeps the option as a bool or a float, and the
    /// order here is the order of GetUserSettings.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<object>> Defaults = new()
    {
        [UserSetting.ColorCorrection] = () => UserSettingsDefault.GetDefaultColorGradingEnabled(),
        [UserSetting.AudioMuted] = () => UserSettingsDefault.GetDefaultAudioMuted(),
        [UserSetting.AudioVolume] = () => UserSettingsDefault.GetDefaultAudioVolume(),
        [UserSetting.MusicVolume] = () => UserSettingsDefault.GetDefaultMusicVolume(),
        [UserSetting.CombatText] = () => UserSettingsDefault.GetDefaultCombatTextEnabled(),
        [UserSetting.CombatTextDetails] = () => UserSettingsDefault.GetDefaultCombatTextDetailsEnabled(),
        [UserSetting.HealthBars] = () => UserSettingsDefault.GetDefaultHealthBarsEnabled(),
        [UserSetting.FPS60Cap] = () => UserSettingsDefault.GetDefaultFPS60CapEnabled(),
        [UserSetting.AA] = () => UserSettingsDefault.GetDefaultAAEnabled(),
    };

    /// <summary>
    /// Static, so listeners hear of changes made through any handler, and must unsubscribe when
    /// they go.
    /// </summary>
    public static event Action<UserSetting>? onUserSettingChanged;

    public bool ColorCorrectionEnabled { get => Get<bool>(UserSetting.ColorCorrection); set => SetUserSetting(UserSetting.ColorCorrection, value); }
    public bool AudioMuted { get => Get<bool>(UserSetting.AudioMuted); set => SetUserSetting(UserSetting.AudioMuted, value); }
    public float AudioVolume { get => Get<float>(UserSetting.AudioVolume); set => SetUserSetting(UserSetting.AudioVolume, value); }
    public float MusicVolume { get => Get<float>(UserSetting.MusicVolume); set => SetUserSetting(UserSetting.MusicVolume, value); }
    public bool CombatTextEnabled { get => Get<bool>(UserSetting.CombatText); set => SetUserSetting(UserSetting.CombatText, value); }
    public bool HealthBarsEnabled { get => Get<bool>(UserSetting.HealthBars); set => SetUserSetting(UserSetting.HealthBars, value); }
    public bool FPS60CapEnabled { get => Get<bool>(UserSetting.FPS60Cap); set => SetUserSetting(UserSetting.FPS60Cap, value); }
    /// <summary>
    /// Backed by the AA key, the one that SettingsManager.WithMiddleware turns on for the bot.
    /// </summary>
    public bool AmbientOcclusionEnabled { get => Get<bool>(UserSetting.AA); set => SetUserSetting(UserSetting.AA, value); }

    public bool CombatTextDetailsEnabled
    {
        get => Get<bool>(UserSetting.CombatTextDetails);
        set => SetUserSetting(UserSetting.CombatTextDetails, value);
    }

    /// <summary>A bool or a float; null for an unknown key.</summary>
    public object? GetUserSetting(string? key) => DefaultOf(key) switch
    {
        bool when Store.HasKey(key!) => Store.GetBool(key!),
        float when Store.HasKey(key!) => Store.GetFloat(key!),
        var fallback => fallback,
    };

    /// <summary>Saves the value. It takes effect with the next <see cref="SettingsManager.ApplySettings"/>.</summary>
    public void SetUserSetting(string? key, object value)
    {
        // A null or unknown key is ignored: nothing is saved and no event is raised.
        if (DefaultOf(key) is not { } fallback) return;
        // The value must have exactly the default's type. A volume given as the double 0.5 or the
        // int 1 throws on the cast, since a boxed number is not converted.
        if (fallback is bool) Store.SetBool(key!, (bool)value);
        else Store.SetFloat(key!, (float)value);
        // Comes after the save, so a listener that reads the option back gets the new value. It is
        // raised even when the value is the same as before.
        onUserSettingChanged?.Invoke(new UserSetting(key!, value));
    }

    /// <summary>
    /// The values cannot be null here, because the keys come from Defaults itself.
    /// </summary>
    public List<UserSetting> GetUserSettings() => [.. Defaults.Keys.Select(key => new UserSetting(key, GetUserSetting(key)!))];

    /// <summary>
    /// The null check is needed because a dictionary lookup throws on a null key.
    /// </summary>
    private static object? DefaultOf(string? key) => key is null ? null : Defaults.GetValueOrDefault(key)?.Invoke();

    /// <summary>
    /// T must be the type of the option's default. On a Normal device an unset AudioVolume gives
    /// 0.65; once 0.2 is saved, it gives 0.2.
    /// </summary>
    private T Get<T>(string key) => (T)GetUserSetting(key)!;
}
