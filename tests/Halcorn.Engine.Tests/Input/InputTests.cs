/*
 * Drives the input system with simulated pointer and key events and checks what buttons, pointer
 * listeners, colliders and the Input properties make of them. Handlers append a word to the shared
 * Heard list, so one comparison covers both which events came and in which order. Tests with two
 * phases clear the list in between, while hover and pointer position carry over from the first
 * phase to the second.
 */
using Halcorn.Engine.UI;
using static Halcorn.Engine.InputEvent;

namespace Halcorn.Engine.Tests;

public sealed class InputTests : InterfaceTest
{
    /// <summary>
    /// The centre of a 1920 by 1080 interface, where unpinned children of the screen are expected
    /// to lie.
    /// </summary>
    private static readonly Vector2 Middle = new(960, 540);

    [Fact]
    public void ClicksWithinOneFrameAllCountAndAreSeenWhereTheyHappened()
    {
        Display.Size = new Vector2(960, 540);
        // The z scale of 0 flattens the button's transform, and clicks must still hit it.
        AddButton(Screen, "Button").Pin(Align.TopLeft, 200, 100).Scaled(1, 1, 0);
        var pixel = new Vector2(50, 25);
        InputEvent[] click = [new PointerPressed(pixel), new PointerReleased(pixel)];
        Host.Send([.. click, .. click, new PointerMoved(new Vector2(900))]);
        // The display is half size and its y runs down, so pixel (50, 25) becomes (100, 1080 -
        // 50). The move sent last must not show yet, or the clicks would be seen away from the
        // button.
        Assert.Equal((true, new Vector2(100, 1030)), (Input.WasPointerPressed, Input.PointerPosition));
        Host.Step(2);
        Assert.Equal(["Button", "Button"], Heard);
        Assert.False(Input.WasPointerPressed);
    }

    [Fact]
    public void ACardHearsTheHeldPointerLeaveAndItsIconTakesOnlyWhatItListensFor()
    {
        var card = Listen(Screen.AddChild("Card").Sized(200, 200));
        var icon = card.AddChild("Icon").Sized(50, 50).Painted(null);
        Host.Drag(icon, Middle + new Vector2(0, 300));
        // The drag ends 300 above the middle, outside the card's half height of 100, so the card
        // that took the press hears its release but no click.
        Assert.Equal(["enter", "down", "exit", "up"], Heard);

        Heard.Clear();
        icon.Add(new PointerEvents()).Down += () => Heard.Add("icon");
        Host.Click(icon);
        Screen.AddChild("Cover").Painted(null);
        Host.Run(0.2f);
        // The icon's Down listener takes the press, and the card hears neither down nor up, yet it
        // still gets the click. The exit comes from the cover sliding under a pointer that has not
        // moved.
        Assert.Equal(["enter", "icon", "click", "exit"], Heard);
    }

    [Fact]
    public void AColliderHearsPressesThroughTriggersButNotThroughTheInterface()
    {
        Scenes.Spawn("Camera").Add(new Camera());
        // Lies between the camera and the chest, so a press that stopped at triggers would not
        // reach the chest.
        Scenes.Spawn("Range").At(0, 0, 5).Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var chest = Listen(Scenes.Spawn("Chest").At(0, 0, 10).With(new SphereCollider { Radius = 1 }));
        Host.Press(chest);
        Assert.False(Input.Finger!.StartedOverInterface);
        Host.Release();
        Assert.Equal(["enter", "down", "up", "click"], Heard);

        Heard.Clear();
        Screen.AddChild("Cover").Painted(null);
        Host.Press(Middle);
        Assert.True(Input.Finger!.StartedOverInterface);
        Assert.Equal(["exit"], Heard);
    }

    [Fact]
    public void TheHeldButtonIsAFingerUntilTheFocusGoes()
    {
        // Input has to work while game time stands still.
        Clock.TimeScale = 0;
        AddButton(Screen, "Button");
        Input.FingerUp += _ => Heard.Add("up");
        Host.MoveTo(Middle);
        Assert.Null(Input.Finger);

        Host.Press(Middle);
        Host.Send(new PointerMoved(Middle + new Vector2(10, 0)), new PointerMoved(Middle + new Vector2(30, 0)), new KeyPressed(Key.W));
        // Both moves of the frame add up, 10 and then 20; the last one alone would give 20.
        Assert.Equal(30, Input.Finger!.Delta.X);
        Host.Step(29);
        Assert.True(Input.IsHeld(Key.W) && !Input.WasPressed(Key.W));

        Host.Send(new FocusLost());
        // Losing the focus lifts the finger over the button without clicking it, or "Button" would
        // be in the list too.
        Assert.Equal(["up"], Heard);
        Assert.False(Input.FingerCount > 0 || Input.IsHeld(Key.W));
    }

    [Fact]
    public void ASecondFingerPinchesAndClicksNothing()
    {
        AddButton(Screen, "Button");
        Host.Send(new PointerPressed(Middle, 1), new PointerPressed(Middle + new Vector2(100, 0), 2));
        Host.Send(new PointerMoved(Middle + new Vector2(150, 0), 2));
        Assert.Equal((2, Middle), (Input.FingerCount, Input.PointerPosition));
        // The fingers were 100 apart and are now 150 apart. With no pinch the value is 1, not 0.
        Assert.Equal(1.5f, Input.Pinch, 0.001f);

        Host.Send(new PointerReleased(Middle, 2), new PointerReleased(Middle, 1));
        Assert.Equal((0, 1), (Input.FingerCount, Input.Pinch));
        Assert.Empty(Heard);
    }

    private SceneObject Listen(SceneObject target)
    {
        var events = target.Add(new PointerEvents());
        events.Entered += () => Heard.Add("enter");
        events.Down += () => Heard.Add("down");
        events.Up += () => Heard.Add("up");
        events.Clicked += () => Heard.Add("click");
        events.Exited += () => Heard.Add("exit");
        return target;
    }
}
