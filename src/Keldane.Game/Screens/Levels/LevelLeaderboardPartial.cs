namespace Keldane.Screens;

/// <summary>The top of one of the level's boards, with the player's own place in a row apart.</summary>
public sealed class LevelLeaderboardPartial : LevelPartial
{
    private const int TopCount = 50;

    /// <summary>Rises with every opening and closing, so that the answer to an earlier request can be told and dropped.</summary>
    private int opening;

    public required Template ElementPrefab { get; init; }
    public required SceneObject ElementsContainer { get; init; }
    public required Panel ViewContainer { get; init; }
    public required LeaderboardListElement PlayerListElement { get; init; }

    /// <summary>
    /// The tabs of the boards, shown only where the level can be played in endless mode: any other level has one board, which
    /// counts waves where the waves never end and the time of a win elsewhere.
    /// </summary>
    public SceneObject? Tabs { get; init; }

    /// <summary>The words over an empty board, which tell what would put the player on it, or that the account does not answer.</summary>
    public EmptyStateWords? EmptyWords { get; init; }

    /// <summary>The suffix of the statistic of the tab last chosen, which a level without tabs leaves aside.</summary>
    public string LeaderboardType { get; private set; } = "";

    private TileList<LeaderboardListElement> ElementsCreated { get; } = new();

    private bool HasTabs => SelectedLevel?.HasOtherModes == true;

    private string BoardSuffix => HasTabs ? LeaderboardType : "";

    private string ScoreSuffix => SelectedLevel is { } level ? LeaderboardListElement.SuffixFor(level, BoardSuffix) : "";

    private bool HasOnlyEndlessBoard => SelectedLevel?.waveType == WaveType.Endless;

    public void OnClick_ShowLeaderboard()
    {
        if (SelectedLevel is null) return;
        BackendManager.Instance.AskAgainIfOutOfReach();
        Reset();
        ViewContainer.Show();

        Tabs?.SetActive(HasTabs);
        var statistic = SelectedLevel.DB_ID + BoardSuffix;
        BackendManager.Instance.GetLeaderboardAroundPlayer(statistic, IfStillWanted(OnGetLeaderboardAroundSuccess), BackendManager.NeighbourCount);
        BackendManager.Instance.GetLeaderboard(statistic, IfStillWanted(OnGetLeaderboardSuccess), TopCount);
    }

    public void OnClick_TabButtonClicked(string tabType)
    {
        LeaderboardType = tabType;
        if (ViewContainer.IsVisible) OnClick_ShowLeaderboard();
    }

    public void OnClick_CloseView()
    {
        ViewContainer.Hide();
        Reset();
    }

    public override void OnViewClosed() => OnClick_CloseView();

    private void Reset()
    {
        opening++;
        ElementsCreated.Clear();
        // An account that does not answer has a place on the board that is unknown, not none.
        if (BackendManager.IsOutOfReach) PlayerListElement.ShowOutOfReach();
        else PlayerListElement.ShowUnranked();
        SayWhyEmpty();
    }

    private void SayWhyEmpty()
    {
        if (BackendManager.IsOutOfReach)
            EmptyWords?.Say("Your account cannot be reached", "The board appears once it can be. The game keeps trying.");
        else if (HasOnlyEndlessBoard) EmptyWords?.Say("No runs yet", "Play the level to put your waves on the board.");
        else if (BoardSuffix == LeaderboardNames.Endless)
            EmptyWords?.Say("No runs yet", "Play the level in Endless mode to put your waves on the board.");
        else EmptyWords?.Say("No results yet", "Win the level to put your time on the board.");
    }

    private Action<LeaderboardResult> IfStillWanted(Action<LeaderboardResult> use)
    {
        var asked = opening;
        return result =>
        {
            if (asked == opening) use(result);
        };
    }

    private void OnGetLeaderboardSuccess(LeaderboardResult result)
    {
        foreach (var entry in result.Entries) ElementsCreated.Add(ElementPrefab, ElementsContainer).Show(entry, ScoreSuffix);
    }

    private void OnGetLeaderboardAroundSuccess(LeaderboardResult result)
    {
        if (LeaderboardsProvider.FindPlayerIn(result) is { StatValue: not 0 } own) PlayerListElement.Show(own, ScoreSuffix);
        else PlayerListElement.ShowUnranked();
    }
}
