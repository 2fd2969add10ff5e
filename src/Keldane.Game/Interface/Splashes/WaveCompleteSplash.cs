namespace Keldane.Interface;

/// <summary>Announces a cleared wave and counts up the crystals that it pays.</summary>
public sealed class WaveCompleteSplash : SplashView
{
    private const float CountDelay = 1.2f;
    private const float CountSeconds = 1.5f;
    private const float ShownSeconds = 2.5f;

    public static WaveCompleteSplash? Instance => ViewProvider.Get<WaveCompleteSplash>();

    public required Text RewardAmountText { get; init; }
    public required Text TitleText { get; init; }

    /// <summary>Where the crystals set off for their counter.</summary>
    public required SceneObject crystalIcon { get; init; }

    public int CrystalsAwarded { get; private set; }

    public override bool CanBeOpened() => true;

    protected override void OnEnable()
    {
        base.OnEnable();
        ServiceExtensions.Get<WavesService>().onWaveCleared += OnWaveCleared;
        TimeManager.onGameTimeSpeedChanged += GiveWayWhenTheGameStops;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ServiceExtensions.Get<WavesService>().onWaveCleared -= OnWaveCleared;
        TimeManager.onGameTimeSpeedChanged -= GiveWayWhenTheGameStops;
    }

    /// <summary>
    /// What stops the game (the pause, the perk offer) stops this count and the close that follows it, which would stand frozen on the
    /// screen until the game went on. The wallet pays the wave whether or not it is shown.
    /// </summary>
    private static bool IsGameStopped => TimeManager.InstanceOrNull is { GameTimeSpeedType: GameTimeType.Paused };

    private void GiveWayWhenTheGameStops(GameTimeType speed)
    {
        if (speed == GameTimeType.Paused && ViewDisplayed) CloseView();
    }

    private void OnWaveCleared(int stars)
    {
        CrystalsAwarded = CurrencyHandler.WaveReward(stars);
        var wave = WaveProvider.GetWaveCounter() - 1;
        TitleText.Value =
            LevelProvider.IsEndless() ? $"Wave {wave}" : $"Wave {wave} / {LevelProvider.GetCurrentSettings().WavesCount} Completed";
        if (IsGameStopped) return;

        RewardAmountText.Value = "0";
        Tween.Count(0, CrystalsAwarded, CountSeconds, amount => RewardAmountText.Value = $"{amount}")
            .Eased(Ease.OutCubic).Delayed(CountDelay).BoundTo(Object);
        ShowView(ShownSeconds);
    }
}
