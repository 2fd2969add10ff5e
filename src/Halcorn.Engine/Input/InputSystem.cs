/*
 * Turns the host's queued events into the per-frame state that Input reads, and passes pointer,
 * wheel, key and text events on to the router and the focused text field. BeginFrame clears what
 * held for the last frame only, then feeds events to Play in order until one must wait; that one
 * and all behind it stay queued. The main finger's press, moves and release go through
 * MovePointer, so position and hover are up to date before the router is told of a press or
 * release.
 */
using Halcorn.Engine.UI;

namespace Halcorn.Engine;

/// <summary>Plays the host's queued events at the start of each frame.</summary>
internal sealed class InputSystem : EngineSystem
{
    /// <summary>How often a resting pointer looks whether something else has come under it.</summary>
    private const float HoverInterval = 0.1f;

    /// <summary>
    /// Set only while Finger is down and cleared with it. A touch left over after the first lifts
    /// merely moves the pointer until it is pressed anew.
    /// </summary>
    private (long Pointer, Vector2 Position)? secondFinger;
    private bool isPresent;
    private float hoveredAt;

    public event Action<Finger>? FingerUp;

    public static InputSystem Current => Runtime.System<InputSystem>();

    protected internal override int Order => SystemOrder.Input;

    public Queue<InputEvent> Queue { get; } = new();

    public PointerRouter Router { get; } = new();

    public HashSet<Key> PressedKeys { get; } = [];

    public HashSet<Key> HeldKeys { get; } = [];

    public TextField? Focus { get; set; }

    public Vector2 PointerPosition { get; private set; }

    public Finger? Finger { get; private set; }

    public int FingerCount => (Finger is null ? 0 : 1) + (secondFinger is null ? 0 : 1);

    public bool IsTouch { get; private set; }

    public bool WasPressed { get; private set; }

    public bool WasReleased { get; private set; }

    public float Wheel { get; private set; }

    public float Spread { get; private set; } = 1;

    protected internal override void BeginFrame()
    {
        (WasPressed, WasReleased, Wheel, Spread) = (false, false, 0, 1);
        PressedKeys.Clear();
        Finger?.Delta = Vector2.Zero;

        // The event leaves the queue before it is played, so one whose handling throws is logged
        // and not tried again.
        while (Queue.TryPeek(out var next) && !MustWait(next))
            Log.Guard(() => Play(Queue.Dequeue()));

        if (isPresent && Clock.UnscaledTime - hoveredAt >= HoverInterval)
            Hover();
    }

    private static Vector2 ToInterface(Vector2 pixel)
    {
        // The floor of one pixel avoids dividing by zero in an empty window. In a 1920×1080
        // window, pixel (960, 270) gives (0.5, 0.25), and with y flipped, point (960, 810).
        var fraction = pixel / Vector2.Max(Vector2.One, Display.Size);
        return new Vector2(fraction.X, 1 - fraction.Y) * Display.ReferenceSize;
    }

    // Code that looks once a frame must see each click, and see the pointer where it was pressed or let go.
    private bool MustWait(InputEvent next) => WasReleased || (WasPressed && next is InputEvent.PointerMoved);

    private void Play(InputEvent happening)
    {
        switch (happening)
        {
            // An overtaken move matches no case and is dropped. No distance is lost, as the next
            // move is measured from the finger's last played position.
            case InputEvent.PointerMoved moved when !IsOvertaken(moved): Move(moved.Pointer, ToInterface(moved.Pixel)); break;
            case InputEvent.PointerPressed pressed: Press(pressed.Pointer, ToInterface(pressed.Pixel)); break;
            case InputEvent.PointerReleased released: Release(released.Pointer, ToInterface(released.Pixel)); break;
            case InputEvent.PointerLeft when Finger is null: Leave(); break;
            case InputEvent.WheelTurned turned when !Router.TurnWheel(turned.Notches): Wheel += turned.Notches; break;
            case InputEvent.KeyPressed pressed: PressKey(pressed); break;
            case InputEvent.KeyReleased released: HeldKeys.Remove(released.Key); break;
            case InputEvent.TextTyped typed: Focus?.Type(typed.Text); break;
            case InputEvent.FocusLost: LoseFocus(); break;
        }
    }

    // A fast mouse reports many times a frame, and only the last of a run is worth a hit test.
    private bool IsOvertaken(InputEvent.PointerMoved moved) =>
        Queue.TryPeek(out var next) && next is InputEvent.PointerMoved later && later.Pointer == moved.Pointer;

    private void Move(long pointer, Vector2 point)
    {
        // Ratios multiply over the frame: gaps of 100 to 110 to 121 give a Spread of 1.21. A gap
        // of 0, which also stands for no second finger, is left out.
        var gapBefore = PinchGap();
        if (secondFinger?.Pointer == pointer)
            secondFinger = (pointer, point);
        else if (Finger is null || Finger.Pointer == pointer)
            MovePointer(pointer, point);

        if (gapBefore > 0 && PinchGap() > 0)
            Spread *= PinchGap() / gapBefore;
    }

    private float PinchGap() => Finger is not null && secondFinger is { } second ? Vector2.Distance(Finger.Position, second.Position) : 0;

    private void MovePointer(long pointer, Vector2 point)
    {
        (PointerPosition, IsTouch, isPresent) = (point, pointer != InputEvent.Mouse, true);
        Hover();
        if (Finger is not { } finger || finger.Position == point) return;

        // Delta sums all the moves of a frame, while the router gets the whole way from the start
        // and this step alone.
        var delta = point - finger.Position;
        (finger.Position, finger.Delta) = (point, finger.Delta + delta);
        Router.Drag(point - finger.StartPosition, delta);
    }

    private void Press(long pointer, Vector2 point)
    {
        if (Finger is null)
        {
            PutFingerDown(pointer, point);
        }
        else if (Finger.Pointer != pointer)
        {
            // A third touch does not replace the second.
            secondFinger ??= (pointer, point);
            Router.CancelClick();
        }
    }

    private void PutFingerDown(long pointer, Vector2 point)
    {
        // Finger is still null here, so this hovers at the pressed point without dragging, and
        // IsOverInterface below is asked about that point.
        MovePointer(pointer, point);
        if (Focus is not null && !Router.IsOver(Focus.Object))
            Focus = null;
        (Finger, WasPressed) = (new Finger(pointer, point, Router.IsOverInterface), true);
        Router.Press();
    }

    private void Release(long pointer, Vector2 point)
    {
        if (secondFinger?.Pointer == pointer)
            secondFinger = null;
        if (Finger?.Pointer != pointer) return;

        MovePointer(pointer, point);
        LiftFinger();
        if (IsTouch)
            Leave();
    }

    private void LiftFinger()
    {
        if (Finger is not { } finger) return;
        (Finger, secondFinger, WasReleased) = (null, null, true);
        // The finger is already cleared, so handlers that read Input find none down.
        Router.Release();
        FingerUp?.Invoke(finger);
    }

    private void PressKey(InputEvent.KeyPressed pressed)
    {
        HeldKeys.Add(pressed.Key);
        // A focused field takes the key, repeats included, and it stays out of PressedKeys.
        if (Focus is not null)
            Focus.Press(pressed.Key, HeldKeys.Contains(Key.Control));
        else if (!pressed.IsRepeat)
            PressedKeys.Add(pressed.Key);
    }

    private void LoseFocus()
    {
        HeldKeys.Clear();
        // Comes before LiftFinger, which tells the router of a release that the player did not
        // make.
        Router.CancelClick();
        LiftFinger();
        Leave();
    }

    private void Leave()
    {
        // Stops the timed hover in BeginFrame until the pointer next moves or presses.
        isPresent = false;
        Router.Hover(null);
    }

    private void Hover()
    {
        hoveredAt = Clock.UnscaledTime;
        Router.Hover(PointerPosition);
    }
}
