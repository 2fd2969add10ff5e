namespace Keldane.Interface;

/// <summary>One step of the guide. An action or another splash queues it; its button or a second action completes it.</summary>
public sealed class DirectorSplash : QueuedSplash
{
    /// <summary>Keeps an action that recurs, such as dragging a spell, from closing it again and so skipping a later step.</summary>
    private bool isCompleted;
    private Routine? opening;

    public static event Action<DirectorSplashIds>? onDirectorSplashShown;
    public static event Action<DirectorSplashIds>? onDirectorSplashClosed;

    public DirectorSplashIds directorSplashId { get; init; }
    public DirectorActions showOnAction { get; init; }
    public DirectorActions completeOnAction { get; init; }
    public DirectorSplashIds showOnClosedDirectorId { get; init; }
    public Button? actionButton { get; set; }
    public Action? onCompleteEvent { get; init; }

    /// <summary>Where a lesson's words go, and the words, of which those for the steps left then are chosen as it opens.</summary>
    public Text? wordsLabel { get; set; }

    public LessonWords? words { get; set; }

    /// <summary>Shows and completes every time, whatever the saved flags say.</summary>
    public bool multiShhow { get; init; }

    public float showDelay { get; init; }

    public override bool CanBeOpened() => true;

    protected override void TakeTurn()
    {
        // Done while it waited its turn: showing it now would leave a line up that nothing takes down.
        if (isCompleted)
        {
            EndTurn();
            return;
        }

        if (HUDManager.IsCovered) opening = StartRoutine(ShowOnceUncovered());
        else Open();
    }

    public void QueShowSplash()
    {
        isCompleted = false;
        Core.Promise(showDelay, Que);
    }

    public void TriggerActionComplete()
    {
        isCompleted = true;
        CloseView();
        if (completeOnAction != DirectorActions.None) completeOnAction.SetCompleted();
        onCompleteEvent?.Invoke();
    }

    /// <summary>Queues the splash unless the player has seen it.</summary>
    public void OnClosedAnimatedElement()
    {
        if (!directorSplashId.IsViewed()) QueShowSplash();
    }

    public void Reset() => directorSplashId.ResetViewed();

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        if (directorSplashId != DirectorSplashIds.None) directorSplashId.SetViewed();
        if (showOnAction != DirectorActions.None) showOnAction.SetCompleted();
        actionButton?.Clicked += TriggerActionComplete;
        onDirectorSplashShown?.Invoke(directorSplashId);
    }

    public override void CloseView()
    {
        opening?.Stop();
        base.CloseView();
        actionButton?.Clicked -= TriggerActionComplete;
        onDirectorSplashClosed?.Invoke(directorSplashId);

        // A step done before its turn came is not what the queue shows; moving on would put the next one over the one that is.
        EndTurn();
    }

    protected override void OnStart()
    {
        base.OnStart();
        DirectorManager.Instance.DirectorSplashes.Add(this);
        View?.Hide(instant: true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        DirectorActionsHandler.onDirectorActionTriggered += OnDirectorAction;
        onDirectorSplashClosed += OnOtherSplashClosed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        DirectorActionsHandler.onDirectorActionTriggered -= OnDirectorAction;
        onDirectorSplashClosed -= OnOtherSplashClosed;
    }

    private IEnumerator<Wait> ShowOnceUncovered()
    {
        yield return HUDManager.UntilUncovered();
        Open();
    }

    // Asked as the lesson would appear, since the player may take its steps while it waits for its turn.
    private void Open()
    {
        if (GuideSteps.AreTaken(directorSplashId))
        {
            PassAsLearnt();
            return;
        }

        if (wordsLabel is not null && words is not null) wordsLabel.Value = GuideSteps.Tell(directorSplashId, words);
        ShowView(0);
    }

    /// <summary>Counts the lesson as seen without showing it, so that it never tells steps that are taken already.</summary>
    private void PassAsLearnt()
    {
        isCompleted = true;
        directorSplashId.SetViewed();
        if (showOnAction != DirectorActions.None) showOnAction.SetCompleted();
        EndTurn();
    }

    private void OnDirectorAction(DirectorActions action)
    {
        if (action == showOnAction && (multiShhow || !action.IsCompleted())) QueShowSplash();
        if (action == completeOnAction && !isCompleted && (multiShhow || !action.IsCompleted())) TriggerActionComplete();
    }

    private void OnOtherSplashClosed(DirectorSplashIds id)
    {
        // A task that was done before it was set would never be done again, and would hold up the queue for good.
        if (isCompleted && !HasBeenShown) return;
        if (id != DirectorSplashIds.None && id == showOnClosedDirectorId) QueShowSplash();
    }
}
