namespace Halcorn.Files;

/// <summary>Something that is not a plain file, such as a named pipe or a folder, stands where a profile keeps one of its files.</summary>
public sealed class NotPlainFileException(string path, FileKind kind)
    : IOException($"{System.IO.Path.GetFileName(path)} is not a plain file but {Describe(kind)}, so it is not opened.")
{
    public string Path { get; } = path;

    public FileKind Kind { get; } = kind;

    /// <summary>The kind in words, as a sentence goes on after "is not a plain file but".</summary>
    public static string Describe(FileKind kind) => kind switch
    {
        FileKind.Folder => "a folder",
        FileKind.Pipe => "a named pipe",
        FileKind.Socket => "a socket",
        FileKind.Device => "a device",
        FileKind.LinkLoop => "a link that leads round in a loop",
        FileKind.LinkToNothing => "a link to a file that is not there",
        _ => "something the game cannot use",
    };
}
