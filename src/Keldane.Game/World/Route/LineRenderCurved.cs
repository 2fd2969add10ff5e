namespace Keldane.World;

/// <summary>While a card is dragged, draws an arc from an anchor to the pointer.</summary>
public sealed class LineRenderCurved : Component
{
    private const float EndHeight = 3;
    private const float Smoothness = 3;

    public required SceneObject TargetTransform { get; init; }
    public required Color StartColor { get; init; }
    public required Color EndColor { get; init; }
    public float Height { get; init; } = 18;
    public float Width { get; init; } = 0.4f;

    private LineRenderer LineRender => Require<LineRenderer>();

    private Vector3 EndPosition { get; set; }

    private bool IsDragging { get; set; }

    public void ReDraw()
    {
        var anchor = TargetTransform.Position;
        (LineRender.Color, LineRender.EndColor, LineRender.Width) = (StartColor, EndColor, Width);
        LineRender.SetPoints(LineCurver.MakeSmoothCurve([anchor, ((anchor + EndPosition) / 2).Mod(y: Height), EndPosition], Smoothness));
    }

    protected override void OnEnable() => TouchManager.onDragStateChanged += OnDragStateChanged;

    protected override void OnDisable() => TouchManager.onDragStateChanged -= OnDragStateChanged;

    protected override void OnFrame()
    {
        if (!IsDragging) return;
        // Where the card would land, which off the island is on the ground's level rather than at the world's origin.
        EndPosition = TouchManager.GetDropPoint().position.Mod(y: EndHeight);
        ReDraw();
    }

    private void OnDragStateChanged(bool isDragging)
    {
        IsDragging = isDragging;
        if (!isDragging) LineRender.Points.Clear();
    }
}
