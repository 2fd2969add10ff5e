namespace Halcorn.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>One line of the log. The message may hold rich-text tags.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Exception}";
}

public static class Log
{
    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.Message, exception));

    /// <summary>Calls game code from the engine: what it throws is logged, and the frame goes on.</summary>
    public static void Guard(Action? action) => Guard(action, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T>? action)
    {
        try
        {
            action?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry) => Runtime.Running?.Report(entry);
}
