/*
 * Fills the maze with random towers from the catalogue's schemas without a static level, then has
 * the inherited WorkOff send the crowd and sell the towers.
 */
namespace Keldane.DevTools;

/// <summary>A thousand tough enemies through a full maze of weakened towers that shoot a great deal.</summary>
public sealed class FPSTests : BaseLoadTest
{
    public override string TestName => "Should Handle Load FPS Tests";

    protected override IEnumerable<Scenario> Scenarios() => [new("Should handle loads of units", ShouldHandleLodsOfUnits_SimpleTest())];

    private IEnumerator<Wait> ShouldHandleLodsOfUnits_SimpleTest()
    {
        SetMockedScalingService(65.5f);
        Install(
            Effect(DamageEffectType.MultiShot), Effect(DamageEffectType.Bouncing),
            Stat(StatTypes.Damage, -75), Stat(StatTypes.AttackRange, 50));
        var schemas = Catalogue.FindAll(schema => !schema.staticLevel);
        // Each pass looks for a tile afresh, so the loop relies on a built tile no longer
        // reporting CanBuild. It ends when no tile is left and the lookup gives null.
        while (GetTileToBuildOn() is { } tile)
            yield return SpawnTower(new TowerBuildEvent(schemas.GetRandom()!, tile) { InstantBuild = true });
        yield return Wait.For(WorkOff(1000, 0.65f));
    }

    private BuildableTile? GetTileToBuildOn() =>
        MazeStructure.BuildableTiles.FindAll(tile => tile.recommendedPlace && tile.CanBuild).GetRandom();
}
