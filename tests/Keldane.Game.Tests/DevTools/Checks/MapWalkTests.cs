/*
 * Runs the map walk over made-up catalogues of drawn and generated levels and reads from the
 * printed lines which levels it visited. Walk replaces the runner's level list before it adds the
 * walk as a suite, and returns only when the run is over, so a test must save its starting state
 * before calling it.
 */
namespace Keldane.Tests;

public sealed class MapWalkTests : IDisposable
{
    private readonly Trial trial = new();

    public void Dispose() => trial.Dispose();

    /// <summary>
    /// A saved index of 1 passes over level 0, while 2 lies beyond the end of DD and starts again
    /// at 0. Of the four generated maps in GGGGD only the last is walked.
    /// </summary>
    [Theory]
    [InlineData("DD", 0, "0 1")]
    [InlineData("DD", 1, "1")]
    [InlineData("DD", 2, "0 1")]
    [InlineData("DGDG", 0, "0 2")]
    [InlineData("GGGGD", 0, "3 4")]
    public void The_walk_resumes_skips_generated_maps_and_leaves_nothing_saved(string catalogue, int savedIndex, string walked)
    {
        Storage.SetInt(PathCompleteTests.IndexKey, savedIndex);
        LevelLoadingHandler.StoredLevelID = "CHOSEN";
        var run = Walk(catalogue, MapRecipes.Meadow);

        // The last character of a line is taken as the level's name, so these catalogues must keep
        // to single-digit indexes.
        Assert.Equal(walked, string.Join(' ', trial.Lines.Where(line => line.Contains("Paths: ")).Select(line => line[^1])));
        Assert.Equal(0, run.Failed);
        Assert.Equal(0, Storage.GetInt(PathCompleteTests.IndexKey));
        Assert.Equal("CHOSEN", LevelLoadingHandler.StoredLevelID);
    }

    [Fact]
    public void Every_booster_of_a_generated_lane_can_be_built_on()
    {
        var run = Walk(new string('G', 32), MapRecipes.Promenade);
        Assert.Equal((16, 0), (run.Passed, run.Failed));
    }

    /// <param name="catalogue">A letter for each level: D for a drawn map, G for a generated one.</param>
    private ChecksRun Walk(string catalogue, MapGenerationSchema recipe) => trial.Run(TestNamespace.Pathing, runner =>
    {
        var levels = runner.Parent!.GetInChildren<LevelManager>(includeInactive: true)!.levels;
        levels.Clear();
        levels.AddRange(catalogue.Select((kind, index) => new LevelSchema
        {
            DB_ID = $"{index}", Name = $"{index}", MapGenerationSchemas = kind == 'G' ? [recipe] : [],
            mapSettings = new() { MapAssetId = kind == 'G' ? MapCatalogue.Generated : CheckMaps.WayPoints.mapSettings.MapAssetId },
        }));
        ChecksScene.AddGroup(runner, TestNamespace.Pathing, ChecksScene.NewMapWalk(runner));
    });
}
