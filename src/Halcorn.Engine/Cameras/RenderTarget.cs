namespace Halcorn.Engine.Graphics;

/// <summary>A picture, so many pixels large, that a camera draws into and an interface image shows.</summary>
public sealed class RenderTarget(string name, int width, int height) : Asset(name)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
