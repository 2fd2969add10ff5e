/*
 * Adds one required multiplier to the fields that schemas share.
 */
namespace Keldane;

public sealed class DifficultySchema : BaseSchema
{
    public required float difficultyMultiplier { get; init; }
}
