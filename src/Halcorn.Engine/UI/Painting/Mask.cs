namespace Halcorn.Engine.UI;

/// <summary>Cuts an object's children off at the sides of its box, for the eye and for the pointer.</summary>
public sealed class Mask : BoxComponent
{
    public float Radius { get; set; }
}
