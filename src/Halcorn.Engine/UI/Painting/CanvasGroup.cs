namespace Halcorn.Engine.UI;

/// <summary>Fades an object with everything under it, or lets the pointer through them.</summary>
public sealed class CanvasGroup : BoxComponent
{
    public float Alpha { get; set; } = 1;

    public bool BlocksPointer { get; set; } = true;
}
