using System.CommandLine;
using System.Runtime.InteropServices;
using SleepyHouse.Shell;

namespace SleepyHouse.Desktop;

/// <summary>The game's entry point: reads the command line and plays until the window or a signal ends it.</summary>
internal static class Program
{
    private const int CannotRun = 1;
    private const int BadUsage = 2;

    private static int Main(string[] args)
    {
        var parsed = CommandLine.Create(Play).Parse(args);
        return parsed.Errors is [var first, ..]
            ? Fail($"{first.Message} Try --help.", BadUsage)
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int Play(WindowOptions options)
    {
        var quit = new CancellationTokenSource();
        using var interrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var terminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, quit);
        try
        {
            using var window = new GameWindow(SleepyHouseApp.Define(), options);
            window.Play(quit.Token);
            return 0;
        }
        catch (SdlException failure)
        {
            return Fail(failure.Message, CannotRun);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"SleepyHouse: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }
}
