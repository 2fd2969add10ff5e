namespace Keldane.DevTools;

/// <summary>Writes the frame rate, once a second, into the text beside it.</summary>
public sealed class FpsCounter : Component
{
    protected override void OnEnable() => StartRoutine(Report());

    private IEnumerator<Wait> Report()
    {
        while (true)
        {
            Require<Text>().Value = $"{(Clock.UnscaledDeltaTime > 0 ? (int)(1 / Clock.UnscaledDeltaTime) : 0)} fps";
            yield return Wait.Seconds(1);
        }
    }
}
