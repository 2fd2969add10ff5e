namespace Halcorn.Engine.Graphics;

public enum LightKind
{
    /// <summary>Lights what is near it and casts no shadow.</summary>
    Point,

    /// <summary>Shines along its object's forward direction and casts the shadows. A scene uses one.</summary>
    Sun,
}

/// <summary>The sun or a lamp.</summary>
public sealed class Light : Visual
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = Color.Hex(0xFFF0D2);

    public float Intensity { get; set; } = 1;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 9;

    /// <summary>From 0 to 1: how much a point light wavers, like a flame.</summary>
    public float Flicker { get; set; }

    private protected override IVisualList ListOn(Visuals visuals) => visuals.Lights;
}
