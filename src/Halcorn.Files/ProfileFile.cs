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

    /// <summary>The ending of the one earlier part that a log which is never let grow without end keeps beside it.</summary>
    public const string EarlierEnding = ".old";

    private const string SavesFolder = "saves";
    private const string SaveEnding = ".save";
    private const string SavesStore = "saves";

    // Declared before the files, so that it is there when each of them joins it.
    private static readonly List<ProfileFile> Known = [];

    public static readonly ProfileFile Lock = Plain("profile.lock", "progress");
    public static readonly ProfileFile Preferences = Database("preferences.db", "progress");
    public static readonly ProfileFile PreferencesBackup = Database("preferences.backup.db", "progress");
    public static readonly ProfileFile Account = Database("services.db", "account");
    public static readonly ProfileFile AccountBackup = Database("services.backup.db", "account");
    public static readonly ProfileFile Log = Plain("keldane.log", "log");
    public static readonly ProfileFile EarlierLog = Plain("keldane.earlier.log", "log");
    public static readonly ProfileFile Reports = Rotated("reports.log", "reports");
    public static readonly ProfileFile Feedback = Rotated("feedback.log", "feedback");
    public static readonly ProfileFile Analytics = Rotated("analytics.log", "analytics");
    public static readonly ProfileFile Settings = Plain("settings.json", "settings");
    public static readonly ProfileFile RemoteConfig = Plain("remote-config.json", "remote configuration");
    public static readonly ProfileFile CompilerProfile = Plain("startup.jit", "compiler");

    private ProfileFile(string name, string store, IEnumerable<string> endings)
    {
        Name = name;
        Store = store;
        Names = [.. endings.Select(ending => name + ending)];
    }

    /// <summary>Every file that the profile keeps, saves as well, each once it has been asked for.</summary>
    public static IReadOnlyList<ProfileFile> All
    {
        get
        {
            lock (Known)
                return [.. Known];
        }
    }

    /// <summary>The file's name in the profile's folder.</summary>
    public string Name { get; }

    /// <summary>The names of the file and of every file that may stand beside it for a while: drafts, journals, earlier parts.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>What keeps the file, with the others that it reads and writes together; one store's trouble is not another's.</summary>
    public string Store { get; }

    /// <summary>A record saved in a file of its own, which is replaced whole. It joins <see cref="All"/> once asked for.</summary>
    public static ProfileFile Save(string saveName)
    {
        var name = Path.Combine(SavesFolder, saveName + SaveEnding);
        lock (Known)
            return Known.Find(file => file.Name == name) ?? Join(new ProfileFile(name, SavesStore, ["", DraftEnding]));
    }

    public string In(string folder) => Path.Combine(folder, Name);

    private static ProfileFile Plain(string name, string store) => Join(new ProfileFile(name, store, [""]));

    private static ProfileFile Rotated(string name, string store) => Join(new ProfileFile(name, store, ["", EarlierEnding]));

    // SQLite keeps its journals beside the database, its last good copy and its draft alike.
    private static ProfileFile Database(string name, string store) => Join(new ProfileFile(name, store,
        ((string[])["", DraftEnding]).SelectMany(file => SqliteFile.Companions.Prepend("").Select(ending => file + ending))));

    private static ProfileFile Join(ProfileFile file)
    {
        Known.Add(file);
        return file;
    }
}
