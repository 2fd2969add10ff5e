namespace Keldane.Tests;

public sealed class MapWalkTests : IDisposable
{
    private readonly Trial trial = new();

    public void Dispose() => trial.Dispose();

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
        var levels = catalogue.Select((kind, index) => new LevelSchema
        {
            DB_ID = $"{index}", Name = $"{index}", MapGenerationSchemas = kind == 'G' ? [MapRecipes.Meadow] : [],
            mapSettings = new() { MapAssetId = kind == 'G' ? MapCatalogue.Generated : CheckMaps.WayPoints.mapSettings.MapAssetId },
        });

        var run = trial.Run(TestNamespace.Pathing, runner =>
        {
            var all = runner.Parent!.GetInChildren<LevelManager>(includeInactive: true)!.levels;
            all.Clear();
            all.AddRange(levels);
            ChecksScene.AddGroup(runner, TestNamespace.Pathing, ChecksScene.NewMapWalk(runner));
        });

        Assert.Equal(walked, string.Join(' ', trial.Lines.Where(line => line.Contains("Paths: ")).Select(line => line[^1])));
        Assert.Equal(0, run.Failed);
        Assert.Equal(0, Storage.GetInt(PathCompleteTests.IndexKey));
        Assert.Equal("CHOSEN", LevelLoadingHandler.StoredLevelID);
    }
}
