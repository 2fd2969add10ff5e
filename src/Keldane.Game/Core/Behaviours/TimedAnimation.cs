namespace Keldane;

/// <summary>Sways a piece of scenery now and then, each piece at moments of its own, so that a field of plants never moves as one.</summary>
public sealed class TimedAnimation : Component
{
    private Routine? idling;

    public AnimatedNatureObject? NatureObject { get; private set; }

    public float timeBetweenAnimations { get; init; }
    public float randomTimeAddedMin { get; init; }
    public float randomTimeAddedMax { get; init; }

    public float GetTimeUntilNextAnim() => timeBetweenAnimations + Rng.Cosmetic.Range(randomTimeAddedMin, randomTimeAddedMax);

    protected override void OnCreate() => NatureObject = Get<AnimatedNatureObject>();

    protected override void OnEnable()
    {
        if (NatureObject is not null) idling = StartRoutine(Idle());
    }

    protected override void OnDisable() => idling?.Stop();

    private IEnumerator<Wait> Idle()
    {
        while (true)
        {
            yield return Wait.Seconds(GetTimeUntilNextAnim());
            NatureObject?.Animate();
        }
    }
}
