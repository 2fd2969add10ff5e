using Halcorn.Engine.Graphics;

namespace Halcorn.Engine.UI;

/// <summary>The live picture that a camera renders into a target.</summary>
public sealed class CameraSprite(string name, RenderTarget target) : Sprite(name)
{
    public RenderTarget Target { get; } = target;
}
