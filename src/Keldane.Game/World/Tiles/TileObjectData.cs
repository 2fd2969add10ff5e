namespace Keldane.World;

/// <summary>A small thing that a tile may carry, and how far it may stray from its place.</summary>
public readonly record struct TileObjectData(
    Template? prefabReference, Vector3 offset = default, Vector3 offsetRandomFactor = default, float sizeRandomFactor = 0)
{
    /// <summary>Different on every read.</summary>
    public Vector3 Offset => offset + new Vector3(Stray(offsetRandomFactor.X), Stray(offsetRandomFactor.Y), Stray(offsetRandomFactor.Z));

    private static float Stray(float factor) => Rng.Cosmetic.Range(-factor, factor);
}
