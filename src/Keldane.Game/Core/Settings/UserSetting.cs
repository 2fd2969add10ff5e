namespace Keldane;

/// <summary>One of the player's options: its key, and a bool or a float.</summary>
public sealed record UserSetting(string type, object value)
{
    public const string ColorCorrection = "SETTING_COLOR_CORRECTION_ENABLED";
    public const string AudioMuted = "SETTING_AUDIO_MUTED";
    public const string AudioVolume = "SETTING_AUDIO_VOLUME";
    public const string MusicVolume = "SETTING_MUSIC_VOLUME";
    public const string CombatText = "SETTING_COMBAT_TEXT_ENABLED";
    public const string CombatTextDetails = "SETTING_COMBAT_TEXT_DETAILS_ENABLED";
    public const string HealthBars = "SETTING_HEALTH_BARS_ENABLED";
    public const string FPS60Cap = "SETTING_FPS_60_CAP_ENABLED";
    public const string AA = "SETTING_AA_ENABLED";
}

public static class UserSettingExtensions
{
    /// <summary>The last value that a batch gives for a key, if any.</summary>
    public static T? Latest<T>(this List<UserSetting> batch, string key) where T : struct =>
        (T?)batch.FindLast(setting => setting.type == key)?.value;
}
