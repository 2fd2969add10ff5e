namespace Halcorn.Files;

/// <summary>Something that is not a plain file, such as a named pipe, stands where a profile keeps one of its files.</summary>
public sealed class NotPlainFileException(string path)
    : IOException($"{System.IO.Path.GetFileName(path)} is not a plain file but something such as a named pipe, so it is not opened.")
{
    public string Path { get; } = path;
}
