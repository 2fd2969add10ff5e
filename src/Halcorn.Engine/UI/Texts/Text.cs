namespace Halcorn.Engine.UI;

/// <summary>A label. It understands the tags of <see cref="RichText"/>, and in a layout asks for the room that it needs.</summary>
public sealed class Text : Graphic, IContentSize
{
    private const float ShrinkStep = 0.94f;

    private IReadOnlyList<StyledText>? spans;
    private List<TextRun>? runs;
    private Rect arrangedIn;
    private bool overflows;

    /// <summary>The host sets this to its font before the first scene is built; until then widths are estimated.</summary>
    public static ITextMeasurer Measurer
    {
        get => InterfaceSystem.Current.Measurer;
        set => InterfaceSystem.Current.Measurer = value;
    }

    public string Value { get; set => Reflow(ref field, value ?? ""); } = "";

    public float Size { get; set => Reflow(ref field, value); } = 28;

    public FontWeight Weight { get; set => Reflow(ref field, value); } = FontWeight.SemiBold;

    public Align Align { get; set => Reflow(ref field, value); } = Align.Center;

    public bool Wrap { get; set => Reflow(ref field, value); } = true;

    /// <summary>Lets the letters shrink, down to <see cref="MinSize"/>, when the box is too small for them.</summary>
    public bool ShrinkToFit { get; set => Reflow(ref field, value); }

    public float MinSize { get; set => Reflow(ref field, value); } = 16;

    /// <summary>The distance between lines, as a multiple of the size.</summary>
    public float LineHeight { get; set => Reflow(ref field, value); } = 1.25f;

    /// <summary>Shows tags as they are written.</summary>
    public bool IsLiteral { get; set => Reflow(ref field, value); }

    /// <summary>Drawn outside the letters.</summary>
    public Stroke? Outline { get; set => Repaint(ref field, value); }

    public Shadow? Shadow { get; set => Repaint(ref field, value); }

    /// <summary>What the player reads: the value without its tags.</summary>
    public string PlainText => IsLiteral ? Value : RichText.Strip(Value);

    /// <summary>The text broken into lines and placed in the box's own space, ready to paint.</summary>
    public IReadOnlyList<TextRun> Runs => Arrange();

    /// <summary>Whether the text sticks out of its box.</summary>
    public bool Overflows
    {
        get
        {
            Arrange();
            return overflows;
        }
    }

    float IContentSize.ContentWidth() => Break(float.PositiveInfinity).Size.X;

    float IContentSize.ContentHeight(float width) => Value.Length == 0 ? 0 : Break(width).Size.Y;

    /// <summary>Where a caret stands before each letter and after the last, from the top left corner of the box.</summary>
    internal List<Vector2> CaretStops() => Break(Box.Rect.Width).CaretStops();

    private List<TextRun> Arrange()
    {
        var area = Box.Rect;
        if (runs is not null && area == arrangedIn) return runs;

        var room = new Vector2(area.Width, area.Height);
        var block = Break(room.X);
        var smallest = ShrinkToFit ? Math.Max(1, MinSize) / Size : 1;
        for (var scale = 1f; scale > smallest && (block.HasCutWord || !block.FitsIn(room));)
        {
            scale = Math.Max(smallest, scale * ShrinkStep);
            block = Break(room.X, scale);
        }

        (arrangedIn, overflows) = (area, Value.Length > 0 && !block.FitsIn(room));
        return runs = block.Arrange(area, Align);
    }

    private TextBlock Break(float width, float scale = 1)
    {
        spans ??= IsLiteral ? [new StyledText(Value)] : RichText.Parse(Value);
        return new TextBlock(spans, new TextStyle(Size, Weight, LineHeight, scale), Wrap ? width : float.PositiveInfinity, Measurer);
    }

    private void Reflow<T>(ref T property, T value)
    {
        if (!Repaint(ref property, value)) return;
        (spans, runs) = (null, null);
        InvalidateLayout();
    }
}
