namespace Keldane.DevTools;

/// <summary>Does the shopping and claiming as a queue of processes, and then starts the next level.</summary>
public sealed class BotBrain_Menu(BotPlayer botPlayer) : BotBrain(botPlayer)
{
    private readonly BotProcessInvoker _processInvoker = new();

    public override void Activate()
    {
        SelectTowers();
        QueUpActions();
    }

    public override void Subscribe()
    {
        base.Subscribe();
        _processInvoker.onQueEmpty += OnQueEmpty;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        _processInvoker.onQueEmpty -= OnQueEmpty;
    }

    protected override void OnViewOpened(BaseView view)
    {
        if (view is SelectedLevelView) Press(ElementButtonID.Menu_Start_Level, 1.5f);
        else if (view is LootReceivedSplash) Press(ElementButtonID.Menu_LootSplash_Claim, 1);
        else if (view is UsernameModalView form) GiveName(form);
    }

    private static void SelectTowers()
    {
        var towers = Store.Instance.TowerStore;
        var wanted = towers.Unlocked.Take(InventoryManager.Instance.TowerSlots).ToList();
        if (towers.Loadout.Count < wanted.Count) wanted.ForEach(tower => tower.Interface.IsSelected = true);
    }

    // An optional level does not move the player on, so the bot would play it for ever.
    private static void OnQueEmpty()
    {
        if (ViewProvider.Get<SelectedLevelView>() is { ViewDisplayed: true }) return;
        ElementButtonID.Menu_Home_View.ClickInteractable();
        var points = WorldsManager.Instance.LevelPoints;
        if ((points.Find(point => point.IsCurrent && !point.levelSchema.isOptional) ?? points.FirstOrDefault()) is { } next)
        {
            LevelManager.Instance.SetAndDisplayLevel(next.levelSchema);
        }
    }

    private void QueUpActions()
    {
        IBotProccess?[] errands =
        [
            ClaimRewardChestDecision.ShouldTakeDecision() is { } chest ? new ClaimRewardChestProcess(chest) : null,
            CraftTowerDecision.ShouldTakeDecision() ? new CraftTowerProcess() : null,
            BuyTalentDecision.ShouldTakeDecision(BotPlayer.CurrentBehaviour) is { } orders ? new BuyTowerTalentProcess(orders) : null,
            BuyBuilderDecision.ShouldTakeDecision() is { } builder ? new BuyBuilderProcess(builder) : null,
            ClaimQuestDecision.ShouldTakeDecision() ? new ClaimQuestProcess() : null,
            OpenContainerDecision.ShouldTakeDecision() ? new OpenContainerProcess() : null,
        ];
        var isOver = ResetGameDecision.ShouldTakeDecision(BotPlayer.MemoryProvider);
        foreach (var process in isOver ? [new ResetGameProcess(BotPlayer)] : errands.OfType<IBotProccess>()) _processInvoker.AddCommand(process);
        _processInvoker.TryRunNext();
    }
}
