/*
 * Hands the arguments to CommandLine.Run, which reaches Play only if they parse without errors.
 * Play runs the window until it ends or a signal cancels the token. The exit code is 0 after play,
 * 1 on an SdlException and 2 for a refused command line.
 */
using System.Runtime.InteropServices;
using SleepyHouse.Shell;

namespace SleepyHouse.Desktop;

/// <summary>The game's entry point: reads the command line and plays until the window or a signal ends it.</summary>
internal static class Program
{
    private const int CannotRun = 1;

    private static int Main(string[] args) => CommandLine.Run(CommandLine.Create(Play), args);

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
            return CommandLine.Fail(failure.Message, CannotRun);
        }
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            // Keeps the runtime from ending the process at once, so that Play can return and
            // dispose the window.
            context.Cancel = true;
            quit.Cancel();
        });
}
