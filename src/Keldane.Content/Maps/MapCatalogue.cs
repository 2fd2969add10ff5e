namespace Keldane.Content;

/// <summary>Every map: one for each text file under Maps/Drawn, found by its name alone, and the one that generators fill.</summary>
public static class MapCatalogue
{
    /// <summary>The map of every level that lists generation recipes.</summary>
    public const string Generated = "Maze_Level_36";

    private const string Extension = ".map";

    public static IEnumerable<string> DrawnNames => typeof(MapCatalogue).Assembly.GetManifestResourceNames()
        .Where(resource => resource.EndsWith(Extension, StringComparison.Ordinal))
        .Select(resource => resource[..^Extension.Length]).Order();

    public static MapDrawing Read(string name)
    {
        var file = name + Extension;
        using var text = new StreamReader(
            typeof(MapCatalogue).Assembly.GetManifestResourceStream(file) ?? throw new AssetException($"There is no map file {file}."));
        return MapReader.Read(file, text.ReadToEnd());
    }

    public static void Register()
    {
        foreach (var name in DrawnNames) Assets.Register(Maze.KeyOf(name), () => DrawnMap.Template(Read(name)));
        Assets.Register(Maze.KeyOf(Generated), GeneratedMap.Template);
    }
}
