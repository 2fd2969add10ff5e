namespace Keldane.Interface;

/// <summary>Announces the keys that new stars have earned, and pays them.</summary>
public sealed class DisplaysCoresCommand(Vector3 spawnPosition) : IGUICommand
{
    private const float PayDelay = 0.6f;

    public Vector3 SpawnPosition => spawnPosition;

    /// <summary>Pays and clears in one step, so that no change of scene can come between the two.</summary>
    public static void CollectStarsAnimation()
    {
        StatsManager.Keys.Mod(RewardsHandler.UnClaimedKeys);
        RewardsHandler.UnClaimedKeys = 0;
    }

    public void Execute(GUITurn turn)
    {
        var hud = HUDManager.Instance;
        hud.ViewToast(new InfoView.InfoViewData
        {
            Icon = GUI.Utils.GetIconForCurrency(CurrencyTypes.Key),
            Title = "Cores Awarded",
            Message = $"x{RewardsHandler.UnClaimedKeys}",
            OnCloseCallback = turn.End,
        });
        Core.Promise(PayDelay, CollectStarsAnimation);
    }

    public void OnEnd() { }
}
