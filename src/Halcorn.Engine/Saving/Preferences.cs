namespace Halcorn.Engine;

/// <summary>Text saved by key in the player's profile. All that one frame changes reaches the disk together, or none of it does.</summary>
public static class Preferences
{
    private static PreferenceStore Store => Runtime.System<PreferenceSystem>().Open();

    /// <summary>Claims and reads the profile now, rather than on first use.</summary>
    /// <exception cref="ProfileInUseException">Another game holds the profile.</exception>
    public static void Open() => Runtime.System<PreferenceSystem>().Open();

    public static string GetString(string key, string fallback = "") => Store.Find(key) ?? fallback;

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store.Set(key, value);
    }

    public static bool HasKey(string key) => Store.Find(key) is not null;

    public static void DeleteKey(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>
    /// Saves what has been set so far and waits until it is on the disk, for a change that must be kept before something outside the
    /// profile is asked to act on it. False when the disk is failing, or has not answered within the patience, or when this run
    /// saves nothing because the saved progress is out of its reach.
    /// </summary>
    public static bool Flush(TimeSpan patience) => Store.Flush(patience);

    /// <summary>
    /// Whether what is set now reaches the disk as the frame ends, as far as the last write tells: false while writes fail, and in a
    /// run that leaves the saved progress as it is. Unlike <see cref="Flush"/>, it neither waits nor cuts the frame in two.
    /// </summary>
    public static bool IsSaving => Store.IsSaving;

    /// <summary>
    /// Copies the saved files, with every value set so far, into <paramref name="folder"/>, from which they can be put back in a
    /// profile to bring its progress back.
    /// </summary>
    /// <exception cref="IOException">The progress could not be saved first, or the copy could not be made.</exception>
    public static void CopyTo(string folder, TimeSpan patience) => Store.CopyTo(folder, patience);

    /// <summary>Tells the player something about other data that the profile keeps, in the same way as about the progress.</summary>
    public static void Tell(string notice) => Runtime.System<PreferenceSystem>().Tell(notice);

    /// <summary>The oldest message about saving that the player has not seen (a recovery, a failed write), or null.</summary>
    public static string? TakeNotice() => Runtime.System<PreferenceSystem>().TakeNotice();

    /// <summary>
    /// Every message about saving that the player has not seen, oldest first. Trouble with a profile's disk is met by each of its
    /// stores at once, and the player reads of it in one place rather than in a box for each.
    /// </summary>
    public static IReadOnlyList<string> TakeNotices() => Runtime.System<PreferenceSystem>().TakeNotices();
}
