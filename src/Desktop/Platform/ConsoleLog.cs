namespace SleepyHouse.Desktop;

/// <summary>Prints the run's log: information on standard output, the rest on standard error.</summary>
internal static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info)
            Console.WriteLine(entry.Message);
        else
            Console.Error.WriteLine($"{entry.Level}: {entry.Message}{Environment.NewLine}{entry.StackTrace}".TrimEnd());
    }
}
