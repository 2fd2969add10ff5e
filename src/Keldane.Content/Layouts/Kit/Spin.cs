using Halcorn.Engine;

namespace Keldane.Content;

/// <summary>Turns a part of the interface clockwise for ever, also while the game is paused.</summary>
public sealed class Spin : Component
{
    public float DegreesPerSecond { get; init; } = 360;

    protected override void OnFrame() => Object.Turned(0, 0, -Clock.UnscaledTime * DegreesPerSecond % 360);
}
