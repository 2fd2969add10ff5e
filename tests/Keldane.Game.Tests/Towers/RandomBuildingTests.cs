/*
 * Makes 320 random moves on a level and checks after each that the maze is open, that no two
 * towers share a tile and that no crystals have appeared from nowhere. Play picks the move; Drop
 * builds as a player would, by dragging a card to a screen point.
 */
using static Keldane.Tests.Towers.BuildingSite;

namespace Keldane.Tests.Towers;

/// <summary>A player who drags cards, sells, upgrades and changes speed at random.</summary>
public class RandomBuildingTests
{
    private const int Moves = 320;

    private static readonly GameTimeType[] Speeds = [GameTimeType.Half, GameTimeType.Normal, GameTimeType.Double, GameTimeType.Quadrouple];

    [Theory]
    [InlineData(OpenField, 1, Purse)]
    [InlineData(OpenField, 2, 150)]
    [InlineData("LEVEL_GRASSLANDS_4", 3, Purse)]
    [InlineData("LEVEL_GRASSLANDS_6", 4, Purse)]
    public void Nothing_seals_the_maze_shares_a_tile_stalls_the_builder_or_makes_crystals(string level, int seed, int purse)
    {
        using var game = Open(level, seed: seed);
        StatsManager.Crystals.Value = purse;
        var placed = 0;
        BuildingManager.Instance.ConstructionHandler.onTowerConstructed += _ => placed++;

        for (var move = 0; move < Moves; move++)
        {
            // The first 81 moves, 0 to 80, are made before the waves begin, the rest after.
            GameManager.Instance.HasWavesBegun = move > Moves / 4;
            Play(game);

            Assert.True(IsMazeOpen());
            Assert.Distinct(Standing.Select(tower => tower.Tile));
            // Crystals in hand plus the build cost of what stands may not exceed the purse, so
            // selling cannot pay more than was spent.
            Assert.InRange(Crystals + Standing.Sum(tower => tower.Schema.Interface.BuildCost), 0, purse);
            Assert.True(Crystals >= 0);
        }

        game.RunUntil(() => Standing.TrueForAll(tower => tower.HasBeenBuilt), withinSeconds: 600);
        // Guards against a run in which nearly every drop was refused and the checks above had
        // little to look at.
        Assert.True(placed > 20, $"Only {placed} drops built anything.");
    }

    private static void Play(GameHost game)
    {
        // Preset walls are left out, so they are neither sold nor upgraded. The result is null
        // when nothing else stands, which the cases below allow for.
        var tower = Standing.FindAll(each => each.Schema != TowerCatalogue.PresetWall).GetRandom();
        switch (Rng.Rules.Range(0, 10))
        {
            case 0: TimeManager.Instance.SetGameSpeed(Speeds.GetRandom()); break;
            case 1: tower?.Sell(giveRefund: tower.HasBeenBuilt); break;
            // When there is no tower or it cannot be upgraded, the guard fails and the roll
            // becomes a drop.
            case 2 when tower is not null && tower.TowerInputModule.CanUpgrade(): tower.Upgrade(); break;
            default: Drop(game); break;
        }
    }

    private static void Drop(GameHost game)
    {
        var cards = ViewProvider.GetGUIContainer()!.GetAllInChildren<TowerItemHotBar>().FindAll(card => card.TowerSchema is not null);
        // Any buildable tile may be picked, occupied or not, so refused drops are part of the run.
        var point = Camera.Main!.WorldToScreenPoint(Field.BuildableTiles.GetRandom()!.Position);
        game.Drag(cards.GetRandom()!.Object, new Vector2(point.X, point.Y));

        // Long enough for the verdict, and for the tower to appear.
        var until = Clock.Time + 0.2f;
        game.RunUntil(() => Clock.Time >= until);
    }
}
