namespace Keldane.DevTools;

/// <summary>Does the shopping and claiming as a queue of processes, and then starts the next level.</summary>
public sealed class BotBrain_Menu(BotPlayer botPlayer) : BotBrain(botPlayer)
{
    /// <summary>Game seconds in which a chest has opened and shown what it offers.</summary>
    private const float ChestRevealTime = 3.5f;

    /// <summary>Game seconds for which the offer of another difficulty is looked at before it is declined.</summary>
    private const float DifficultyReadingTime = 1;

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
        else if (view is ChestOpenSplash chest) Core.Promise(ChestRevealTime, () => ClaimChest(chest));
        else if (view is UsernameModalView form) GiveName(form);
        else if (view is DifficultySplash offer) Core.Promise(DifficultyReadingTime, () => Decline(offer));
    }

    // After a losing streak the menu offers another difficulty, which waits its turn before the level detail; the bot keeps its own.
    private static void Decline(DifficultySplash offer)
    {
        if (offer.Exists() && offer.ViewDisplayed) offer.CloseView();
    }

    // A chest that an earlier run paid for opens by itself at the start, with no errand to claim it.
    private static void ClaimChest(ChestOpenSplash chest)
    {
        if (!chest.Exists() || !chest.ViewDisplayed) return;
        if (chest.ClaimButton.IsDisabled) chest.TowerRewardElements.FindAll(option => option.Object.IsActive).GetRandom()?.OnTap();
        Press(ElementButtonID.Menu_Craft_Claim_Rewards, 1);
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
            ClaimDailyRewardDecision.ShouldTakeDecision() ? new ClaimDailyRewardProcess() : null,
            OpenContainerDecision.ShouldTakeDecision() ? new OpenContainerProcess() : null,
        ];
        var isOver = ResetGameDecision.ShouldTakeDecision(BotPlayer.MemoryProvider);
        foreach (var process in isOver ? [new ResetGameProcess(BotPlayer)] : errands.OfType<IBotProccess>()) _processInvoker.AddCommand(process);
        _processInvoker.TryRunNext();
    }
}
