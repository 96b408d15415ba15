namespace SleepyHouse.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogLevel Level, string Message, string StackTrace = "", Exception? Exception = null)
{
    public bool IsError => Level >= LogLevel.Error;
}

/// <summary>The run's log. Entries go to the host and to whoever has hooked <see cref="Written"/>.</summary>
public static class Log
{
    private static readonly PerRun<Action<LogEntry>?> _listeners = new(() => Run.Current.Host.LogSink);

    public static event Action<LogEntry> Written
    {
        add => _listeners.Value += value;
        remove => _listeners.Value -= value;
    }

    public static void Info(string message) => Write(new(LogLevel.Info, message));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message));

    public static void Error(string message) => Write(new(LogLevel.Error, message));

    /// <summary>Logs a caught failure; <paramref name="source"/> names the object whose callback threw.</summary>
    public static void Exception(Exception failure, SceneObject? source = null)
    {
        var message = source is null ? failure.Message : $"{failure.GetType().Name} in \"{source.Name}\": {failure.Message}";
        Write(new(LogLevel.Exception, message, failure.StackTrace ?? "", failure));
    }

    private static void Write(LogEntry entry) => _listeners.Value?.Invoke(entry);
}
