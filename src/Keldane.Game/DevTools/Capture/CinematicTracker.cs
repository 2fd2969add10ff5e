namespace Keldane.DevTools;

/// <summary>An object for a camera to follow, steered along its own axes with the arrow keys; with shift, up and down.</summary>
public sealed class CinematicTracker : Component
{
    private const float Step = 0.25f;

    protected override void OnFrame()
    {
        var ahead = Axis(Key.Up, Key.Down);
        var move = Input.IsHeld(Key.Shift) ? new Vector3(0, ahead, 0) : new Vector3(ahead, 0, 0);
        Position += Object.Rotation.Rotate(move with { Z = Axis(Key.Left, Key.Right) });
    }

    private static float Axis(Key more, Key less) => (Input.IsHeld(more) ? Step : 0) - (Input.IsHeld(less) ? Step : 0);
}
