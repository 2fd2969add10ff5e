/*
 * Holds the authored values of a preset: LightningManager applies the sun colour, ambient colour
 * and grade itself, while lamps and water take the type and material from the set handed to them.
 */
namespace Keldane.World;

public enum LightningType { Day, Night }

/// <summary>A lighting preset.</summary>
public sealed class LightningSet : BaseSchema
{
    public LightningType LightningType { get; init; }
    public ColorGrade? CustomLUTTexture { get; init; }
    public required Color Color_Directional { get; init; }
    public required Color Color_Ambient { get; init; }
    public required Color Color_Camera_Background { get; init; }
    /// <summary>
    /// When null, the water keeps the material it has.
    /// </summary>
    public Material? WaterMaterialReference { get; init; }
}

/// <summary>Every preset, for the developer's tools.</summary>
public sealed class LightningSettings
{
    public List<LightningSet> lightningSets { get; init; } = [];
}
