namespace Halcorn.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshRenderer : Visual
{
    /// <summary>Merging costs far more than drawing, so a static mesh that has changed once must prove that it is done.</summary>
    private const int FramesToSettle = 90;

    private int unsettledFrames;
    private bool wasSettled;

    public Mesh? Mesh { get; set => Change(ref field, value); }

    public Material Material { get; set => Change(ref field, value); } = Material.Default;

    /// <summary>Multiplies the colours; an alpha below 1 makes the mesh see-through.</summary>
    public Color Tint { get; set => Change(ref field, value); } = Color.White;

    /// <summary>From 0 to 1: how far the mesh is washed out to white, as when it is hit.</summary>
    public float Flash { get; set => Change(ref field, value); }

    public bool CastsShadow { get; set => Change(ref field, value); } = true;

    /// <summary>Scenery that seldom changes, which is merged with its neighbours. It may still be moved or changed.</summary>
    public bool IsStatic { get; set => Change(ref field, value); }

    /// <summary>Rises each time the mesh joins the static ones, so that a host can tell an old merge from a current one.</summary>
    public int Revision { get; private set; }

    private protected override IVisualList ListOn(Visuals visuals) => visuals.MovingMeshes;

    protected override void OnMoved() => Unsettle();

    internal void SettleIfAtRest()
    {
        if (!IsStatic) return;

        // An object reports a move only when its pose has been read since the last one.
        _ = Object.WorldMatrix;
        if (unsettledFrames-- > 0) return;
        wasSettled = true;
        Revision++;
        MoveTo(Visuals.Current.StaticMeshes);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value)) return;
        stored = value;
        Unsettle();
    }

    private void Unsettle()
    {
        if (!wasSettled) return;
        unsettledFrames = FramesToSettle;
        if (IsListed) MoveTo(Visuals.Current.MovingMeshes);
    }
}
