namespace Keldane.Enemies;

/// <summary>
/// How far the waves have raised the enemies' health: the multiplier and the flat health that the wave adds before it.
/// The rest of an enemy's health is fixed for the whole level.
/// </summary>
public readonly record struct HealthStep(float Multiplier, float WaveIncrease)
{
    private const int HealthPerWave = 10;

    /// <summary>The step once this wave has started with the wave counter at this number.</summary>
    public HealthStep Started(Wave wave, int counter) => new(Multiplier + wave.healthMultiplierIncrease, counter * HealthPerWave);

    public HealthStep Grown(float increase) => this with { Multiplier = Multiplier + increase };
}
