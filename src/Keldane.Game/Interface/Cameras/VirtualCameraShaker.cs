namespace Keldane.Interface;

public sealed class VirtualCameraShaker(VirtualCamera virtualCamera)
{
    public const float ShakeDuration = 0.25f;
    public const float ShakeAmount = 4;

    /// <summary>Seconds of game time left. Overlapping shakes share it, and so run it down faster.</summary>
    public float ShakeTimer { get; private set; }

    public void Shake(float duration, float intensity)
    {
        (ShakeTimer, virtualCamera.ShakeAmplitude) = (duration, intensity);
        Routine.Start(RunDown());
    }

    private IEnumerator<Wait> RunDown()
    {
        while (ShakeTimer > 0)
        {
            ShakeTimer -= Clock.DeltaTime;
            yield return Wait.Frame;
        }

        virtualCamera.ShakeAmplitude = 0;
    }
}
