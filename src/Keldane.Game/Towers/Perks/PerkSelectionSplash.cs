namespace Keldane.Towers;

/// <summary>
/// Offers perks after certain waves. A blessing or a devil deal that is due takes the place of the last one. The game stands
/// still while the offer is open, and goes on at the player's speed once it closes. It waits its turn among the modals, and for the
/// player to let go of whatever is held.
/// </summary>
public sealed class PerkSelectionSplash : QueuedSplash
{
    private const int EndlessEveryNthWave = 6;

    private PerksConfig? PerkConfig;

    /// <summary>What the player was playing at when the offer stopped the game; none while it runs.</summary>
    private GameTimeType? speedToGiveBack;

    /// <summary>An ordinary perk, a blessing, a devil deal.</summary>
    public enum PerkType { Normal, WithAd, WithCost }

    public required Text PerkTitle { get; init; }
    public required Text PerkDescription { get; init; }
    public required ElementButton ClaimButton { get; init; }

    /// <summary>The ordinary options, in screen order.</summary>
    public required List<PerkRewardOptionElement> PerkRewardElements { get; init; }

    public required PerkRewardOptionElement BlessingOptionElement { get; init; }
    public required PerkRewardOptionElement DevilDealOptionElement { get; init; }

    public LevelModifierSchema? LevelModifierSchemaToReward { get; private set; }
    public PerkType SelectedPerkType { get; private set; }

    public override string ViewId => "PerkSelectionView";

    private static PerksHandler Perks => LevelManager.Instance.PerksHandler;

    /// <summary>An offer held back until a drag was let go may find the level lost meanwhile, when a perk has nothing to act on.</summary>
    public override bool CanBeOpened() => base.CanBeOpened() && GameManager.InstanceOrNull is not { HasGameEnded: true };

    public int GetPerksEveryNthWave() =>
        LevelLoadingHandler.LevelMode == LevelModeType.Endless ? EndlessEveryNthWave : PerkConfig?.nthWave ?? 0;

    protected override void Open(float closeAfter)
    {
        base.Open(closeAfter);
        ClaimButton.IsDisabled = true;
        LevelModifierSchemaToReward = null;
        Describe(null);
        FillOptions();
        // A listener to the opening may have closed the offer already.
        if (ViewDisplayed) StopTheGame();
    }

    public override void CloseView()
    {
        base.CloseView();
        Describe(null);
        GiveBackTheSpeed();
        EndTurn();
    }

    public void OnPerkSelected(LevelModifierSchema perk, PerkType type)
    {
        ClaimButton.IsDisabled = false;
        (LevelModifierSchemaToReward, SelectedPerkType) = (perk, type);
        Describe(perk);
    }

    public void OnClaimContents(ElementButton button)
    {
        if (LevelModifierSchemaToReward is not { } perk) return;
        ClaimButton.IsDisabled = true;
        DiscardIfPassedOver(BlessingOptionElement, PerkType.WithAd);
        DiscardIfPassedOver(DevilDealOptionElement, PerkType.WithCost);
        GainPerk(perk);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClaimButton.OnClickEvent = OnClaimContents;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameScaler.onGameScaled += OnGameScaled;
        ServiceExtensions.Get<WavesService>().onWaveCleared += OnWaveCleared;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameScaler.onGameScaled -= OnGameScaled;
        ServiceExtensions.Get<WavesService>().onWaveCleared -= OnWaveCleared;
    }

    private void OnGameScaled(ScaledMapSettings settings) => PerkConfig = settings.PerksConfig;

    private void OnWaveCleared(int stars)
    {
        if (!PlayerProgressHandler.HasCompletedTutorial || PerkConfig is not { nthWave: not 0 } || !Perks.HasPerks) return;
        if ((WaveProvider.GetWaveCounter() - 1) % GetPerksEveryNthWave() == 0) Que();
    }

    private void FillOptions()
    {
        var perks = Perks.GetsPerks();
        var blessing = Perks.CheckForBlessing();
        var devilDeal = blessing is null ? Perks.CheckForDevilDeal() : null;
        // A special offer takes the place of the last one that the draw had, whether that place holds a perk or stands empty.
        var places = Math.Min(PerkRewardElements.Count, perks.Count);
        var shown = (blessing ?? devilDeal) is null ? places : places - 1;
        for (var i = 0; i < PerkRewardElements.Count; i++) Offer(PerkRewardElements[i], i < shown ? perks[i] : null, PerkType.Normal);
        Offer(BlessingOptionElement, blessing, PerkType.WithAd);
        Offer(DevilDealOptionElement, devilDeal, PerkType.WithCost);
        BlessingOptionElement.ToggleMetaIcon(false);
    }

    private void Offer(PerkRewardOptionElement option, LevelModifierSchema? perk, PerkType type)
    {
        // Off first, which makes it forget having been picked in the last offer.
        option.Object.SetActive(false);
        if (perk is null) return;
        option.Object.SetActive(true);
        option.SelectCallback = picked => OnPerkSelected(picked, type);
        option.LoadElementContent(perk, new ElementOptions { PunchIconParent = true });
    }

    private void DiscardIfPassedOver(PerkRewardOptionElement option, PerkType type)
    {
        if (SelectedPerkType != type && option.Object.IsActiveSelf) Perks.HandlePerkTypeDiscarded(type);
    }

    private void GainPerk(LevelModifierSchema perk)
    {
        LevelModifierSchemaToReward = null;
        ServiceExtensions.Get<ModifiersService>().AppendAllInSchema(perk);
        Perks.PerkSelected(perk, SelectedPerkType);
        CloseView();
    }

    // The offer's own animations are in unscaled time, so it comes in and answers whole while the game stands still.
    private void StopTheGame()
    {
        var time = TimeManager.Instance;
        var chosen = time.ChosenSpeed;
        time.SetGameSpeed(GameTimeType.Paused);
        if (time.GameTimeSpeedType == GameTimeType.Paused) speedToGiveBack ??= chosen;
    }

    private void GiveBackTheSpeed()
    {
        if (speedToGiveBack is not { } speed) return;
        speedToGiveBack = null;
        TimeManager.Instance.SetGameSpeed(speed);
    }

    private void Describe(LevelModifierSchema? perk) =>
        (PerkTitle.Value, PerkDescription.Value) = (perk?.Name ?? "", perk?.DescWithValue() ?? "");
}
