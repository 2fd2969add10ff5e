namespace Halcorn.Engine.Graphics;

/// <summary>A level circle around its object: a range, an area of effect, a selection.</summary>
public sealed class GroundRing : Visual
{
    /// <summary>Multiplied by the object's scale in x.</summary>
    public float Radius { get; set; } = 1;

    public float Thickness { get; set; } = 0.25f;

    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of the inside at the rim; it thins towards the middle.</summary>
    public float Fill { get; set; } = 0.18f;

    /// <summary>How many dashes make up the rim; 0 for an unbroken one.</summary>
    public int Dashes { get; set; }

    /// <summary>Degrees a second by which the dashes turn.</summary>
    public float Spin { get; set; }

    private protected override IVisualList ListOn(Visuals visuals) => visuals.Rings;
}
