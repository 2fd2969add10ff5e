/*
 * Raises a wall, an arrow tower, a saw and a second arrow tower, then checks that TowersProvider
 * returns just the two arrow towers in building order and names their schema once.
 */
using static Keldane.Tests.Towers.BuildingSite;

namespace Keldane.Tests;

public sealed class ProviderTests
{
    [Fact]
    public void Walls_and_traps_are_not_regular_towers_and_each_kind_in_use_is_named_once()
    {
        using var game = Open();
        var (_, arrow, _, second) =
            (game.Raise(TowerCatalogue.Wall), game.Raise(TowerCatalogue.Arrow), game.Raise(TowerCatalogue.Saw), game.Raise(TowerCatalogue.Arrow));
        Assert.Equal(4, Standing.Count);
        Assert.Equal([arrow, second], TowersProvider.BuiltRegularTowers());
        Assert.Equal([TowerCatalogue.Arrow], TowersProvider.GetUsedSchemas());
    }
}
