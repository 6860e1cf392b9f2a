namespace Standfast.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "")
{
    public bool IsFailure => Level >= LogLevel.Error;

    public override string ToString() => StackTrace.Length == 0 ? $"{Level}: {Message}" : $"{Level}: {Message}\n{StackTrace}";
}

/// <summary>The running host's log. Any thread may write, and listeners are called on the writing thread.</summary>
public static class Log
{
    public static event Action<LogEntry>? Received;

    public static void Info(string message) => Received?.Invoke(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Received?.Invoke(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Received?.Invoke(new LogEntry(LogLevel.Error, message));

    /// <summary>Logs an exception with its stack trace; a mistake in content names its file and line instead.</summary>
    public static void Exception(Exception exception) => Received?.Invoke(ContentException.Behind(exception) is { } mistake
        ? new LogEntry(LogLevel.Exception, mistake.Message)
        : new LogEntry(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", Trace(exception)));

    internal static void Reset(Action<LogEntry>? listener) => Received = listener;

    private static string Trace(Exception exception) =>
        exception.InnerException is { } inner ? $"{exception.StackTrace}\nCaused by {inner}" : exception.StackTrace ?? "";
}
