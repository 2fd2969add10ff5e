namespace Keldane.Interface;

/// <summary>The views that others can name: to open one, or to follow its opening and closing.</summary>
public enum View
{
    Empty, BuildView, UpgradeView, LevelSuccessView, LevelFailView, TowerProgressView, TestLevelSelectView, HomeView, TowersView,
    SelectedLevelView, SelectedTowerView, ResearchView, RewardsView, ShopView, UpgradeShopView, RewardModal, InfoModal, LevelStart,
    TooltipModal, SettingsView, ChestSelectorView, ToastView, FeedbackView, QuestView, ChallengeView, BuildersView, BuilderUpgradesView,
    LootSplash, TalentTreeView, PerkSelectionView, UsernameView, ActiveModifiersView, InventoryView, DailyRewardsView, EquipmentsView,
    DynamicResistance, DifficultyView, InboxView, PauseView, WorldNavigationView, RiftView, ForgeView, JournalView, ContentDownloadView,
    SandboxView, CreditsView,
}

public static class ViewIds
{
    /// <summary>The <see cref="BaseView.ViewId"/> that a member stands for: its own name, with these exceptions.</summary>
    public static string MapIdToString(View view) => view switch
    {
        View.Empty => "",
        View.BuildView => "TowerBuildView",
        View.UpgradeView => "TowerUpgradeView",
        View.TestLevelSelectView => "LevelSelectView",
        View.LevelStart => "LevelStartModal",
        View.EquipmentsView => "EquipmentsVIew",
        View.DynamicResistance => "DynamicResistanceView",
        _ => Enum.GetName(view) ?? "",
    };

    public static bool HasId(this View view, string viewId) => MapIdToString(view) == viewId;
}
