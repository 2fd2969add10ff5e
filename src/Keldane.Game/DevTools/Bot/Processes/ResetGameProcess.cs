using Halcorn.Files;

namespace Keldane.DevTools;

/// <summary>
/// Reports the run, wipes the profile and starts again. A profile that was lent to the bot has its progress copied aside first,
/// so that the reset, which is the bot's rule, takes nothing from the player for good.
/// </summary>
public sealed class ResetGameProcess(BotPlayer botPlayer) : IBotProccess
{
    private static readonly TimeSpan SavePatience = TimeSpan.FromSeconds(10);

    /// <summary>Raised as the profile is wiped, with the folder that holds the progress from before, or null for a throw-away profile.</summary>
    public static event Action<string?>? onGameReset;

    /// <summary>Raised in place of the reset when the progress could not be set aside or the account not emptied; nothing is wiped.</summary>
    public static event Action<string>? onResetRefused;

    public IEnumerator<Wait> Process()
    {
        ICommand report = botPlayer.MemoryProvider.HasLostTooOften ? new BotGameFailedAPICommand(botPlayer) : new BotGameCompletedAPICommand(botPlayer);
        report.Execute();
        yield return Wait.Seconds(1);

        string? copy;
        try
        {
            copy = SetProgressAside();

            // The account goes first: should it fail, the progress is still whole, and the two still agree.
            Outside.Services.EraseAccount();
        }
        catch (Exception error) when (StorageFailure.Is(error))
        {
            onResetRefused?.Invoke(error.Message);
            yield break;
        }

        onGameReset?.Invoke(copy);
        botPlayer.TearDown();
        Store.DeleteAll();
        BotPlayer.IsActive = true;
        NavigationManager.LoadScene(SceneNames.Landing);
    }

    /// <returns>The folder in the profile that holds both stores' files as they were, or null when the profile is the run's own.</returns>
    private static string? SetProgressAside()
    {
        if (Device.IsThrowAwayProfile) return null;
        var folder = Path.Combine(Device.ProfileFolder, $"progress-before-bot-reset-{Clock.UtcNow:yyyy-MM-dd-HHmmss}");
        Preferences.CopyTo(folder, SavePatience);
        Outside.Services.CopyAccountTo(folder);
        return folder;
    }
}
