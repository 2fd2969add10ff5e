/*
 * Keeps two stored counters that PerksHandler compares with its thresholds to tell when a blessing
 * or devil deal is due. Cleared waves raise both while subscribed, and the outcome of an offer
 * sets the counter concerned.
 */
namespace Keldane.Towers;

/// <summary>Counts, across levels and sessions, the waves since the last blessing and the last devil deal.</summary>
public sealed class PerkProgressionHandler : IObserver
{
    private const int ConsolationWaves = 4;
    private const int WavesAfterDiscard = 3;

    private readonly StorableInt WavesSinceLastBlessing = new("WAVES_SINCE_BLESSING_KEY");
    private readonly StorableInt WavesSinceLastDevilDeal = new("WAVES_SINCE_DEVIL_DEAL_KEY");

    public int WavesSinceBlessing => WavesSinceLastBlessing.Get();
    public int WavesSinceDevilDeal => WavesSinceLastDevilDeal.Get();

    public void Subscribe()
    {
        ServiceExtensions.Get<WavesService>().onWaveCleared += OnWaveCleared;
        GameManager.onLevelFailed += OnLevelFailed;
    }

    public void UnSubscribe()
    {
        ServiceExtensions.Get<WavesService>().onWaveCleared -= OnWaveCleared;
        GameManager.onLevelFailed -= OnLevelFailed;
    }

    public void OnWaveCleared(int stars)
    {
        WavesSinceLastBlessing.Mod(1);
        WavesSinceLastDevilDeal.Mod(1);
    }

    /// <summary>
    /// Only the blessing comes closer: a count of 2 becomes 6.
    /// </summary>
    public void OnLevelFailed() => WavesSinceLastBlessing.Mod(ConsolationWaves);

    public void OnBlessingConsumed() => WavesSinceLastBlessing.Set(0);

    public void OnDevilDealConsumed() => WavesSinceLastDevilDeal.Set(0);

    /// <summary>
    /// Passing an offer over costs less than taking it: from 3, a blessing that needs 8 waves is
    /// due after 5 more, not 8.
    /// </summary>
    public void OnBlessingDiscarded() => WavesSinceLastBlessing.Set(WavesAfterDiscard);

    public void OnDevilDealDiscarded() => WavesSinceLastDevilDeal.Set(WavesAfterDiscard);
}
