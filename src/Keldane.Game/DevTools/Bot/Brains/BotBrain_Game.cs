namespace Keldane.DevTools;

/// <summary>Enters a level, leaves the building and casting to its two hands, picks perks and answers the result screens.</summary>
public sealed class BotBrain_Game(BotPlayer botPlayer) : BotBrain(botPlayer)
{
    private const int ExtraLives = 999;
    private const int CrystalsPerLoss = 45;
    private const float EnterDelay = 3;
    private const float HideInterfaceDelay = 2;
    private const float PerkReadingSeconds = 1;
    private const float FailedScreenDelay = 1.5f;

    private readonly BotBuilder builder = new();

    public override void Activate()
    {
        if (!PlayerProgressHandler.HasCompletedTutorial)
        {
            GameManager.Instance.LevelSuccess();
            return;
        }

        var settings = SettingsManager.BotSettings;
        if (settings.InifiniteLives) StatsManager.Life.Value += ExtraLives;
        if (settings.BonusGold > 0) StatsManager.Crystals.Value += settings.BonusGold;
        if (settings.WithCinematics)
        {
            SceneLoadingManager.Instance.AddOrRemove(CinematicController.SceneName, _ => StartFilming());
            return;
        }
        TimeManager.Instance.SetGameSpeed(GameTimeType.Quadrouple);
        Press(ElementButtonID.InGame_Enter_Level, EnterDelay);
    }

    public override void Subscribe()
    {
        base.Subscribe();
        builder.Subscribe();
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        builder.UnSubscribe();
        GameManager.onGameStateChanged -= OnGameStateChanged;
    }

    protected override void OnViewClosed(string viewId)
    {
        if (!View.LevelStart.HasId(viewId)) return;
        CoroutineManager.Instance.StartRoutine(builder.Play());
        CoroutineManager.Instance.StartRoutine(BotCaster.Play());
    }

    protected override void OnViewOpened(BaseView view)
    {
        switch (view)
        {
            case FailedView failed:
                AnswerDefeat(failed);
                break;
            case LevelSuccessView:
                Press(ElementButtonID.InGame_Level_Complete_Next, 3.5f);
                break;
            case TowerProgressView:
                Press(ElementButtonID.InGame_Level_Complete_Home, 5);
                break;
            case PerkSelectionSplash offer:
                CoroutineManager.Instance.StartRoutine(ClaimAPerk(offer));
                break;
        }
    }

    private static void StartFilming()
    {
        Press(ElementButtonID.InGame_Enter_Level, EnterDelay);
        CinematicController.Instance.RunFirst();
        ViewProvider.Get<CinematicView>()?.ToggleUI();
        Core.Promise(HideInterfaceDelay, () => ViewProvider.SetInterfaceShown(false));
    }

    /// <summary>
    /// The offer stops the game, so the bot reads it in unscaled time; without a window every frame is as long as the last, and
    /// a run repeats itself. The options are looked at once they are filled, which is after the offer has been announced.
    /// </summary>
    private static IEnumerator<Wait> ClaimAPerk(PerkSelectionSplash offer)
    {
        yield return Wait.UnscaledSeconds(PerkReadingSeconds);
        // With one kind of perk left and a blessing or a devil deal due, the bot takes the special; when the special is all
        // there is, nothing else could be taken and the game would stand still.
        var options = offer.PerkRewardElements.FindAll(option => option.Object.IsActive);
        List<PerkRewardOptionElement> specials = [offer.BlessingOptionElement, offer.DevilDealOptionElement];
        if (options.Count <= 1 && specials.Exists(option => option.Object.IsActive)) options = specials;
        options.FindAll(option => option.Object.IsActive).GetRandom()?.BotClick();
        yield return Wait.UnscaledSeconds(PerkReadingSeconds);
        ElementButtonID.InGame_Claim_Perk_Button.ClickInteractable();
    }

    private static void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.GameEnded) ViewProvider.SetInterfaceShown(true);
    }

    private void AnswerDefeat(FailedView screen)
    {
        new BotFailedLevelApiCommand(BotPlayer).Execute();
        if (BotPlayer.MemoryProvider.HasLostTooOften || LevelProvider.LevelSchema.isOptional)
        {
            NavigationManager.GoToMenu();
            return;
        }

        // A one-try level or an endless run cannot be tried again: the bot leaves it the way its screen offers.
        if (screen is not LevelFailedView || !LevelFailedView.OffersRestart)
        {
            Press(ElementButtonID.InGame_Level_Failed_Home, FailedScreenDelay);
            return;
        }

        StatsManager.BonusCrystals.Set(CrystalsPerLoss * BotPlayer.MemoryProvider.GameLosses.Get());
        Press(ElementButtonID.InGame_Level_Failed_Restart, FailedScreenDelay);
    }
}
