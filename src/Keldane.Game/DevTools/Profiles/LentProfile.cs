namespace Keldane.DevTools;

/// <summary>
/// A player's profile lent to an unattended run with <c>--profile</c>. Before a run wipes it, both stores are copied aside whole,
/// so that the wipe, which the run needs, takes nothing from the player for good; then both are emptied alike, so that the
/// progress and the account never disagree.
/// </summary>
public static class LentProfile
{
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(10);

    /// <summary>Copies the progress aside, when the profile is lent, and empties the account.</summary>
    /// <param name="occasion">Names the copy's folder, with the time: "bot-reset" gives "progress-before-bot-reset-TIME".</param>
    /// <returns>The folder in the profile that holds both stores' files as they were, or null for the run's own profile.</returns>
    /// <exception cref="Exception">A storage failure: then nothing has been emptied.</exception>
    public static string? SetAsideAndEraseAccount(string occasion)
    {
        var copy = SetAside(occasion);

        // The account goes before the progress: should it fail, the progress is still whole, and the two still agree.
        Outside.Services.EraseAccount();
        return copy;
    }

    private static string? SetAside(string occasion)
    {
        if (Device.IsThrowAwayProfile) return null;
        var folder = Path.Combine(Device.ProfileFolder, $"progress-before-{occasion}-{Clock.UtcNow:yyyy-MM-dd-HHmmss}");
        Preferences.CopyTo(folder, SavePatience);
        Outside.Services.CopyAccountTo(folder);
        return folder;
    }
}
