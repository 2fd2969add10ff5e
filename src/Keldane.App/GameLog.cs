using Halcorn.Engine;
using Halcorn.Engine.UI;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Keldane.App;

/// <summary>Everything goes to a file in the profile; warnings and errors go to the console too, without their stacks.</summary>
internal sealed class GameLog : IDisposable
{
    private const string FileName = "keldane.log";
    private const string EarlierFileName = "keldane.earlier.log";
    private const long SetAsideAtBytes = 2 << 20;
    private const long StopAtBytes = 64 << 20;

    private readonly Logger logger;

    public GameLog(string profileFolder)
    {
        FilePath = Path.Combine(profileFolder, FileName);
        logger = new LoggerConfiguration()
            .WriteTo.File(
                FilePath, shared: true, fileSizeLimitBytes: StopAtBytes,
                outputTemplate: "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}{Exception}")
            .WriteTo.Console(LogEventLevel.Warning, "{Level}: {Message:l}{NewLine}", standardErrorFromLevel: LogEventLevel.Warning)
            .CreateLogger();
        AppDomain.CurrentDomain.UnhandledException += OnCrash;
    }

    public string FilePath { get; }

    public bool HasErrors { get; private set; }

    /// <summary>Sets a long log aside, and throws if a new line could not be written, which Serilog would keep to itself.</summary>
    public static void Prepare(string profileFolder)
    {
        var file = new FileInfo(Path.Combine(profileFolder, FileName));
        if (file is { Exists: true, Length: > SetAsideAtBytes })
            File.Move(file.FullName, Path.Combine(profileFolder, EarlierFileName), overwrite: true);
        file.Open(FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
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
        logger.Dispose();
    }

    /// <summary>A failure on another thread ends the process without passing through any handler of ours.</summary>
    private void OnCrash(object sender, UnhandledExceptionEventArgs crash)
    {
        logger.Fatal(crash.ExceptionObject as Exception, "The game had to stop. The details are in {Path}", FilePath);
    }
}
