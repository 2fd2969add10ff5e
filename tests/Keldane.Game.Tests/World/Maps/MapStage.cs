/*
 * Registers the drawing under the maze's key before the level is opened, so that loading finds it.
 * The accessors look the map up at each read and so follow a level that is opened later.
 */
namespace Keldane.Tests.World;

/// <summary>Plays an ordinary level on a map of the test's choosing.</summary>
public static class MapStage
{
    public const string LevelId = "LEVEL_GRASSLANDS_1";

    public static readonly string MapKey = Maze.KeyOf("Maze_Level_1");

    public static MazeStructure Field => MazeManager.Instance.MazeStructure;

    public static MazeContainer Map => Scenes.Find<MazeContainer>()!;

    public static GameHost Open(string text) => Open(MapReader.Read("Test.map", text));

    public static GameHost Open(MapDrawing drawing) => GameHost.Started(game =>
    {
        KeldaneGame.SkipTutorial();
        Assets.Register(MapKey, DrawnMap.Template(drawing));
        game.OpenLevel(LevelId);
        game.BeginPlay();
    });

    /// <summary>
    /// Needs a level in play. It skips the validation of a build and returns only once all the
    /// given tiles have their towers.
    /// </summary>
    public static void Build(this GameHost game, TowerSchema tower, params List<BuildableTile> tiles)
    {
        foreach (var tile in tiles) BuildingManager.Instance.BuildTower(new TowerBuildEvent(tower, tile) { SkipValidation = true });
        game.RunUntil(() => tiles.TrueForAll(tile => tile.HasTower));
    }
}
