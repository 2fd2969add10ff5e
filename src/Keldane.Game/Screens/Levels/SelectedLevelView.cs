/*
 * A tap on a level stores it and, after a short delay, puts this view in the command queue.
 * Execute then receives a turn, which is held until CloseView ends it. ErrorMessage names the
 * first obstacle found; UpdateUi shows the matching containers and OnEnd uses the text to choose
 * where to lead the player. The three start buttons meet in PlayLevel, which sets the mode, goes
 * through payment and loads the level from the success callback.
 */
namespace Keldane.Screens;

/// <summary>The modal through which every level is started. It waits its turn in the queue, and says why when a level cannot be played.</summary>
public sealed class SelectedLevelView : ModalView, IGUICommand
{
    private const string NoTowersMessage = "You need at least one Tower selected!";
    private const string OnEasyMessage = "Cant play this on easy. Go to settings and change to Normal.";
    private const float QueueDelay = 0.15f;

    /// <summary>
    /// True while a normal start is held back by the name form; it is cleared when that form
    /// closes.
    /// </summary>
    private bool isWaitingForName;
    /// <summary>
    /// Starts as None so that CloseView has a turn to end even before the first Execute.
    /// </summary>
    private GUITurn turn = GUITurn.None;

    public required ContainersPartial ContainersPartial { get; init; }

    /// <summary>Null until the first selection.</summary>
    public LevelSchema? SelectedLevel { get; private set; }

    public override string ViewId => ViewIds.MapIdToString(Interface.View.SelectedLevelView);

    // The map labels a level with its number plus one, so its own number names the one before it.
    public override string ErrorMessage => SelectedLevel is not { } level ? ""
        : level.GetLevelState() == LevelSchema.LevelState.Locked ? $"Requires Level {level.LevelNUmber} completed!"
        : Store.Instance.TowerStore.Loadout.Count == 0 ? NoTowersMessage
        : IsEndlessLevelOnEasy(level) ? OnEasyMessage
        : IsTimeLocked(level) ? "Available again tomorrow."
        : "";

    public void Que() => HudManager.GUICommandInvoker.AddCommand(this);

    public void Execute(GUITurn turn)
    {
        this.turn = turn;
        UpdateUi();
        ShowView();
    }

    /// <summary>Leads the player to where the obstacle can be removed.</summary>
    public void OnEnd()
    {
        // The message text serves as the key, so both constants must be returned unchanged by
        // ErrorMessage. Locked and time-locked levels lead nowhere.
        if (ErrorMessage == NoTowersMessage) HudManager.ChangeViewById(Interface.View.TowersView);
        else if (ErrorMessage == OnEasyMessage) HudManager.ChangeViewById(Interface.View.SettingsView);
    }

    protected override void Open(float closeAfter)
    {
        // Execute has already refreshed the contents by now, so a view that is on show needs no
        // second opening.
        if (ViewDisplayed) Log.Info("Selected Level View is already displayed");
        else base.Open(closeAfter);
    }

    public override void CloseView()
    {
        base.CloseView();
        turn.End();
    }

    public void OnClick_GoToGame()
    {
        // Set afresh at each click. An empty name sends the player to the name form, and
        // OnUsernameSubmitted resumes the start.
        isWaitingForName = PlayerInfoHandler.PlayerUsername.Length == 0;
        if (isWaitingForName) HudManager.ChangeViewById(Interface.View.UsernameView);
        else PlayLevel(LevelModeType.Normal);
    }

    public void OnClick_GoToGameHardmode() => PlayLevel(LevelModeType.HardMode);

    public void OnClick_GoToGameEndless() => PlayLevel(LevelModeType.Endless);

    /// <summary>
    /// Inactive children are included, since a panel hidden at creation would otherwise never be
    /// registered.
    /// </summary>
    protected override void OnCreate() =>
        PartialViews.AddRange(Object.GetAllInChildren<PartialView>(includeInactive: true).Select(panel => panel.RegisterPartial(this)));

    protected override void OnEnable()
    {
        base.OnEnable();
        LevelManager.onLevelElementSelected += OnLevelElementSelected;
        TowerInterface.onTowerSelectedChanged += OnTowerSelectedChanged;
        UsernameModalView.onUsernameSubmitted += OnUsernameSubmitted;
        onViewClosed += ForgetStartWhenNameFormCloses;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LevelManager.onLevelElementSelected -= OnLevelElementSelected;
        TowerInterface.onTowerSelectedChanged -= OnTowerSelectedChanged;
        UsernameModalView.onUsernameSubmitted -= OnUsernameSubmitted;
        onViewClosed -= ForgetStartWhenNameFormCloses;
    }

    /// <summary>
    /// Concerns levels whose own waves never end, not the endless mode of other levels.
    /// </summary>
    private static bool IsEndlessLevelOnEasy(LevelSchema level) =>
        level.waveType == WaveType.Endless && ServiceExtensions.Get<ScalingService>().GetDifficultyType() == ScalingService.DifficultyType.Easy;

    /// <summary>
    /// Both conditions are needed: the level must forbid a retry after success, and the challenges
    /// must hold entries for it.
    /// </summary>
    private static bool IsTimeLocked(LevelSchema level) => level.disableRetryButtonOnSuccess && ChallengesProvider.GetEntriesFor(level.DB_ID) is not null;

    private void OnLevelElementSelected(LevelSchema level)
    {
        SelectedLevel = level;
        After(QueueDelay, Que);
    }

    private void UpdateUi()
    {
        if (SelectedLevel is null) return;
        TitleText?.Value = SelectedLevel.Name;
        ContainersPartial.UpdateContainers(HasError);
    }

    private void OnTowerSelectedChanged(bool isSelected, TowerSchema tower)
    {
        // The loadout is part of ErrorMessage: removing the last tower turns a playable level into
        // one with an error, so the containers are chosen again.
        UpdateUi();
        if (SelectedLevel is not null) UpdateBaseStates();
    }

    private void OnUsernameSubmitted(string name)
    {
        if (isWaitingForName) PlayLevel(LevelModeType.Normal);
    }

    /// <summary>
    /// The closing of any other view leaves the flag as it is. Once the name form closes, a name
    /// submitted later starts nothing.
    /// </summary>
    private void ForgetStartWhenNameFormCloses(string viewId) => isWaitingForName &= !Interface.View.UsernameView.HasId(viewId);

    private void PlayLevel(LevelModeType mode)
    {
        // Disabled while the payment is pending, so that a second click cannot start it again;
        // both outcomes restore the button.
        EnabledButton?.ApplyOptions(new ButtonElementOptions { ShowSpinner = true, IsDisabled = true, CustomTitle = " " });
        LevelManager.Instance.SetGameMode(mode);
        // The price is zero energy, yet the level loads only when Pay reports success. The mode is
        // set beforehand because the success callback goes straight on to the level.
        PlayerManager.Pay(RewardObject.Of(CurrencyTypes.Energy, 0), OnEnergyPaySuccess, RestoreStartButton);
    }

    private void OnEnergyPaySuccess()
    {
        RestoreStartButton();
        // Relies on an earlier selection; once set, SelectedLevel is replaced but never cleared.
        NavigationManager.GoToLevel(SelectedLevel!);
    }

    private void RestoreStartButton() => EnabledButton?.ApplyOptions(new ButtonElementOptions { CustomTitle = "Enter" });
}
