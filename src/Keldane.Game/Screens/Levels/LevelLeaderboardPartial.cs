namespace Keldane.Screens;

/// <summary>The top of one of the level's boards, with the player's own place in a row apart.</summary>
public sealed class LevelLeaderboardPartial : LevelPartial
{
    public const string Hardmode = "_HARDMODE";
    public const string Endless = "_ENDLESS";

    private const int TopCount = 50;

    /// <summary>Rises with every opening and closing, so that the answer to an earlier request can be told and dropped.</summary>
    private int opening;

    public required Template ElementPrefab { get; init; }
    public required SceneObject ElementsContainer { get; init; }
    public required Panel ViewContainer { get; init; }
    public required LeaderboardListElement PlayerListElement { get; init; }

    /// <summary>The suffix of the statistic on show.</summary>
    public string LeaderboardType { get; private set; } = "";

    private TileList<LeaderboardListElement> ElementsCreated { get; } = new();

    private string ScoreSuffix =>
        SelectedLevel?.waveType == WaveType.Endless || LeaderboardType == Endless ? LeaderboardListElement.WavesSuffix
        : LeaderboardType == Hardmode ? LeaderboardListElement.TiersSuffix
        : "";

    public void OnClick_ShowLeaderboard()
    {
        if (SelectedLevel is null) return;
        BackendManager.Instance.AskAgainIfOutOfReach();
        Reset();
        ViewContainer.Show();

        var statistic = SelectedLevel.DB_ID + LeaderboardType;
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
