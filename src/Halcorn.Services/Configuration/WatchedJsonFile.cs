using System.Text.Json;

namespace Halcorn.Services;

/// <summary>A hand-edited JSON file that is asked for often: it is read again only when it has changed, and warns once for each change.</summary>
internal sealed class WatchedJsonFile(string path, Action<string> warn)
{
    private Stamp? read;
    private Dictionary<string, JsonElement> members = [];

    /// <summary>The members of the file's JSON object, as <see cref="JsonFile.ReadObject"/> gives them.</summary>
    public Dictionary<string, JsonElement> Members
    {
        get
        {
            var now = Stamp.Of(path);
            if (now != read)
            {
                members = JsonFile.ReadObject(path, warn);
                read = now;
            }

            return members;
        }
    }

    /// <summary>What tells a changed file without reading it. An editor that saves writes a new time even when the size stays.</summary>
    private readonly record struct Stamp(bool Exists, long Length, DateTime Written)
    {
        public static Stamp Of(string path)
        {
            var file = new FileInfo(path);
            return file.Exists ? new Stamp(true, file.Length, file.LastWriteTimeUtc) : default;
        }
    }
}
