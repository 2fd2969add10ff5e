/*
 * Checks that opening the landing screen syncs map settings only while a build is processed,
 * judged by the game's log and the saved version key, and that text naming no enemy family
 * converts to orcs.
 */
namespace Keldane.Tests;

public sealed class MapSyncTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_level_is_synced_only_while_a_build_is_processed(bool isProcessing)
    {
        using var game = new GameHost();
        BuildProcessingHandler.IsProcessingBuild = isProcessing;
        game.OpenLanding();
        game.Run(10);

        var synced = game.Log.Count(entry => entry.Message.Contains("Settings Synced for: "));
        Assert.Equal(isProcessing ? LevelManager.Instance.levels.Count : 0, synced);
        Assert.Equal(isProcessing ? Installation.Version : "", Preferences.GetString(MapSyncController.SyncedVersionKey));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// An ordinary enum parse would accept "7" as a value without a name, so that row guards
    /// against it.
    /// </summary>
    [Theory]
    [InlineData("Giants", EnemyBatchType.Giants)]
    [InlineData("7", EnemyBatchType.Orc)]
    [InlineData(null, EnemyBatchType.Orc)]
    public void A_text_that_names_no_family_means_orcs(string? text, EnemyBatchType family) =>
        Assert.Equal(family, MapSyncController.ConvertEnemyIDToBatchType(text));
}
