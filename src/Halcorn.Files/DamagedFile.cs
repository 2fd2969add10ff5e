namespace Halcorn.Files;

/// <summary>A saved file that could not be read is moved out of the way, never overwritten, so that it can still be looked at.</summary>
public static class DamagedFile
{
    /// <summary>Moves the file, and those beside it that belong to it, to a name that nothing will overwrite.</summary>
    /// <param name="companions">Endings of the files that go with it, such as SQLite's "-journal".</param>
    /// <returns>The file's new name.</returns>
    public static string SetAside(string path, params IEnumerable<string> companions)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.damaged-{number}").First(name => PlainFile.KindOf(name) is FileKind.Absent);
        PlainFile.Move(path, aside);
        foreach (var ending in companions.Where(ending => PlainFile.Exists(path + ending)))
        {
            PlainFile.Move(path + ending, aside + ending);
        }

        return aside;
    }
}
