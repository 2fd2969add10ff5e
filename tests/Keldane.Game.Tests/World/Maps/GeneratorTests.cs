/*
 * Checks maps that are made from recipes rather than drawn. One test drives a map's generator by
 * hand, attempt by attempt, and judges each result by whether its starts can reach the end.
 * Another opens two optional levels through the game's own loading and looks at what was
 * published. The last two ask a tile layout for bare positions, which needs a host but no level.
 */
using static Keldane.Tests.World.MapStage;
using PathType = Keldane.World.MapGenerationSchema.PathType;

namespace Keldane.Tests.World;

public sealed class GeneratorTests
{
    /// <summary>
    /// One generator serves all these rounds, so tiles or trees left over from an earlier map would
    /// upset the later checks.
    /// </summary>
    private const int MapsOfEachRecipe = 200;

    /// <summary>
    /// Reflection picks up a recipe added to MapRecipes without a change here. Reading with a null
    /// target works only for static fields, and OfType drops values of other types.
    /// </summary>
    private static readonly MapGenerationSchema[] AllRecipes =
        [.. typeof(MapRecipes).GetFields().Select(field => field.GetValue(null)).OfType<MapGenerationSchema>()];

    /// <summary>
    /// The cases carry names, and the test finds its recipe again with Single, so two recipes of
    /// one name would make it throw.
    /// </summary>
    public static TheoryData<string> Recipes => [.. AllRecipes.Select(recipe => recipe.Name)];

    [Theory]
    [MemberData(nameof(Recipes))]
    public void A_recipe_gives_a_passable_map_within_its_attempts_time_after_time(string name)
    {
        using var game = Open("map:\nS..E");
        Map.Object.Destroy();
        game.Step();

        // The template's own generator would ask the level for a recipe, and wait three seconds for each verdict.
        var map = GeneratedMap.Template.Draft();
        // The generator is disabled so that only Attempt drives it.
        var generator = map.GetInChildren<MapGenerator>()!;
        generator.Enabled = false;
        map.SetParent(null);

        for (var round = 0; round < MapsOfEachRecipe; round++)
        {
            generator.Initialize(AllRecipes.Single(recipe => recipe.Name == name));
            // Any stops at the first passable map, so the checks below see that attempt's tiles;
            // the round fails only when MostAttempts tries in a row are impassable.
            Assert.True(Enumerable.Range(0, MapGenerator.MostAttempts).Any(_ => Attempt()), $"Round {round} gave no passable map.");
            var sites = generator.TilesPlaced.FindAll(tile => tile.Require<BuildableTile>().CanBuild).ConvertAll(tile => tile.Position);
            Assert.InRange(sites.Count, 15, 300);
            Assert.Distinct(sites);
            // A tree's height is replaced by that of the tiles, since positions are compared whole
            // and would otherwise never match.
            Assert.Empty(sites.Intersect(generator.DecorationsAdded.Select(tree => tree.Position.WithY(MapGenerator.YPos))));
        }

        // The order matters: the navigation surface is built from the tiles just generated, and
        // the paths are then asked of that surface. The end point is read anew, after generating,
        // and a single start without a complete path fails the attempt.
        bool Attempt()
        {
            generator.Generate();
            game.Step();
            map.Require<NavSurface>().Build();
            var end = generator.EndZone.Require<MapEndZone>().EndPoint.Position;
            return map.GetAllInChildren<StartPoint>().TrueForAll(start => Navigation.CalculatePath(start.Position, end).IsComplete);
        }
    }

    [Theory]
    [InlineData("LEVEL_GRASSLANDS_OPTIONAL_1")]
    [InlineData("LEVEL_GRASSLANDS_OPTIONAL_2")]
    public void A_generated_level_is_published_and_its_start_stays_at_its_gate(string levelId)
    {
        using var game = GameHost.InLevel(levelId);
        var start = Field.StartPositions[0];
        game.Run(8);

        Assert.InRange(start.Position.DistanceTo(Map.Object.Child("EnemySpawn").Position), 0, 1);
        Assert.True(Navigation.CalculatePath(start.Position, Field.EndPosition.Position).IsComplete);
        Assert.True(LightningManager.Instance.ShouldBlockLightningChange);
        Assert.All(Field.BuildableTiles, tile => Assert.Equal(MapGenerator.YPos, tile.Position.Y, 3));
        Assert.All(Field.BuildableTiles.FindAll(tile => tile.Aura is not null), booster => Assert.Single(booster.powerMarker!.Children));
    }

    [Fact]
    public void A_free_layout_is_a_rectangle_that_is_entered_and_left_near_opposite_corners()
    {
        using var host = new TestHost();
        var layout = Layout(PathType.Free, width: 6, height: 5);
        var tiles = layout.Generate();

        // Six columns of size 4 run from X -12 to 8 and five rows from Z -10 to 6, which makes 30
        // tiles.
        Assert.Equal((30, new Vector3(-12, -1, -10), new Vector3(8, -1, 6)), (tiles.Count, tiles[0], tiles[^1]));
        // Starts lie on the column X = 8, leaving out its far corner at Z = 6. Ends lie on the row
        // Z = -10, leaving out both corners, X = -12 and X = 8.
        Assert.Equal([(8, -10), (8, -6), (8, -2), (8, 2)], Drawn(layout.GetStartPosition));
        Assert.Equal([(-8, -10), (-4, -10), (0, -10), (4, -10)], Drawn(layout.GetEndPosition));

        // The draws vary, so a hundred are reduced to the distinct points and sorted by X, then Z,
        // to compare with a fixed list.
        static IEnumerable<(float, float)> Drawn(Func<Vector3> draw) =>
            Enumerable.Range(0, 100).Select(_ => draw()).Select(point => (point.X, point.Z)).Distinct().Order();
    }

    [Fact]
    public void A_lane_too_short_to_be_widened_is_lowered_whole()
    {
        using var host = new TestHost();
        var layout = Layout(PathType.Fixed, width: 3);
        var tiles = layout.Generate();

        // The layout is set at -1, so the whole lane lies 1.5 lower.
        Assert.All(tiles, tile => Assert.Equal(-2.5f, tile.Y));
        Assert.Equal(tiles, layout.GetThemesForTiles(tiles)[MapTileTheme.Dirt]);
    }

    private static ITileGenerator Layout(PathType type, int width, int height = 0) => TileGeneratorFactory.Create(new TileGeneratorSettings(
        new MapGenerationSchema
        {
            DB_ID = "TEST", LightningSet = LightingPresets.GrassDay, PathingType = type, MapWidth = width, MapHeight = height,
            MapFloorTileTheme = MapTileTheme.Dirt,
        },
        TileSize: 4,
        YPos: -1));
}
