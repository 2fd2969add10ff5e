namespace Keldane.DevTools;

/// <summary>Reports the run, wipes the profile and starts again.</summary>
public sealed class ResetGameProcess(BotPlayer botPlayer) : IBotProccess
{
    public static event Action? onGameReset;

    public IEnumerator<Wait> Process()
    {
        ICommand report = botPlayer.MemoryProvider.HasLostTooOften ? new BotGameFailedAPICommand(botPlayer) : new BotGameCompletedAPICommand(botPlayer);
        report.Execute();
        yield return Wait.Seconds(1);

        onGameReset?.Invoke();
        botPlayer.TearDown();
        Store.DeleteAll();
        BotPlayer.IsActive = true;
        NavigationManager.LoadScene(SceneNames.Landing);
    }
}
