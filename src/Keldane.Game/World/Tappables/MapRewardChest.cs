namespace Keldane.World;

/// <summary>A chest on the world map that opens once its level has been won.</summary>
public sealed class MapRewardChest : Component
{
    public event Action<BaseReward>? onContentsClaimed;

    public required LevelSchema levelSchemaTiedToChest { get; init; }

    /// <summary>The common reward of map chests unless set.</summary>
    public BaseReward chestReward
    {
        get => field ??= new BaseReward { rewardTable = RewardsManager.Instance.RewardsList.GetMapChestRewards() };
        init;
    }

    private BaseClickable ClickHandler => Require<BaseClickable>();

    private SceneObject? GlowEffect => Object.Find("GlowEffect");

    public void ViewContents()
    {
        if (levelSchemaTiedToChest.HasReward)
        {
            new ViewRewardsCommand(new RewardEvent("Reward chest", "", chestReward, ClaimContents, CloseContents)).Execute();
            ToggleLid();
            return;
        }

        var message = levelSchemaTiedToChest.Interface.AchievedStars == 0
            ? $"Complete {levelSchemaTiedToChest.Name}\nto open chest"
            : "You have already\nclaimed this reward";
        new DisplayModalCommand(An.InfoModal.WithTitle("Loot Chest").WithMessage(message).IsWarning(true)).Que();
    }

    protected override void OnCreate()
    {
        ClickHandler.onClick = ViewContents;
        levelSchemaTiedToChest.ChestTiedToSchema = this;
    }

    protected override void OnStart()
    {
        var level = levelSchemaTiedToChest;
        var state = level.GetLevelState();
        if (state == LevelSchema.LevelState.Completed) ToggleLid();
        GlowEffect?.SetActive(state == LevelSchema.LevelState.ClaimReward || (level.HasReward && level.isOptional));
        RewardsManager.Instance.MapRewardsChests.Add(this);
    }

    protected override void OnEnable()
    {
        BaseView.onViewOpened += OnViewOpened;
        BaseView.onViewClosed += OnViewClosed;
    }

    protected override void OnDisable()
    {
        BaseView.onViewOpened -= OnViewOpened;
        BaseView.onViewClosed -= OnViewClosed;
    }

    protected override void OnDestroy()
    {
        RewardsManager.InstanceOrNull?.MapRewardsChests.Remove(this);

        // The level lasts for the whole run, and a tie to a chest that is gone would keep the chest's whole scene alive with it.
        if (levelSchemaTiedToChest.ChestTiedToSchema == this) levelSchemaTiedToChest.ChestTiedToSchema = null;
    }

    private void ClaimContents()
    {
        // The claim comes a moment after the modal has closed, and in that moment the chest can be opened again.
        if (!levelSchemaTiedToChest.HasReward) return;
        RewardsManager.Instance.ClaimReward(chestReward);
        levelSchemaTiedToChest.Interface.HasReward = false;
        GlowEffect?.SetActive(false);
        onContentsClaimed?.Invoke(chestReward);
        AnalyticsManager.Instance.OnChestClaimed(levelSchemaTiedToChest, chestReward);
        CloseContents();
    }

    // The modal ends its own turn; the chest only closes its lid.
    private void CloseContents() => ToggleLid();

    private void ToggleLid() => Object.GetInChildren<Animator>()?.Trigger("Toggle");

    private void OnViewOpened(BaseView view) => Follow(view.ViewId, isOpen: true);

    private void OnViewClosed(string viewId) => Follow(viewId, isOpen: false);

    private void Follow(string viewId, bool isOpen)
    {
        if (View.TestLevelSelectView.HasId(viewId)) ClickHandler.IsDisabled = !isOpen;
        else if (View.SelectedLevelView.HasId(viewId)) ClickHandler.IsDisabled = isOpen;
    }
}
