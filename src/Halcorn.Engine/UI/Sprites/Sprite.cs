namespace Halcorn.Engine.UI;

/// <summary>A description of a picture. It never changes, so a painter may cache whatever it makes of one.</summary>
public abstract class Sprite(string name) : Asset(name)
{
    /// <summary>Width over height, for images that keep the sprite's proportions.</summary>
    public float Aspect { get; init; } = 1;
}

/// <summary>A blurred copy of a shape or text drawn behind it. The offset's y points up.</summary>
public readonly record struct Shadow(Color Color, Vector2 Offset, float Blur = 0)
{
    /// <summary>A shadow that falls straight down.</summary>
    public static Shadow Below(float distance, float blur = 0, float opacity = 0.5f) =>
        new(Color.Black.WithAlpha(opacity), new Vector2(0, -distance), blur);
}

/// <summary>A band of colour along an edge: a rim, an outline or a glow.</summary>
public readonly record struct Stroke(Color Color, float Width);
