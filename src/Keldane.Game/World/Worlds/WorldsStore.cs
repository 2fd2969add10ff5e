namespace Keldane.World;

public sealed class WorldsStore
{
    public List<WorldSchema> worldSchemas { get; init; } = [];

    /// <summary>A new list, in the order of the campaign.</summary>
    public List<WorldSchema> All => [.. worldSchemas.OrderBy(world => world.WorldOrder)];
}
