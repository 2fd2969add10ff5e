using System.Numerics;
using Halcorn.Services;

namespace Keldane;

/// <summary>
/// Holds the numbers under one key of the remote configuration to what the game can use. The configuration is written by hand and
/// read as the game's own tables, so a number outside its span is refused, said in the log, and the game's own value kept.
/// </summary>
public sealed class RemoteNumbers(string key, IReadOnlySet<string>? unreadable = null)
{
    // The same record is read again in every scene and by every screen that shows a season, and one warning for it is enough.
    private static readonly RunLocal<HashSet<string>> Told = new(() => []);

    /// <summary>The value, or the game's own when the value lies outside what it can use.</summary>
    public T Checked<T>(string name, T value, Allowed<T> allowed, T own) where T : INumber<T> =>
        Allows(name, value, allowed) ? value : own;

    /// <summary>
    /// Whether the value lies within what the game can use; when it does not, the caller keeps its own record. The name is the
    /// number's path in the record; one that was left out as unreadable has been told already and is refused.
    /// </summary>
    public bool Allows<T>(string name, T value, Allowed<T> allowed) where T : INumber<T>
    {
        if (unreadable?.Contains(name) == true) return false;
        if (allowed.Holds(value)) return true;

        var refused = FormattableString.Invariant($"The remote configuration's {key} {name} {value} is refused");
        var warning = FormattableString.Invariant($"{refused}: the game uses {allowed.Least} to {allowed.Most}, and keeps its own value.");
        Tell(warning);
        return false;
    }

    /// <summary>Tells that the record leaves out a part that the game cannot do without, and what the game keeps instead.</summary>
    public void TellLeftOut(string name, string kept) =>
        Tell($"The remote configuration's {key} leaves out {name}, and the game keeps {kept}.");

    /// <summary>Tells that a text of the record names nothing that the game can use here, and what the game keeps instead.</summary>
    public void TellRefused(string name, string value, string reason, string kept) =>
        Tell($"The remote configuration's {key} {name} {RemoteText.Quoted(value)} is refused: {reason}. The game keeps {kept}.");

    /// <summary>Logs a warning about the remote configuration once in a run.</summary>
    public static void Tell(string warning)
    {
        var printable = RemoteText.Printable(warning);
        if (Told.Value.Add(printable)) Log.Warning(printable);
    }
}
