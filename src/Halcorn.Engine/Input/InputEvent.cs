namespace Halcorn.Engine;

/// <summary>
/// Something the player did, as the host reports it to <see cref="Input.Enqueue"/>. Points are window pixels from the top left
/// corner. Pointer 0 is the mouse with its left button; each touch has a number of its own above that.
/// </summary>
public abstract record InputEvent
{
    public const long Mouse = 0;

    public sealed record PointerMoved(Vector2 Pixel, long Pointer = Mouse) : InputEvent;

    public sealed record PointerPressed(Vector2 Pixel, long Pointer = Mouse) : InputEvent;

    public sealed record PointerReleased(Vector2 Pixel, long Pointer = Mouse) : InputEvent;

    /// <summary>The mouse left the window.</summary>
    public sealed record PointerLeft : InputEvent;

    /// <summary>Notches are positive away from the player.</summary>
    public sealed record WheelTurned(float Notches) : InputEvent;

    public sealed record KeyPressed(Key Key, bool IsRepeat = false) : InputEvent;

    public sealed record KeyReleased(Key Key) : InputEvent;

    public sealed record TextTyped(string Text) : InputEvent;

    public sealed record FocusLost : InputEvent;
}
