/*
 * Completes after half a second of real time, with no other condition.
 */
namespace Keldane;

public sealed class LandingLoadingOperation : PollingOperation
{
    private const float Delay = 0.5f;

    protected override IEnumerator<Wait> Run()
    {
        yield return Wait.RealSeconds(Delay);
        Complete();
    }
}
