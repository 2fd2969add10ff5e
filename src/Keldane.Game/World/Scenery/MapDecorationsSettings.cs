/*
 * Defines the decoration types and the table that gives each its prefab, offset, scale and
 * rotation rule, which Decorator reads.
 */
namespace Keldane.World;

public enum DecorationTypes
{
    Tree_Green_Bent, Tree_Green_Straight, Tree_Green_Bent_Short, Tree_Green_Group, Tree_Green_Straight_Group, Tree_Bare, Tree_Stump,
    Tree_Yellow_Cluster, Tree_Yellow_Straight, Rock_A, Rock_B, Rock_F, Rock_I, Fireplace, Statue, Plants, Fence, Pine_Tree, Pine_Tree_Fall,
    Pine_Tree_Winter, SandPillar, StonePillar, CemeteryPillar, GraveStone, Obelisk, CemeteryFence, FireplacePillar, BlueFlamePillar,
    FrostCrystal,
}

/// <summary>
/// The default scale of 1 holds only when the constructor is called; a default value of the struct
/// has scale 0.
/// </summary>
public readonly record struct DecorationItem(Template? Prefab, Vector3 Offset = default, float Scale = 1, bool skipRandomRotation = false);

/// <summary>What each type of decoration looks like.</summary>
public sealed class MapDecorationsSettings
{
    public Dictionary<DecorationTypes, DecorationItem> Decorations { get; init; } = [];
}
