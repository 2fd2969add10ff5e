using Halcorn.Engine;
using Halcorn.Engine.UI;
using Halcorn.Files;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Keldane.App;

/// <summary>
/// Everything goes to a file in the profile; warnings and errors go to the console too, without their stacks. The log is not
/// progress: when the profile cannot hold it, it all goes to standard error and the game plays on.
/// </summary>
internal sealed class GameLog : IDisposable
{
    private const string FileName = "keldane.log";
    private const string EarlierFileName = "keldane.earlier.log";
    private const string LineTemplate = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";
    private const long SetAsideAtBytes = 2 << 20;
    private const long StopAtBytes = 64 << 20;

    private readonly Logger logger;

    private GameLog(string? filePath)
    {
        FilePath = filePath;
        var settings = new LoggerConfiguration();
        logger = (filePath is null
                ? settings.WriteTo.Console(outputTemplate: LineTemplate, standardErrorFromLevel: LogEventLevel.Verbose)
                : settings
                    .WriteTo.File(filePath, shared: true, fileSizeLimitBytes: StopAtBytes, outputTemplate: LineTemplate)
                    .WriteTo.Console(LogEventLevel.Warning, "{Level}: {Message:l}{NewLine}", standardErrorFromLevel: LogEventLevel.Warning))
            .CreateLogger();
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    /// <summary>The log's file, or null when the log goes to standard error.</summary>
    public string? FilePath { get; }

    public bool HasErrors { get; private set; }

    /// <summary>Opens the log in the profile, setting a long one aside, or on standard error when the profile cannot hold it.</summary>
    public static GameLog Open(string profileFolder)
    {
        var path = Path.Combine(profileFolder, FileName);
        try
        {
            PlainFile.Require(path);
            SetAsideIfLong(path, Path.Combine(profileFolder, EarlierFileName));

            // Serilog would keep to itself that no line can be written.
            new FileInfo(path).Open(FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
            return new GameLog(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            var log = new GameLog(filePath: null);
            log.Write(new LogEntry(LogLevel.Warning, $"The log cannot be written in {path}, so it goes here. ({failure.Message})"));
            return log;
        }
    }

    public void Write(LogEntry entry)
    {
        HasErrors |= entry.Level == LogLevel.Error;
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Exception, "{Text}", RichText.Strip(entry.Message));
    }

    public void Dispose()
    {
        AppDomain.CurrentDomain.UnhandledException -= OnCrash;
        try
        {
            logger.Dispose();
        }
        catch (IOException failure)
        {
            // The last lines could not reach the disk, which may be full. The game itself has ended as it would have.
            Console.Error.WriteLine($"The end of the log could not be written in {FilePath}. ({failure.Message})");
        }
    }

    private static void SetAsideIfLong(string path, string earlierPath)
    {
        var file = new FileInfo(path);
        if (file is { Exists: true, Length: > SetAsideAtBytes }) File.Move(file.FullName, earlierPath, overwrite: true);
    }

    /// <summary>A failure on another thread ends the process without passing through any handler of ours.</summary>
    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        logger.Fatal(crash.ExceptionObject as Exception, "The game had to stop. The details are in {Path}", FilePath ?? "the lines above");
    }
}
