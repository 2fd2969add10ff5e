namespace Halcorn.Files;

/// <summary>The system will not say what stands where a profile keeps one of its files, as a folder on the way may not be searched.</summary>
public sealed class OutOfReachException(string path)
    : UnauthorizedAccessException($"{path} cannot be reached, as this player may not search a folder on the way to it.")
{
    public string Path { get; } = path;
}
