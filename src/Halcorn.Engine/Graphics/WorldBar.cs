namespace Halcorn.Engine.Graphics;

/// <summary>A health or progress bar above its object, facing the camera and drawn over the scene.</summary>
public sealed class WorldBar : Visual
{
    /// <summary>The filled share, from 0 to 1.</summary>
    public float Value { get; set; } = 1;

    /// <summary>A pale stretch shows from <see cref="Value"/> up to this share: what was just lost.</summary>
    public float Trail { get; set; }

    /// <summary>A thin second bar along the top, filled to this share: a shield.</summary>
    public float Extra { get; set; }

    public int Segments { get; set; } = 1;

    /// <summary>In world units, whatever the object's scale.</summary>
    public Vector2 Size { get; set; } = new(2.4f, 0.32f);

    /// <summary>From the object's position, in world space.</summary>
    public Vector3 Offset { get; set; }

    public Color Color { get; set; } = Color.Hex(0xF0483C);

    public Color TrailColor { get; set; } = Color.Hex(0xFFF3D6);

    public Color ExtraColor { get; set; } = Color.Hex(0x7CD4FF);

    private protected override IVisualList ListOn(Visuals visuals) => visuals.Bars;
}
