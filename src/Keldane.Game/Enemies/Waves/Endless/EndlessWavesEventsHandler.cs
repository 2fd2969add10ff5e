/*
 * Rolls for a chest monster at each cleared wave, whatever its stars; the base class promises it,
 * sends it seconds later, and drops it if the wave restarts meanwhile.
 */
namespace Keldane.Enemies;

/// <summary>One counted wave in four brings a chest monster.</summary>
public sealed class EndlessWavesEventsHandler(WavesService service) : EventsAdapter(service)
{
    private const float Chance = 25;

    public override void Subscribe()
    {
        base.Subscribe();
        WavesService.onWaveCleared += OnWaveCleared;
    }

    public override void UnSubscribe()
    {
        base.UnSubscribe();
        WavesService.onWaveCleared -= OnWaveCleared;
    }

    private void OnWaveCleared(int starsAchieved) => RollForChestMonster(Chance);
}
