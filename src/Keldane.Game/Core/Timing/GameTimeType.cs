/*
 * Pairs each game speed with its time scale. The enum is not ordered by speed, so compare scales,
 * not members: Half has the highest number but a scale of 0.5.
 */
namespace Keldane;

public enum GameTimeType { Paused, UltraSlow, Slow, Normal, Fast, Double, Quadrouple, Triple, Half }

public static class TimeExtensions
{
    /// <summary>The time scale of a speed.</summary>
    public static float GetTimeValue(this GameTimeType speed) => speed switch
    {
        GameTimeType.Paused => 0,
        GameTimeType.UltraSlow => 0.1f,
        GameTimeType.Slow => 0.25f,
        GameTimeType.Half => 0.5f,
        GameTimeType.Fast => 1.5f,
        GameTimeType.Double => 2,
        GameTimeType.Triple => 3,
        GameTimeType.Quadrouple => 4,
        _ => 1,
    };
}
