using Halcorn.Files;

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
        var folder = FreeFolder($"progress-before-{occasion}-{Clock.UtcNow:yyyy-MM-dd-HHmmss}");
        try
        {
            Preferences.CopyTo(folder, SavePatience);
            Outside.Services.CopyAccountTo(folder);
        }
        catch (Exception error) when (StorageFailure.Is(error))
        {
            // Half a copy cannot be put back whole, and a folder left behind would be taken for one.
            RemoveUnfinished(folder);
            throw;
        }

        return folder;
    }

    /// <summary>The folder of that name in the profile, or, when two runs set copies aside in the same second, one counted after it.</summary>
    private static string FreeFolder(string name)
    {
        var folder = Path.Combine(Device.ProfileFolder, name);
        for (var count = 2; PlainFile.KindOf(folder) is not FileKind.Absent; count++) folder = Path.Combine(Device.ProfileFolder, $"{name}-{count}");
        return folder;
    }

    private static void RemoveUnfinished(string folder)
    {
        try
        {
            PlainFolder.Remove(folder);
        }
        catch (Exception error) when (StorageFailure.Is(error))
        {
            Log.Warning($"The unfinished copy in {folder} could not be removed: {error.Message}");
        }
    }
}
