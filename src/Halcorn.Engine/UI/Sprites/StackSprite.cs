namespace Halcorn.Engine.UI;

/// <summary>Sprites drawn over one another, the first at the back.</summary>
public sealed class StackSprite(string name, params SpriteLayer[] layers) : Sprite(name)
{
    public IReadOnlyList<SpriteLayer> Layers { get; } = layers;
}

/// <summary>A layer, scaled and turned (degrees, anticlockwise) about its centre, then moved by fractions of the image (y up).</summary>
public sealed record SpriteLayer(Sprite Sprite, float Scale = 1, float X = 0, float Y = 0, float Turn = 0)
{
    public Color Tint { get; init; } = Color.White;

    public static implicit operator SpriteLayer(Sprite sprite) => new(sprite);
}
