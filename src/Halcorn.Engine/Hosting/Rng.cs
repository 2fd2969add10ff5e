namespace Halcorn.Engine;

/// <summary>Chance. Both sources follow from the run's seed.</summary>
public static class Rng
{
    /// <summary>For everything that can change the outcome of play.</summary>
    public static RandomSource Rules => Runtime.Current.RulesRandom;

    /// <summary>For looks and sounds, so that showing more or less of them never changes play.</summary>
    public static RandomSource Cosmetic => Runtime.Current.CosmeticRandom;
}

public sealed class RandomSource(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random random = new(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>The top is excluded; an empty range gives its bottom.</summary>
    public int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    /// <summary>The top is included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;
}
