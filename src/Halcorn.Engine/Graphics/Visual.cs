namespace Halcorn.Engine.Graphics;

/// <summary>A component that describes something to draw, and is listed in <see cref="Visuals"/> while it is enabled.</summary>
public abstract class Visual : Component
{
    private IVisualList? list;

    internal int ListIndex { get; set; }

    private protected bool IsListed => list is not null;

    private protected abstract IVisualList ListOn(Visuals visuals);

    protected override void OnEnable() => MoveTo(ListOn(Visuals.Current));

    protected override void OnDisable() => MoveTo(null);

    private protected void MoveTo(IVisualList? list)
    {
        if (list == this.list) return;
        this.list?.Remove(this);
        this.list = list;
        this.list?.Add(this);
    }
}
