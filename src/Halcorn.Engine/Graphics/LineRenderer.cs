namespace Halcorn.Engine.Graphics;

public enum LinePattern { Solid, Dashes, Dots, Arrows }

/// <summary>A ribbon through points: routes, beams, lightning, aiming arcs.</summary>
public sealed class LineRenderer : Visual
{
    /// <summary>In world space, unless <see cref="IsLocal"/>.</summary>
    public List<Vector3> Points { get; } = [];

    public bool IsLocal { get; set; }

    public float Width { get; set; } = 0.3f;

    /// <summary>The width at the last point, when it differs.</summary>
    public float? EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at the last point, when it differs.</summary>
    public Color? EndColor { get; set; }

    /// <summary>From 0 to 1: the strength of the light around the line.</summary>
    public float Glow { get; set; }

    public LinePattern Pattern { get; set; }

    /// <summary>The distance from one dash, dot or arrow to the next.</summary>
    public float Spacing { get; set; } = 1.6f;

    /// <summary>Shifts the pattern towards the last point, in spacings.</summary>
    public float Offset { get; set; }

    /// <summary>Moves the pattern by itself, in spacings a second.</summary>
    public float ScrollSpeed { get; set; }

    /// <summary>Lies just above the ground instead of facing the camera.</summary>
    public bool IsFlat { get; set; }

    public void SetPoints(params IEnumerable<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    private protected override IVisualList ListOn(Visuals visuals) => visuals.Lines;
}
