namespace Halcorn.Engine.UI;

/// <summary>A picture of a template's model on a clear background, framed and rendered once by the host.</summary>
public sealed class PortraitSprite(string name, Template subject) : Sprite(name)
{
    public Template Subject { get; } = subject;

    /// <summary>Degrees around the model; at 0 it faces the viewer.</summary>
    public float Yaw { get; init; } = 30;

    /// <summary>Degrees above the horizon that the model is seen from.</summary>
    public float Pitch { get; init; } = 20;

    /// <summary>At 1 the whole model just fits.</summary>
    public float Zoom { get; init; } = 1;

    /// <summary>The height looked at, from the model's feet (0) to its top (1).</summary>
    public float Focus { get; init; } = 0.5f;
}
