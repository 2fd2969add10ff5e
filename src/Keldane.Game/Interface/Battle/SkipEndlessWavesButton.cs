namespace Keldane.Interface;

/// <summary>Lets an endless level begin ten waves short of the player's best, with crystals for the waves left out.</summary>
public sealed class SkipEndlessWavesButton : ElementButton
{
    private const int WavesBeforeBest = 10;
    private const int CrystalsPerWave = 50;
    private const float HideDelay = 0.5f;

    private static int WavesToSkip => new ChallengeMetaHandler(LevelProvider.LevelSchema).EndlessMapHighscore - WavesBeforeBest;

    protected override void OnCreate()
    {
        base.OnCreate();
        GameManager.onGameStateChanged += OnGameStateChanged;
    }

    protected override void OnDestroy()
    {
        GameManager.onGameStateChanged -= OnGameStateChanged;
        base.OnDestroy();
    }

    // Past the first wave the jump could as well go backwards, and would still be paid for.
    protected override void OnFrame()
    {
        if (GameManager.Instance.HasWavesBegun) Object.SetActive(false);
    }

    public override void OnExecuteEvent()
    {
        base.OnExecuteEvent();
        IsDisabled = true;
        StatsManager.Crystals.Value += WavesToSkip * CrystalsPerWave;
        WaveProvider.SetWaveCounter(WavesToSkip);
        Core.Promise(HideDelay, () => Object.SetActive(false));
    }

    private void OnGameStateChanged(GameManager.InGameState state)
    {
        if (state == GameManager.InGameState.ReadyToPlay) Object.SetActive(LevelProvider.IsEndless() && WavesToSkip >= 1);
    }
}
