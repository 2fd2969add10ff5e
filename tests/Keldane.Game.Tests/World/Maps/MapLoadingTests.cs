/*
 * Follows a map through level loading, in failure and in success. A map that cannot be played must
 * send the player back to the menu with one message, while in the checks scene the same kind of
 * failure is only logged. The last test opens a night level and then a day level in one game, to
 * see that lamps follow the level's lighting.
 */
using static Keldane.Tests.World.MapStage;

namespace Keldane.Tests.World;

public sealed class MapLoadingTests
{
    [Theory]
    [InlineData("unsound", "Bad.map:2:1")]
    [InlineData("no container", "has no MazeContainer")]
    [InlineData("no recipe", "no recipe")]
    public void A_map_that_cannot_be_played_returns_to_the_menu(string fault, string logged)
    {
        using var game = new GameHost();
        KeldaneGame.SkipTutorial();
        // The faulty map is read inside the factory, so its exception arises when the asset is
        // made and not here in the test.
        Assets.Register(MapKey, () => fault switch
        {
            "unsound" => DrawnMap.Template(MapReader.Read("Bad.map", "map:\n...")),
            "no container" => new Template("Empty", _ => { }),
            _ => GeneratedMap.Template,
        });
        LevelLoadingHandler.StoredLevelID = LevelId;
        var told = new List<string>();
        void Tell(InfoView.InfoViewData data) => told.Add(data.Title ?? "");
        DisplayModalCommand.onModalShown += Tell;
        Scenes.Load(SceneNames.Level);

        game.RunUntil(() => Scenes.IsLoaded(SceneNames.Menu));
        // The extra time after the menu has loaded would let a second message appear and fail the
        // check for exactly one.
        game.Run(3);
        // The event is static, so the handler is removed before the assertions; a failed one would
        // otherwise leave it attached for later tests.
        DisplayModalCommand.onModalShown -= Tell;
        Assert.Contains(game.Errors, error => error.Contains(logged));
        Assert.Equal(["Level not loaded"], told);
    }

    [Fact]
    public void In_the_checks_a_map_that_cannot_be_loaded_is_only_logged()
    {
        using var game = new GameHost(developer: true);
        Scenes.Register(new SceneDefinition(SceneNames.Checks, root => ChecksScene.Build(root, _ => { })));
        var load = Scenes.Load(SceneNames.Checks);
        game.RunUntil(() => load.IsDone);
        var givenUp = 0;
        void GiveUp(string reason) => givenUp++;
        LevelManager.onLevelLoadError += GiveUp;

        Scenes.Find<Maze>()!.LoadMazeAsyncByName("Maze_Nowhere");
        game.Run(1);
        LevelManager.onLevelLoadError -= GiveUp;

        Assert.Contains(game.Errors, error => error.Contains("Maze_Nowhere"));
        // The error must reach the log without raising onLevelLoadError, which is what would count
        // here.
        Assert.Equal(0, givenUp);
    }

    [Fact]
    public void A_lamp_burns_by_night_and_the_sea_takes_the_presets_water()
    {
        var level = LevelCatalogue.All.First(each => each.lightningSet == LightingPresets.GrassNight);
        using var game = GameHost.InLevel(level);

        Assert.All(Map.Object.GetAllInChildren<Light>(), lamp => Assert.True(lamp.Enabled));
        Assert.Same(LightingPresets.GrassNight.WaterMaterialReference, Map.Object.Find<MeshRenderer>("Water")!.Material);
        Assert.Equal(LightingPresets.GrassNight.Color_Camera_Background, Camera.Main!.Background);

        game.OpenLevel(LevelId);
        Assert.All(Map.Object.GetAllInChildren<Light>(), lamp => Assert.False(lamp.Enabled));
    }
}
