using System.Text.Json;
using Halcorn.Files;

namespace Halcorn.Services;

/// <summary>A hand-edited JSON file that is asked for often: it is read again only when it has changed, and warns once for each change.</summary>
internal sealed class WatchedJsonFile(string path, Action<string> warn)
{
    private (FileKind Kind, long Length, DateTime Written)? read;
    private Dictionary<string, JsonElement> members = [];

    /// <summary>The members of the file's JSON object, as <see cref="JsonFile.ReadObject"/> gives them.</summary>
    public Dictionary<string, JsonElement> Members
    {
        get
        {
            var now = PlainFile.Stamp(path);
            if (now != read)
            {
                members = JsonFile.ReadObject(path, warn);
                read = now;
            }

            return members;
        }
    }
}
