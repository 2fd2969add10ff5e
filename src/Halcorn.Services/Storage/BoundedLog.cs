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
            var file = new FileInfo(path);
            file.Directory!.Create();
            PlainFile.Require(path);
            if (file.Exists && file.Length >= MaxBytes)
                File.Move(path, path + ".old", overwrite: true);
            File.AppendAllText(path, line + "\n");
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
