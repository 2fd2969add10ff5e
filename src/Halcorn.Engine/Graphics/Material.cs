namespace Halcorn.Engine.Graphics;

/// <summary>How a mesh's colours meet the light. Shared between renderers and never changed: swap it, or use a renderer's tint.</summary>
public sealed class Material(string name) : Asset(name)
{
    public static readonly Material Default = new("Default");

    /// <summary>Sways in the wind.</summary>
    public static readonly Material Foliage = new("Foliage") { Sway = 1 };

    /// <summary>Multiplies the mesh's colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>From 0, lit by the scene, to 1, shining by itself.</summary>
    public float Emission { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>Brightens what is behind it instead of covering it.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Shows its colours exactly, with no light or shadow.</summary>
    public bool IsUnlit { get; init; }

    /// <summary>Draws a level surface as a rippling liquid: water or, with emission, lava.</summary>
    public bool IsWater { get; init; }

    /// <summary>The colour of a liquid's crests and of the foam along its shores.</summary>
    public Color Foam { get; init; } = Color.White;

    /// <summary>How much the wind bends the mesh above its origin; 1 suits a tree.</summary>
    public float Sway { get; init; }
}
