/*
 * Launches SleepyHouse.dll through the dotnet host and judges it from outside, by its error
 * output, its exit code and the files it leaves. Launch prepares the command line and the
 * environment: the chosen video driver, an absent audio driver, a Russian locale and a temporary
 * working folder. One 90-second token bounds the waits and kills the game when it fires. Dispose
 * cancels the same token, so a game left running by a failed test is killed too.
 */
using System.Diagnostics;
using System.Text.Json;

namespace SleepyHouse.Tests.Desktop;

/// <summary>The real program in a process of its own.</summary>
public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("sleepy-house-");
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(90));

    /// <summary>
    /// Code 2 stands for a refused option, code 1 for a start that got past the options and found
    /// no display. So the yet/to/be/made row shows that a folder still to be created is accepted,
    /// while notes and notes/saves are refused because the test writes notes as a plain file.
    /// </summary>
    [Theory]
    [InlineData("--loud", 2, "--loud")]
    [InlineData("--size 100x100", 2, "--size takes WxH")]
    [InlineData("--size", 2, "--size")]
    [InlineData("--platform 1", 2, "--platform takes")]
    [InlineData("--size 640x480 --size", 2, "--size")]
    [InlineData("--data-dir", 2, "--data-dir")]
    [InlineData("--data-dir notes", 2, "--data-dir takes a folder")]
    [InlineData("--data-dir notes/saves", 2, "--data-dir takes a folder")]
    [InlineData("--data-dir yet/to/be/made", 1, "Cannot find a display")]
    [InlineData("--platform ios --platform", 2, "--platform")]
    [InlineData("--size 800x600 --platform ios", 1, "Cannot find a display")]
    public async Task A_wrong_option_or_a_missing_display_is_one_line_and_a_failing_exit(string options, int code, string says)
    {
        File.WriteAllText(Path.Combine(_folder.FullName, "notes"), "a file, not a folder");
        var game = Launch(options, videoDriver: "absent");

        // The error stream is read to its end before waiting for the exit; the other way round, a
        // child blocked on a full pipe would never exit.
        var complaint = await game.StandardError.ReadToEndAsync(_patience.Token);
        await game.WaitForExitAsync(_patience.Token);

        Assert.Contains(says, Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.Equal(code, game.ExitCode);
    }

    [UnixFact]
    public async Task Without_sound_the_game_starts_in_the_language_of_the_locale_and_a_termination_signal_saves()
    {
        // With the game's first save blocked, only the one at quitting can write the file.
        var settings = Path.Combine(_folder.FullName, "data", "SleepyHouse");
        var file = Path.Combine(settings, "preferences.json");
        // A directory standing at the .tmp path makes the save fail. Creating it also creates the
        // settings folder that the next line writes into.
        var obstacle = Directory.CreateDirectory(file + ".tmp");
        File.WriteAllText(Path.Combine(settings, "launch.profile"), "left by an earlier build");
        var game = Launch("--size 320x240", videoDriver: "dummy", usualFolders: true);
        // Reading stops at the report of the failed save, or at null if the game closes its error
        // stream first. Removing the obstacle any earlier could let that first save through.
        while (await game.StandardError.ReadLineAsync(_patience.Token) is { } line && !line.Contains("Cannot save"))
            continue;
        obstacle.Delete();

        // Process.Kill would end the game at once on Unix, with no chance to save, so the shell
        // sends the termination signal instead.
        Process.Start("/bin/sh", ["-c", $"kill -TERM {game.Id}"]).Dispose();
        await game.WaitForExitAsync(_patience.Token);

        Assert.Equal(0, game.ExitCode);
        using var saved = JsonDocument.Parse(File.ReadAllText(file));
        const int russian = 30;
        Assert.Equal(russian, saved.RootElement.GetProperty("CurrentLanguage").GetProperty("int").GetInt32());

        // What a launch notes so as to start sooner next time is kept, but it is no setting, and an earlier one goes.
        Assert.Equal([file], Directory.GetFileSystemEntries(settings));
        Assert.True(File.Exists(Path.Combine(_folder.FullName, "cache", "SleepyHouse", "launch.profile")));
    }

    public void Dispose()
    {
        _patience.Cancel();
        _folder.Delete(recursive: true);
    }

    /// <param name="usualFolders">The user's own folders, here within the test's, in place of a chosen data folder.</param>
    private Process Launch(string options, string videoDriver, bool usualFolders = false)
    {
        // The dotnet command line sets DOTNET_HOST_PATH to its own executable, so the game runs on
        // the same host as the tests; otherwise the one on the search path is used.
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = Path.Combine(AppContext.BaseDirectory, "SleepyHouse.dll");
        // Rows that test --data-dir bring their own. The others get the working folder, so that
        // nothing is written to the user's real folders.
        string[] folder = usualFolders || options.Contains("--data-dir") ? [] : ["--data-dir", "."];
        // Options are split at single spaces, so a value that contains a space cannot be passed
        // this way.
        var start = new ProcessStartInfo(dotnet, [program, .. folder, .. options.Split(' ')])
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["SDL_AUDIO_DRIVER"] = "absent", ["LC_ALL"] = "ru_RU.UTF-8" },
        };
        if (usualFolders)
        {
            start.Environment["XDG_DATA_HOME"] = Path.Combine(_folder.FullName, "data");
            start.Environment["XDG_CACHE_HOME"] = Path.Combine(_folder.FullName, "cache");
        }

        var game = Process.Start(start)!;
        _patience.Token.Register(game.Kill);
        return game;
    }

    private sealed class UnixFactAttribute : FactAttribute
    {
        /// <summary>
        /// A null Skip lets the test run.
        /// </summary>
        public UnixFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Windows has no termination signal." : null;
    }
}
