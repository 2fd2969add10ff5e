namespace Keldane.DevTools;

/// <summary>
/// Makes up what a careless player might do next, as the window would report it: each gesture is a list of frames, each frame the
/// input events that arrive in it.
/// </summary>
internal sealed class MonkeyHands(RandomSource random)
{
    private const int SettleFrames = 4;
    private const int LongestDrag = 20;
    private const int MaxNotches = 6;
    private const float ModifierChance = 0.3f;
    private static readonly Vector2 SmallestWindow = new(320, 180);
    private static readonly Vector2 LargestWindow = new(3840, 2160);
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];
    private static readonly Key[] Modifiers = [Key.Shift, Key.Control, Key.Alt];
    private const int MostFingers = 3;
    private static readonly string[] Texts = ["a", "Zz9", "  ", "<color=red>", "{0}", "\u00e9\u4e2d", "DROP TABLE", "\n"];

    /// <summary>Each touch has a number of its own, above the mouse's, as the window gives them.</summary>
    private long lastFinger = InputEvent.Mouse;

    /// <summary>A gesture of a random kind. Presses favour what can be pressed, or the monkey would rarely leave the first screen.</summary>
    public List<InputEvent[]> Next()
    {
        var roll = random.Value;
        return roll switch
        {
            < 0.35f => Click(PressableOrAnywhere()),
            < 0.55f => Click(Anywhere()),
            < 0.67f => Drag(Anywhere(), Anywhere()),
            < 0.75f => Frames([new InputEvent.PointerMoved(Anywhere()), new InputEvent.WheelTurned(random.Range(-MaxNotches, MaxNotches + 1))]),
            < 0.80f => Touch(),
            < 0.90f => PressKey(),
            < 0.93f => Frames([new InputEvent.TextTyped(Texts[random.Range(0, Texts.Length)])]),
            < 0.97f => Frames([random.Value < 0.5f ? new InputEvent.FocusLost() : new InputEvent.PointerLeft()]),
            _ => Resize(),
        };
    }

    /// <summary>A press and release on the point, a frame apart, as a quick click arrives.</summary>
    public static List<InputEvent[]> Click(Vector2 pixel) =>
        Frames([new InputEvent.PointerMoved(pixel), new InputEvent.PointerPressed(pixel)], [new InputEvent.PointerReleased(pixel)]);

    private List<InputEvent[]> Drag(Vector2 from, Vector2 to)
    {
        var steps = random.Range(1, LongestDrag);
        List<InputEvent[]> frames = [[new InputEvent.PointerMoved(from), new InputEvent.PointerPressed(from)]];
        for (var step = 1; step <= steps; step++) frames.Add([new InputEvent.PointerMoved(Vector2.Lerp(from, to, (float)step / steps))]);

        // Now and then the window loses the pointer in the middle of a drag.
        frames.Add([random.Value < 0.1f ? new InputEvent.FocusLost() : new InputEvent.PointerReleased(to)]);
        return Settled(frames);
    }

    /// <summary>One to three fingers on a touch screen, which press together, slide and lift together, as in a pinch.</summary>
    private List<InputEvent[]> Touch()
    {
        var fingers = Enumerable.Range(0, random.Range(1, MostFingers + 1)).Select(_ => (Id: ++lastFinger, From: Anywhere(), To: Anywhere())).ToList();
        var steps = random.Range(1, LongestDrag);
        List<InputEvent[]> frames = [[.. fingers.Select(finger => new InputEvent.PointerPressed(finger.From, finger.Id))]];
        for (var step = 1; step <= steps; step++)
        {
            var along = (float)step / steps;
            frames.Add([.. fingers.Select(finger => new InputEvent.PointerMoved(Vector2.Lerp(finger.From, finger.To, along), finger.Id))]);
        }

        frames.Add([.. fingers.Select(finger => new InputEvent.PointerReleased(finger.To, finger.Id))]);
        return Settled(frames);
    }

    private List<InputEvent[]> PressKey()
    {
        var key = Keys[random.Range(0, Keys.Length)];
        Key[] held = random.Value < ModifierChance ? [Modifiers[random.Range(0, Modifiers.Length)], key] : [key];
        return Frames(
            [.. held.Select(each => new InputEvent.KeyPressed(each))],
            [.. held.Select(each => new InputEvent.KeyReleased(each))]);
    }

    /// <summary>The host measures the window before a frame, so a new size takes effect with the frame after it.</summary>
    private List<InputEvent[]> Resize()
    {
        Display.Size = new Vector2(
            random.Range((int)SmallestWindow.X, (int)LargestWindow.X + 1),
            random.Range((int)SmallestWindow.Y, (int)LargestWindow.Y + 1));
        return Frames([]);
    }

    private Vector2 Anywhere() => new(random.Range(0f, Display.Size.X - 1), random.Range(0f, Display.Size.Y - 1));

    private Vector2 PressableOrAnywhere()
    {
        var pressable = Reach.Pressable();
        return pressable.Count == 0 ? Anywhere() : Reach.PixelOf(pressable[random.Range(0, pressable.Count)]);
    }

    private static List<InputEvent[]> Frames(params InputEvent[][] frames) => Settled([.. frames]);

    private static List<InputEvent[]> Settled(List<InputEvent[]> frames)
    {
        for (var frame = 0; frame < SettleFrames; frame++) frames.Add([]);
        return frames;
    }
}
