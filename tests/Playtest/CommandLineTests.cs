/*
 * Runs Playtest as a separate process and judges it by its exit code and its two output streams.
 * Run starts it, collects both streams and waits for the end, all under a time limit of 90 seconds
 * that begins with the test.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace SleepyHouse.Tests.Playing;

/// <summary>Playtest's command line, in a process of its own.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly CancellationTokenSource _patience = new(TimeSpan.FromSeconds(90));

    /// <summary>
    /// The number 3 is refused although enum parsing would accept it, and MainMenu because it is a
    /// scene without a room. An option repeated without a value is reported before its earlier
    /// value is tried, as with the folder that cannot be made.
    /// </summary>
    [Theory]
    [InlineData("monkey --bouts -1", "--bouts")]
    [InlineData("monkey --bouts 0", "--bouts")] // No bouts would pass, having tried nothing.
    [InlineData("room MainMenu", "MainMenu")]
    [InlineData("room 3", "\"3\"")]
    [InlineData("cycle --size 1x1", "--size takes WxH")]
    [InlineData("monkey --seed x", "--seed takes a whole number")]
    [InlineData("monkey --bouts 1 --bouts", "--bouts takes a value each time")]
    [InlineData("room ZodereRoom --seed 1 --seed", "--seed takes a value each time")]
    [InlineData("cycle --language English --language", "--language takes a value each time")]
    [InlineData("cycle --shots /proc/nope --shots", "--shots takes a value each time")]
    [InlineData("cycle --shots /etc/passwd", "--shots takes a folder, not \"/etc/passwd\"")]
    [InlineData("cycle --shots /proc/nope", "--shots takes a folder that can be made")]
    [InlineData("nope", "'nope'")]
    [InlineData("", "A command is needed")]
    public async Task A_wrong_command_line_is_refused_in_one_line(string arguments, string says)
    {
        var (code, output, complaint) = await Run(arguments);

        // Only the final line break is trimmed, so a second line of complaint would make two parts
        // and fail Single.
        Assert.Contains(says, Assert.Single(complaint.TrimEnd().Split('\n')));
        Assert.Empty(output);
        Assert.Equal(2, code);
    }

    [Fact]
    public async Task Bouts_may_run_on_past_the_largest_seed()
    {
        // The first bout takes 2147483647, the largest int, so the count has to go on beyond it
        // without failing.
        var (code, output, _) = await Run($"monkey --seed {int.MaxValue} --bouts 2");

        Assert.Contains("bouts: 2 passed, 0 failed", output);
        Assert.Equal(0, code);
    }

    [Fact]
    public async Task The_help_on_room_offers_just_the_scenes_that_have_a_room()
    {
        var (_, help, _) = await Run("room --help");

        // Cuts out the text between the two headings, which must come in this order. Intersect
        // then drops the ordinary words and any repeats, leaving the scene names on offer.
        var arguments = help[help.IndexOf("Arguments:", StringComparison.Ordinal)..help.IndexOf("Options:", StringComparison.Ordinal)];
        var offered = Regex.Matches(arguments, @"\w+").Select(word => word.Value).Intersect(Enum.GetNames<Scenes>());
        Assert.Equal(Enum.GetValues<Scenes>().Where(scene => Room.Of(scene) is not null).Select(scene => $"{scene}").Order(),
            offered.Order());
    }

    public void Dispose() => _patience.Cancel();

    private async Task<(int Code, string Output, string Complaint)> Run(string arguments)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var program = Path.Combine(AppContext.BaseDirectory, "Playtest.dll");
        // Splitting at blanks means that no argument can hold one, and that an empty string passes
        // no arguments at all.
        var start = new ProcessStartInfo(dotnet, [program, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            Environment = { ["SDL_VIDEO_DRIVER"] = "dummy", ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        using var playtest = Process.Start(start)!;
        // Declared after the process and so disposed of before it, which keeps a late cancellation
        // from killing a process object already disposed of.
        using var stop = _patience.Token.Register(playtest.Kill);
        // Both reads start before the wait, since a child that fills an unread pipe would block
        // and never exit.
        var (output, complaint) = (playtest.StandardOutput.ReadToEndAsync(), playtest.StandardError.ReadToEndAsync());
        await playtest.WaitForExitAsync(_patience.Token);
        return (playtest.ExitCode, await output, await complaint);
    }
}
