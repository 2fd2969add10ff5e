namespace Keldane;

/// <summary>The objects that the rules spawn by their role.</summary>
public sealed class ObjectsLoader
{
    public required Template LootGoldCoinReference { get; init; }
    public required ProjectilesAbilitySchema HellStormProjectileSchema { get; init; }
    public required ProjectilesAbilitySchema EruptionFireballProjectileSchema { get; init; }
}
