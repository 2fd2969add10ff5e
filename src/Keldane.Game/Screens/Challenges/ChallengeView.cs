using System.Globalization;

namespace Keldane.Screens;

/// <summary>
/// The ranked levels in three sections (daily, weekly, endless), how many of each period's levels the player has played,
/// the honour points that the boards pay, and the shop that takes them. Nothing is listed until the back-end has logged in.
/// </summary>
public sealed class ChallengeView : BaseView
{
    private readonly TileList<ChallengeListElement> rows = new();
    private readonly TileList<ShopItemElement> rankedItems = new();

    public required SceneObject DailyContainer { get; init; }
    public required SceneObject WeeklyContainer { get; init; }
    public required SceneObject EndlessContainer { get; init; }
    public required Template ElementItemPrefabReference { get; init; }
    public List<ChallengeSeparatorElement> SeparatorElements { get; init; } = [];
    public required Template ShopItemPrefabReference { get; init; }
    public required SceneObject RankedItemsContainer { get; init; }
    public required SceneObject FetchingContainer { get; init; }

    /// <summary>The words over the boards until they come, which tell whether they are on the way or the account cannot be reached.</summary>
    public EmptyStateWords? FetchingWords { get; init; }

    /// <summary>The words over the honour shop until its wares come, which the account keeps with the points that buy them.</summary>
    public EmptyStateWords? ShopWords { get; init; }

    public required ElementItem HonorPointsElements { get; init; }
    public required Progressbar DailyProgressBar { get; init; }
    public required Progressbar WeeklyProgressBar { get; init; }

    /// <summary>The season tiles, each tied to the row of its level once the rows are made.</summary>
    public List<ChallengeRewardElement> RewardElements { get; init; } = [];

    public IReadOnlyList<ChallengeListElement> ListElements => rows.Tiles;

    public override string ViewId => ViewIds.MapIdToString(Interface.View.ChallengeView);

    private static ChallengeStore Challenges => Store.Instance.ChallengeStore;

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        OnReachChanged();
        BackendManager.Instance.AskAgainIfOutOfReach();
        foreach (var row in ListElements) row.OnViewOpened();
        ShowProgress(DailyProgressBar, ResetInterval.Daily, "Daily Levels Completed {0}/{1}");
        ShowProgress(WeeklyProgressBar, ResetInterval.Weekly, "Weekly Levels Completed {0}/{1}");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BackendManager.onLogin += OnLogin;
        BackendManager.onReachChanged += OnReachChanged;
        StatsManager.HonorPoints.onValueChanged += OnHonorPointsChanged;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BackendManager.onLogin -= OnLogin;
        BackendManager.onReachChanged -= OnReachChanged;
        StatsManager.HonorPoints.onValueChanged -= OnHonorPointsChanged;
    }

    private void OnReachChanged()
    {
        if (BackendManager.IsOutOfReach)
        {
            FetchingWords?.Say("Your account cannot be reached", "The ranked levels appear once it can be. The game keeps trying.");
            ShopWords?.Say("Your account cannot be reached", "Its wares appear once it can be.");
        }
        else
        {
            FetchingWords?.Say("Reaching the boards…", "The ranked levels appear once you are signed in.");
            ShopWords?.Say("Reaching the shop…", "Its wares appear once you are signed in.");
        }

        ShowHonorPointsIfKnown();
    }

    // The account keeps the points: until it has told them, and while it cannot be reached, a count of them would be a guess.
    private void ShowHonorPointsIfKnown() =>
        HonorPointsElements.Object.SetActive(BackendManager.Instance.HasLoggedIn && !BackendManager.IsOutOfReach);

    private static void ShowProgress(Progressbar bar, ResetInterval interval, string format)
    {
        var (played, total) = Challenges.GetIntervalProgress(interval);
        bar.ChangeToPercent(total == 0 ? 0 : (float)played / total, string.Format(CultureInfo.InvariantCulture, format, played, total));
    }

    private void OnLogin(LoginResult? result)
    {
        FetchingContainer.SetActive(false);
        ListRows();
        ListRankedItems();
        OnHonorPointsChanged(StatsManager.HonorPoints.Value);
        ShowHonorPointsIfKnown();
    }

    private void ListRows()
    {
        rows.Clear();
        foreach (var level in Challenges.UnRanked)
        {
            var row = rows.Add(ElementItemPrefabReference, ContainerOf(level));
            row.LoadElementContent(level);
            row.AlignToSeparator(SeparatorElements);
            foreach (var tile in RewardElements.Where(tile => tile.Level == level)) tile.TieTo(row);
        }
    }

    private void ListRankedItems()
    {
        rankedItems.Clear();
        foreach (var item in Store.Instance.ShopItemsStore.RankedItems.OrderBy(item => item.Order))
            rankedItems.Add(ShopItemPrefabReference, RankedItemsContainer).LoadElementContent(item);
    }

    private SceneObject ContainerOf(LevelSchema level) => level.SectionOf() switch
    {
        ChallengeSection.Endless => EndlessContainer,
        ChallengeSection.Weekly => WeeklyContainer,
        _ => DailyContainer,
    };

    private void OnHonorPointsChanged(int amount) => HonorPointsElements.LoadElementContent(
        CurrencyTypes.HonorPoints.GetSchema(), new ElementOptions { CustomValue = $"{amount}", Punch = false });
}
