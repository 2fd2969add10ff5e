/*
 * Rolls for a chest monster whenever a wave starts after the tutorial, with a chance of 35 if the
 * last cleared wave earned three stars and 11 otherwise.
 */
namespace Keldane.Enemies;

/// <summary>Now and then a wave brings a chest monster, more often after a wave with all three stars.</summary>
public sealed class StandardWavesEventsHandler(WavesService service) : EventsAdapter(service)
{
    private const int PerfectStars = 3;
    private const float UsualChance = 11;
    private const float ChanceAfterPerfectWave = 35;

    private bool LastRoundWasPerfect { get; set; }

    public override void Subscribe()
    {
        base.Subscribe();
        WavesService.onWaveIncreased += OnWaveIncreased;
        WavesService.onWaveCleared += OnWaveCleared;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        WavesService.onWaveIncreased -= OnWaveIncreased;
        WavesService.onWaveCleared -= OnWaveCleared;
    }

    private void OnWaveIncreased(Wave wave)
    {
        if (PlayerProgressHandler.HasCompletedTutorial) RollForChestMonster(LastRoundWasPerfect ? ChanceAfterPerfectWave : UsualChance);
    }

    /// <summary>
    /// Stays until the next clear, so a wave sent again after a loss is rolled with the same
    /// chance. Before the first clear it is false.
    /// </summary>
    private void OnWaveCleared(int starsAwarded) => LastRoundWasPerfect = starsAwarded == PerfectStars;
}
