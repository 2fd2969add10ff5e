using System.Runtime;
using Halcorn.Desktop;
using Halcorn.Engine;
using Halcorn.Files;

namespace Keldane.App;

/// <summary>One run of the game from the command line: its profile, its log, and what is said when it goes wrong.</summary>
internal sealed record Launch(string? GivenProfile, WindowSize Size, int Seed)
{
    private const string Title = "Keldane";

    public bool IsDeveloper { get; init; }

    /// <summary>What stops the game starting is also shown in a box on the desktop, for a player who sees no console.</summary>
    public bool TellsTheDesktop { get; init; }

    /// <summary>Unless a profile is given, runs in a throw-away one.</summary>
    public bool SparesPlayerProfile { get; init; }

    private bool IsThrowAway => SparesPlayerProfile && GivenProfile is null;

    /// <summary>Hands a new runtime, its saved values open, to <paramref name="command"/> and returns the program's exit code.</summary>
    public int Run(Func<Runtime, int> command)
    {
        if (PrepareProfile() is not { } folder) return ExitCode.Failure;

        // What the last start had to compile as it went is compiled on other cores while this one starts. The runtime would wait
        // on a named pipe in the file's place for ever, at the start and again at the end.
        if (PlainFile.KindOf(ProfileFile.CompilerProfile.In(folder)) is FileKind.Absent or FileKind.Plain)
        {
            ProfileOptimization.SetProfileRoot(folder);
            ProfileOptimization.StartProfile(ProfileFile.CompilerProfile.Name);
        }

        int exitCode;
        bool hasErrors;
        using (var log = GameLog.Open(folder))
        {
            exitCode = RunLogged(command, folder, log);
            hasErrors = log.HasErrors;
            if (hasErrors && log.FilePath is { } path) Console.Error.WriteLine($"The details are in {path}");
        }

        // A throw-away profile outlives a failure, for the sake of its log.
        if (IsThrowAway && !hasErrors) PlainFolder.Remove(folder);
        return exitCode;
    }

    public DesktopHost OpenWindow(Runtime runtime) => new(runtime, Title, Size.Width, Size.Height);

    private static string PlayerProfile() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), Title);

    private string? PrepareProfile()
    {
        try
        {
            return IsThrowAway ? PlainFolder.MakeThrowAway("keldane-") : PlainFolder.Make(GivenProfile ?? PlayerProfile());
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Refuse($"{Title} cannot use its profile folder: {failure.Message}");
            return null;
        }
    }

    private int RunLogged(Func<Runtime, int> command, string folder, GameLog log)
    {
        try
        {
            using var runtime = new Runtime(new()
            {
                ProfileFolder = folder, IsThrowAwayProfile = IsThrowAway, Seed = Seed, IsDeveloper = IsDeveloper, Log = log.Write,
            });
            Preferences.Open();
            Log.Info($"{Title} {typeof(Launch).Assembly.GetName().Version?.ToString(3)} on {Device.OperatingSystem}, seed {Seed}");
            if (PlainFile.Unchecked is { } notChecked) Log.Warning(notChecked);
            return command(runtime);
        }
        catch (Exception refusal) when (refusal is WindowException or ProfileInUseException)
        {
            log.Write(new LogEntry(LogLevel.Info, refusal.Message));
            Refuse(refusal.Message);
            return ExitCode.Failure;
        }
        catch (Exception failure)
        {
            log.Write(new LogEntry(LogLevel.Error, $"{Title} had to stop: {failure.Message}", failure));
            return ExitCode.Failure;
        }
    }

    private void Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        if (TellsTheDesktop) GameWindow.ShowMessage(Title, reason);
    }
}
