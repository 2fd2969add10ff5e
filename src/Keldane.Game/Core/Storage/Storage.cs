/*
 * Funnels typed values through GetString and SetString into Preferences. Numbers are written and
 * read in the invariant culture, so a save survives a change of the device's language. The getters
 * cannot tell an absent key from a stored zero; HasKey can.
 */
using System.Globalization;

namespace Keldane;

/// <summary>Saved values, each kept as text with no note of its type. What is absent or unreadable reads as 0, false or "".</summary>
public static class Storage
{
    public static string GetString(string key) => Preferences.GetString(key);

    public static void SetString(string key, string? value) => Preferences.SetString(key, value ?? "");

    /// <summary>
    /// Text such as "3.5" is no integer and reads as 0, so a key written by SetFloat should not be
    /// read here.
    /// </summary>
    public static int GetInt(string key) => int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// "NaN" and "Infinity" parse successfully, so the finite check is what turns them into 0.
    /// </summary>
    public static float GetFloat(string key) =>
        float.TryParse(GetString(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Only 1 is true; a stored 2, or the word "true", reads as false.
    /// </summary>
    public static bool GetBool(string key) => GetInt(key) == 1;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    public static bool HasKey(string key) => Preferences.HasKey(key);

    public static void DeleteKey(string key) => Preferences.DeleteKey(key);

    public static void DeleteAll() => Preferences.DeleteAll();
}
