namespace Halcorn.Engine.UI;

/// <summary>The interface's state in one running game. It has no work of its own: boxes are laid out when someone looks at them.</summary>
internal sealed class InterfaceSystem : EngineSystem
{
    public static InterfaceSystem Current => Runtime.System<InterfaceSystem>();

    /// <summary>The enabled canvases.</summary>
    public List<Canvas> Canvases { get; } = [];

    public ITextMeasurer Measurer { get; set; } = new EstimatedTextMeasurer();

    public PaintList PaintList { get; } = new();
}
