namespace Keldane.Interface;

/// <summary>Plays a cut-scene: its caption cards, then its timeline, and then on to the level.</summary>
public sealed class CutsceneManager : Singleton<CutsceneManager>
{
    private const float GapSeconds = 0.5f;
    private const float CardSeconds = 2.25f;
    private const float TimelineDelay = 2;
    private const float LeaveDelay = 0.5f;

    private bool hasEnded;

    public required Canvas CanvasUI { get; init; }
    public List<Panel> UIElements { get; init; } = [];
    public required Timeline InitialDirector { get; init; }
    public Panel? CurrentElement { get; private set; }

    /// <summary>The index of the next card.</summary>
    public int CurrentCounter { get; private set; }

    public void OnCutsceneRanFull() => End(skipped: false);

    public void OnClick_Skip() => End(skipped: true);

    /// <summary>Puts the captions away.</summary>
    public void Close()
    {
        CurrentElement?.Hide();
        Core.Promise(GapSeconds, () => CanvasUI.Enabled = false);
    }

    protected override void OnStart()
    {
        // Nothing else is loaded here, so nothing else would lift the curtain.
        HUDManager.Instance.OnLoadingComplete(GameState.CurrentState);
        InitialDirector.Finished += OnCutsceneRanFull;
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        while (CurrentCounter < UIElements.Count)
        {
            CurrentElement?.Hide();
            yield return Wait.Seconds(GapSeconds);
            CurrentElement = UIElements[CurrentCounter++];
            CurrentElement.Show();
            yield return Wait.Seconds(CardSeconds);
        }

        Close();
        yield return Wait.Seconds(TimelineDelay);
        InitialDirector.Play();
    }

    private void End(bool skipped)
    {
        if (hasEnded) return;

        hasEnded = true;
        AnalyticsManager.Instance.OnCutsceneEnded(Object.Scene!.Name, skipped);
        Core.Promise(LeaveDelay, NavigationManager.GoToGame);
    }
}
