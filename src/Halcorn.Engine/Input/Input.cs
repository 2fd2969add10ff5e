namespace Halcorn.Engine;

/// <summary>The shape that the host should give the mouse pointer.</summary>
public enum Cursor { Arrow, Hand, Beam }

/// <summary>
/// What the player is doing. Points are interface units from the bottom left corner. Whatever is said of "this frame" holds for all
/// the ticks of a drawn frame, so read it in <see cref="Component.OnFrame"/>.
/// </summary>
public static class Input
{
    private const float ZoomPerNotch = 1.1f;

    /// <summary>Raised also when the window loses the focus under a held finger.</summary>
    public static event Action<Finger> FingerUp { add => State.FingerUp += value; remove => State.FingerUp -= value; }

    /// <summary>Where the mouse is, or where the finger is or last was.</summary>
    public static Vector2 PointerPosition => State.PointerPosition;

    public static bool IsPointerOverInterface => State.Router.IsOverInterface;

    /// <summary>Whether the pointer was last worked by touch.</summary>
    public static bool IsTouch => State.IsTouch;

    /// <summary>The finger while it is down. A hovering mouse is none.</summary>
    public static Finger? Finger => State.Finger;

    /// <summary>0, 1, or 2 during a pinch.</summary>
    public static int FingerCount => State.FingerCount;

    public static bool WasPointerPressed => State.WasPressed;

    public static bool WasPointerReleased => State.WasReleased;

    /// <summary>This frame's notches that no list took, positive away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>By what factor two fingers spread in this frame, with the wheel standing in for them. It is 1 at rest.</summary>
    public static float Pinch => State.Spread * MathF.Pow(ZoomPerNotch, Wheel);

    /// <summary>Whether a text field has the keyboard.</summary>
    public static bool IsTyping => State.Focus is not null;

    public static Cursor Cursor => State.Router.Cursor;

    private static InputSystem State => InputSystem.Current;

    /// <summary>Whether the key went down in this frame.</summary>
    public static bool WasPressed(Key key) => State.PressedKeys.Contains(key);

    public static bool IsHeld(Key key) => !IsTyping && State.HeldKeys.Contains(key);

    /// <summary>Queues an event for the start of the next frame.</summary>
    public static void Enqueue(InputEvent happening) => State.Queue.Enqueue(happening);
}
