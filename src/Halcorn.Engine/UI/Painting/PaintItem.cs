namespace Halcorn.Engine.UI;

/// <summary>One thing to paint: an <see cref="Image"/>, a <see cref="Text"/> or a <see cref="Polyline"/>.</summary>
/// <param name="Graphic">What to paint.</param>
/// <param name="Rect">Where, in the graphic's own space: the origin is its pivot and y points up.</param>
/// <param name="Transform">From that space to interface units, which start at the screen's bottom left corner.</param>
/// <param name="Clip">The part of the screen that masks leave for it.</param>
/// <param name="Alpha">Multiplies the graphic's opacity.</param>
/// <param name="Brightness">Multiplies red, green and blue: above 1 on a hovered control, below on a pressed or disabled one.</param>
/// <param name="Saturation">1 leaves the colours as they are; towards 0, on a disabled control, they turn grey.</param>
/// <param name="Revision">Differs whenever a property of the graphic has changed.</param>
public readonly record struct PaintItem(
    Graphic Graphic, Rect Rect, Matrix3x2 Transform, Clip? Clip, float Alpha, float Brightness, float Saturation, int Revision);

/// <summary>An upright box with rounded corners, in interface units.</summary>
public readonly record struct Clip(Rect Rect, float Radius);
