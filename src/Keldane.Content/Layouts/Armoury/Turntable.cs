/*
 * Computes the angle from the time since the matching view opened, so nothing adds up from frame
 * to frame. It listens for opened views only while enabled.
 */
namespace Keldane.Content;

/// <summary>Turns its object slowly, starting nearly face on whenever a view opens.</summary>
internal sealed class Turntable(View view) : Component
{
    private const float FirstAngle = -35;
    private const float DegreesPerSecond = 22;

    private float openedAt;

    protected override void OnEnable() => BaseView.onViewOpened += OnViewOpened;

    protected override void OnDisable() => BaseView.onViewOpened -= OnViewOpened;

    /// <summary>
    /// The remainder applies before FirstAngle is added: after 2 seconds the angle is -35 + 44 = 9
    /// degrees, and a full turn takes about 16.4 seconds.
    /// </summary>
    protected override void OnFrame() => Object.Turned(0, FirstAngle + (Clock.UnscaledTime - openedAt) * DegreesPerSecond % 360, 0);

    private void OnViewOpened(BaseView opened)
    {
        if (view.HasId(opened.ViewId)) openedAt = Clock.UnscaledTime;
    }
}
