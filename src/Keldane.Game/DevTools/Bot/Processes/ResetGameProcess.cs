using Halcorn.Files;

namespace Keldane.DevTools;

/// <summary>
/// Reports the run, wipes the profile and starts again. A profile that was lent to the bot has its progress copied aside first,
/// so that the reset, which is the bot's rule, takes nothing from the player for good.
/// </summary>
public sealed class ResetGameProcess(BotPlayer botPlayer) : IBotProccess
{
    /// <summary>
    /// The run's own saved values, which the copy leaves out so that it is the player's progress when put back: with the switch, a
    /// start would hand it to the bot, and with the losing streak the bot would wipe it again at once.
    /// </summary>
    private static readonly string[] RunKeys = [MemoryProvider.GameLossesKey, BotPlayer.ActiveKey, BotRun.PlayingKey];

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
            copy = SetAsideWithoutTheRun();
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

    // The copy is saved without the run's values, which are set again at once for the wipe that follows, or for its refusal.
    private static string? SetAsideWithoutTheRun()
    {
        var kept = RunKeys.Where(Store.HasKey).Select(key => (key, Value: Store.GetString(key))).ToList();
        foreach (var key in RunKeys) Store.DeleteKey(key);
        try
        {
            return LentProfile.SetAsideAndEraseAccount("bot-reset");
        }
        finally
        {
            foreach (var (key, value) in kept) Store.SetString(key, value);
        }
    }
}
