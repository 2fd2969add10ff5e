/*
 * Groups enemy schemas into families, split by size, for the store to hand out.
 */
namespace Keldane.Enemies;

public enum EnemyBatchType
{
    /// <summary>
    /// The store matches families by these member names, so renaming one breaks the ids that use
    /// it. Random stands for a drawn family.
    /// </summary>
    Random, Orc, Undead, OrcRider, Knight, Wizard, Elf, Giants, Constructs, Dwarves, MountedDwarves, Spiders, Ghosts,
}

/// <summary>A family of enemies, by size.</summary>
public readonly record struct EnemyBatch()
{
    public string Name { get; init; } = "";
    public EnemyBatchType batchType { get; init; }
    /// <summary>
    /// A default struct skips these initialisers and leaves the lists null, so create one with new.
    /// </summary>
    public List<EnemySchema> Small { get; init; } = [];
    public List<EnemySchema> Medium { get; init; } = [];
    public List<EnemySchema> Big { get; init; } = [];
    public List<EnemySchema> Boss { get; init; } = [];

    public List<EnemySchema> MergeToList() => [.. Small, .. Medium, .. Big, .. Boss];

    public List<EnemySchema> OfSize(EnemyType size) => size switch
    {
        EnemyType.Small => Small,
        EnemyType.Medium => Medium,
        EnemyType.Big => Big,
        _ => Boss,
    };
}
