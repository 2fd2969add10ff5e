namespace Halcorn.Files;

/// <summary>
/// A file that a profile keeps, by its name in the profile's folder, with the files that come and go beside it. Every file of a
/// profile is one of these, and each that is made joins <see cref="All"/>, so that whatever checks a profile's files meets a new
/// one by itself.
/// </summary>
public sealed class ProfileFile
{
    /// <summary>The ending of a draft that is written beside a file and then moved into its place.</summary>
    public const string DraftEnding = ".new";

    private const string EarlierEnding = ".old";

    // Declared before the files, so that it is there when each of them joins it.
    private static readonly List<ProfileFile> Known = [];

    public static readonly ProfileFile Lock = Plain("profile.lock");
    public static readonly ProfileFile Preferences = Database("preferences.db");
    public static readonly ProfileFile PreferencesBackup = Database("preferences.backup.db");
    public static readonly ProfileFile Account = Database("services.db");
    public static readonly ProfileFile AccountBackup = Database("services.backup.db");
    public static readonly ProfileFile Log = Plain("keldane.log");
    public static readonly ProfileFile EarlierLog = Plain("keldane.earlier.log");
    public static readonly ProfileFile Reports = Rotated("reports.log");
    public static readonly ProfileFile Feedback = Rotated("feedback.log");
    public static readonly ProfileFile Analytics = Rotated("analytics.log");
    public static readonly ProfileFile Settings = Plain("settings.json");
    public static readonly ProfileFile RemoteConfig = Plain("remote-config.json");
    public static readonly ProfileFile CompilerProfile = Plain("startup.jit");

    private ProfileFile(string name, IEnumerable<string> endings)
    {
        Name = name;
        Names = [.. endings.Select(ending => name + ending)];
    }

    public static IReadOnlyList<ProfileFile> All => Known;

    /// <summary>The file's name in the profile's folder.</summary>
    public string Name { get; }

    /// <summary>The names of the file and of every file that may stand beside it for a while: drafts, journals, earlier parts.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>A record saved in a file of its own, which is replaced whole.</summary>
    public static ProfileFile Save(string saveName) => new(Path.Combine("saves", $"{saveName}.save"), ["", DraftEnding]);

    public string In(string folder) => Path.Combine(folder, Name);

    private static ProfileFile Plain(string name) => Join(new ProfileFile(name, [""]));

    private static ProfileFile Rotated(string name) => Join(new ProfileFile(name, ["", EarlierEnding]));

    // SQLite keeps its journals beside the database, its last good copy and its draft alike.
    private static ProfileFile Database(string name) =>
        Join(new ProfileFile(name, ((string[])["", DraftEnding]).SelectMany(file => SqliteFile.Companions.Prepend("").Select(ending => file + ending))));

    private static ProfileFile Join(ProfileFile file)
    {
        Known.Add(file);
        return file;
    }
}
