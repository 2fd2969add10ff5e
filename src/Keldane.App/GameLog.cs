using System.Text;
using Halcorn.Engine;
using Halcorn.Engine.UI;
using Halcorn.Files;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Parsing;

namespace Keldane.App;

/// <summary>
/// Everything goes to a file in the profile; warnings and errors go to the console too, without their stacks. The log is not
/// progress: when the profile cannot hold it, it all goes to standard error and the game plays on.
/// </summary>
internal sealed class GameLog : IDisposable
{
    private const string LineTemplate = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}";
    private const long SetAsideAtBytes = 2 << 20;
    private const long StopAtBytes = 64 << 20;

    // Writing from more than one process names a lock after the log's path with this ending, and the system makes no name longer
    // than this.
    private const string SharingLockEnding = ".serilog";
    private const int LongestName = 255;

    private const string TextProperty = "Text";

    private static readonly MessageTemplate TextTemplate = new MessageTemplateParser().Parse($"{{{TextProperty}}}");

    private readonly Logger logger;
    private readonly TimeProvider clock = new HeldClock(TimeProvider.System);

    private GameLog(string? filePath)
    {
        FilePath = filePath;
        var settings = new LoggerConfiguration();
        logger = (filePath is null
                ? settings.WriteTo.Console(outputTemplate: LineTemplate, standardErrorFromLevel: LogEventLevel.Verbose)
                : settings
                    .WriteTo.File(filePath, shared: CanBeShared(filePath), fileSizeLimitBytes: StopAtBytes, outputTemplate: LineTemplate)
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
        var path = ProfileFile.Log.In(profileFolder);
        try
        {
            SetAsideIfLong(path, ProfileFile.EarlierLog.In(profileFolder));

            // Serilog would keep to itself that no line can be written.
            PlainFile.Append(path, "");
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
        Write(level, entry.Exception, RichText.Strip(entry.Message));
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
        if (PlainFile.Length(path) > SetAsideAtBytes) PlainFile.Move(path, earlierPath);
    }

    /// <summary>
    /// Whether another process may write the same log, which only a second start in a profile in use does, to say so. Past the
    /// longest name, Serilog would fail to make its lock and write no line at all, and keep that to itself.
    /// </summary>
    private static bool CanBeShared(string path) =>
        Encoding.UTF8.GetByteCount(Path.GetFullPath(path)) + SharingLockEnding.Length <= LongestName;

    /// <summary>A failure on another thread ends the process without passing through any handler of ours.</summary>
    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        Write(LogEventLevel.Fatal, crash.ExceptionObject as Exception, $"The game had to stop. The details are in {FilePath ?? "the lines above"}");
    }

    /// <summary>Stamped by the game's clock, which can be read however the machine's is set, where the logger's own would fail.</summary>
    private void Write(LogEventLevel level, Exception? exception, string text) => logger.Write(new LogEvent(
        clock.GetLocalNow(), level, exception, TextTemplate, [new LogEventProperty(TextProperty, new ScalarValue(text))]));
}
