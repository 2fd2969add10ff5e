/*
 * Rolls twice when the tile starts, once for the material of its Part_Upper child and once for a
 * decoration, so a tile can get both, either or neither.
 */
namespace Keldane.Towers;

/// <summary>Gives a map tile, by chance, another material and a small decoration.</summary>
public sealed class TileStyleHandler : Component
{
    public const string TRANSFORM_NAME = "Part_Upper";

    public List<Material> variantMaterialReferences { get; init; } = [];

    /// <summary>In percent.</summary>
    public float chanceToChangeStyle { get; init; }

    public List<TileObjectData> tileObjectsPool { get; init; } = [];

    /// <summary>In percent.</summary>
    public float chanceToSpawnObject { get; init; }

    protected override void OnStart()
    {
        // Takes the first material of the list; an empty list leaves the tile as it is.
        if (Happens(chanceToChangeStyle) && variantMaterialReferences is [var variant, ..])
            Object.Find<MeshRenderer>(TRANSFORM_NAME)?.Material = variant;
        if (Happens(chanceToSpawnObject) && tileObjectsPool.Count > 0) Decorate(tileObjectsPool.GetRandom(Rng.Cosmetic));
    }

    /// <summary>
    /// A chance of 25 succeeds on rolls from 0 to 25, and a chance of 100 on any roll.
    /// </summary>
    private static bool Happens(float percent) => Rng.Cosmetic.Range(0f, 100f) <= percent;

    private void Decorate(TileObjectData decoration) =>
        decoration.prefabReference?.Instantiate(Position + decoration.Offset, parent: Object);
}
