/*
 * Fights the same four waves at normal and at quadruple speed and demands identical records, so
 * the outcome of a battle may not depend on how fast the game runs. Each fight has its own arena,
 * where tower hits and cleared waves add lines to one list whose order counts.
 */
namespace Keldane.Tests;

public class BattleReplayTests
{
    private const int Waves = 4;

    [Fact]
    public void A_seeded_battle_goes_the_same_at_speed_one_and_at_speed_four()
    {
        var slow = Fight(GameTimeType.Normal);

        Assert.True(slow.Count > 50, "There was hardly a battle.");
        Assert.Equal(slow, Fight(GameTimeType.Quadrouple));
    }

    /// <summary>Every hit that the towers land, in order, and the purse and life after each wave.</summary>
    private static List<string> Fight(GameTimeType speed)
    {
        using var arena = new Arena();
        List<string> record = [];
        TowerSchema[] army = [TowerCatalogue.Arrow, TowerCatalogue.Frost, TowerCatalogue.Hex, TowerCatalogue.Mortar, TowerCatalogue.Prism,
            TowerCatalogue.Dragon];
        foreach (var (schema, tile) in army.Zip(MapProvider.GetStructure().BuildableTiles.Where(tile => tile.recommendedPlace)))
        {
            var tower = arena.Build(schema, tile);
            // A raised critical chance brings random rolls into the damage, so the record also
            // shows whether they repeat.
            tower.StatsModule.ApplyTalentStatIncrease(StatTypes.CritChance, 0.3f);
            tower.onTowerEnemyDamaged += (damage, enemy) => record.Add($"{schema.Name} dealt {damage} at {enemy.Position}");
        }

        var (cleared, hitsThen) = (0, 0);
        WaveProvider.WavesService.onWaveCleared += stars =>
        {
            record.Add($"{stars} stars, {StatsManager.Life.Value} life");
            // The length is noted as the last wave is cleared, so hits recorded before the wait
            // ends are cut off below.
            if (++cleared == Waves) hitsThen = record.Count;
        };
        TimeManager.Instance.SetGameSpeed(speed);
        WaveProvider.SendNextWave();
        arena.Game.RunUntil(() => cleared >= Waves, withinSeconds: 600);
        return record[..hitsThen];
    }
}
