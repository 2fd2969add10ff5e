namespace Keldane.Content;

/// <summary>The levels that the scenario checks play on. They are in no catalogue.</summary>
public static class CheckMaps
{
    private static readonly Dictionary<string, string> Drawings = [];

    /// <summary>The road goes round four tiles, which are in range of all of it but the start.</summary>
    public static readonly LevelSchema Towers = Level("Towers", """
        S===1
          ..=
          ..=
         3==2
         =
         =
         E
        """);

    /// <summary>Each leg takes the check enemy a few seconds.</summary>
    public static readonly LevelSchema WayPoints = Level("WayPoints", """
        S...1....
         ........
         ........
         ...2....E
        """);

    public static readonly LevelSchema Load = Level("Load", """
        S....o.......o.......o...
         ....o.......o.......o...
         ....o.......o.......o...
         ....o...o...o...o...o...
         ....o...o...o...o...o...
         ....o...o...o...o...o...
         ....o...o...o...o...o...
         ....o...o...o...o...o...
         ....o...o...o...o...o...
         ........o.......o.......
         ........o.......o.......
         ........o.......o.......E
        """);

    public static void Register()
    {
        foreach (var (name, text) in Drawings) Assets.Register(Maze.KeyOf(name), () => DrawnMap.Template(MapReader.Read(name, text)));
    }

    private static LevelSchema Level(string name, string grid)
    {
        var mapName = $"Maze_Check_{name}";
        Drawings[mapName] = $"theme: Grasslands\nmap:\n{grid}";
        return new LevelSchema
        {
            DB_ID = $"LEVEL_CHECK_{name.ToUpperInvariant()}", Name = $"{name} checks", LevelNUmber = -1,
            connectedToWorld = WorldTypes.General, mapSettings = new() { MapAssetId = mapName },
        };
    }
}
