namespace Keldane;

/// <summary>Says how long a piece of scenery rests between its idle animations.</summary>
public sealed class TimedAnimation : Component
{
    public float timeBetweenAnimations { get; init; }
    public float randomTimeAddedMin { get; init; }
    public float randomTimeAddedMax { get; init; }

    public float GetTimeUntilNextAnim() => timeBetweenAnimations + Rng.Cosmetic.Range(randomTimeAddedMin, randomTimeAddedMax);

    protected override void OnDisable() => Object.StopRoutines();
}
