using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>A file of lines that never grows without end: when full, it replaces the one earlier file that is kept.</summary>
internal sealed class BoundedLog(string path, Action<string> warn)
{
    public const int MaxBytes = 256 * 1024;

    private bool _hasWarned;

    /// <returns>Whether the line was written.</returns>
    public bool Append(string line)
    {
        try
        {
            PlainFolder.Make(Path.GetDirectoryName(Path.GetFullPath(path))!);
            if (PlainFile.Length(path) >= MaxBytes)
                PlainFile.Move(path, path + ProfileFile.EarlierEnding);
            PlainFile.Append(path, line + "\n");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_hasWarned)
                warn($"{path} cannot be written: {error.Message}");
            _hasWarned = true;
            return false;
        }
    }
}
