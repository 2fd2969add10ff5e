namespace Halcorn.Engine.Graphics;

/// <summary>Plain outlined text, centred on its object, facing the camera and drawn over the scene.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";

    /// <summary>The font size in world units, multiplied by the object's scale in y.</summary>
    public float Size { get; set; } = 1.6f;

    /// <summary>Its alpha fades the outline too.</summary>
    public Color Color { get; set; } = Color.White;

    public Color Outline { get; set; } = Color.Hex(0x141A2E);

    private protected override IVisualList ListOn(Visuals visuals) => visuals.Texts;
}
