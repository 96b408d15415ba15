/*
 * Reads the command line and runs one of four commands. The room and cycle commands go through
 * Play, which drives a Player over one Child and throws PlayFailure when something goes wrong;
 * monkey counts failed bouts and returns its own exit code; bench measures instead of playing.
 * Main turns a PlayFailure or SdlException that reaches it into a FAILED line and exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Diagnostics;
using System.Globalization;

namespace SleepyHouse.Playtest;

/// <summary>Plays the game as a child would. Exits 0 only when the play succeeded and nothing logged an error.</summary>
internal static class Program
{
    /// <summary>
    /// The options are fields because Main registers them and Read looks their values up by the
    /// same objects.
    /// </summary>
    private static readonly Option<DevicePlatform> _platform = CommandLine.PlatformOption();
    private static readonly Option<(int Width, int Height)?> _size = CommandLine.SizeOption();
    private static readonly Option<string> _language =
        CommandLine.ValuedEachTime(new Option<string>("--language").AcceptOnlyFromAmong("English", "Russian"));
    private static readonly Option<int?> _seed = CommandLine.ValuedEachTime(new Option<int?>("--seed")
    {
        Description = "The same seed repeats a play exactly.",
        CustomParser = ParseSeed,
    });
    private static readonly Option<bool> _window = new("--window") { Description = "Play in a real window." };
    private static readonly Option<string> _shots = CommandLine.FolderOption("--shots", "Save pictures there.");

    // What room takes and its help lists: each room with its mini-games, in the house's order.
    private static readonly Scenes[][] _roomScenes = [.. Room.All.Select(room => room.MiniGames.Prepend(room.Scene).ToArray())];

    private static int Main(string[] args)
    {
        var scene = new Argument<Room>("SCENE")
        {
            Description = "The room, or one of its mini-games:\n"
                + string.Join("\n", _roomScenes.Select(line => string.Join(", ", line))),
            CustomParser = ParseRoom,
        };
        var room = new Command("room", "Play from launch until one room's window is dark.") { scene };
        // A mini-game's name has already become its room here, so the whole room is played.
        room.SetAction(parsed => Play(parsed, player => player.PlayRoom(parsed.GetValue(scene)!)));

        var cycle = new Command("cycle", "Play all ten rooms, twice.");
        cycle.SetAction(parsed => Play(parsed, player =>
        {
            // Both rounds use one player and one child, so the second starts from whatever state
            // the first left behind.
            player.PlayCycle();
            player.PlayCycle();
        }));

        var bouts = CommandLine.ValuedEachTime(new Option<int?>("--bouts")
        {
            Description = "How many, shared among the scenes; five each by default.",
            HelpName = "N",
            CustomParser = ParseBouts,
        });
        var monkey = new Command("monkey", "Let a toddler loose on each scene, and then finish its room.") { bouts };
        // Without --bouts the count grows with the number of scenes, five for each.
        monkey.SetAction(parsed => LetMonkeyLoose(Read(parsed), parsed.GetValue(bouts) ?? 5 * Monkey.SceneCount));

        var launch = CommandLine.ValuedEachTime(new Option<LaunchTime.Goal?>(LaunchTime.OptionName) { Hidden = true });
        var bench = new Command("bench", "Measure speed and memory in a real window.") { launch };
        bench.SetAction(parsed =>
        {
            // With a launch goal given, Read is not called, so the play options have no effect and
            // no picture folder is made.
            if (parsed.GetValue(launch) is { } goal)
                LaunchTime.Reach(goal);
            else
                Bench.Measure(Read(parsed));
        });

        var root = new RootCommand("Plays Sleepy House with pointer input alone.") { room, cycle, monkey, bench };
        // Refused here, not by the parser, whose complaint of a missing command comes before that of a word it did not know.
        root.SetAction(int (_) =>
            throw new Refusal($"A command is needed: {string.Join(", ", root.Subcommands.Select(command => command.Name))}."));
        foreach (var option in new Option[] { _platform, _language, _size, _seed, _window, _shots })
        {
            // Recursive lets an option stand after the command as well as before it, so "room
            // SCENE --seed 7" and "--seed 7 room SCENE" both work.
            option.Recursive = true;
            root.Add(option);
        }

        try
        {
            return CommandLine.Run(root, args);
        }
        catch (Exception failure) when (failure is PlayFailure or SdlException)
        {
            Console.WriteLine($"FAILED: {failure.Message}");
            return 1;
        }
    }

    /// <summary>
    /// Turns the name of a room or of one of its mini-games into the room, or refuses the argument
    /// and returns null.
    /// </summary>
    private static Room? ParseRoom(ArgumentResult argument)
    {
        var given = argument.Tokens[^1].Value;
        // Names are compared as text, ignoring case, so an enum's number is not taken for its
        // name. A word that matches nothing becomes Scenes.None, which is left to Room.Of to turn
        // down.
        var scene = _roomScenes.SelectMany(line => line)
            .FirstOrDefault(candidate => $"{candidate}".Equals(given, StringComparison.OrdinalIgnoreCase), Scenes.None);
        if (Room.Of(scene) is { } room)
            return room;

        CommandLine.Refuse(argument, "SCENE takes a room or one of its mini-games");
        return null;
    }

    private static int? ParseBouts(ArgumentResult argument)
    {
        // NumberStyles.None allows digits alone, so "-1", "+5" and "1,000" are refused, as are 0
        // and a number too big for an int.
        if (int.TryParse(argument.Tokens[^1].Value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0)
            return count;
        CommandLine.Refuse(argument, "--bouts takes 1 or more");
        return null;
    }

    private static int? ParseSeed(ArgumentResult argument)
    {
        // Integer style allows a leading sign, so "-7" is a seed, while "1.5" and 2147483648 are
        // refused.
        if (int.TryParse(argument.Tokens[^1].Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var seed))
            return seed;
        CommandLine.Refuse(argument, $"--seed takes a whole number from {int.MinValue} to {int.MaxValue}");
        return null;
    }

    /// <summary>
    /// Builds the play options from the parsed line. It also creates the --shots folder, so calling
    /// it touches the disk.
    /// </summary>
    private static PlayOptions Read(ParseResult parsed)
    {
        // A fresh PlayOptions supplies the language, size and seed when they are not given, which
        // keeps those defaults in one place.
        var usual = new PlayOptions();
        return new PlayOptions
        {
            Platform = parsed.GetValue(_platform),
            Language = parsed.GetValue(_language) ?? usual.Language,
            Size = parsed.GetValue(_size) ?? usual.Size,
            Seed = parsed.GetValue(_seed) ?? usual.Seed,
            InWindow = parsed.GetValue(_window),
            ShotsFolder = parsed.GetValue(_shots) is { } shots ? Made(shots) : null,
        };
    }

    // Made before play, so that a folder that cannot be made stops it at once and not at its first picture.
    private static string Made(string folder)
    {
        try
        {
            // Missing parent folders are made too, and a folder that already exists is accepted.
            Directory.CreateDirectory(folder);
            return folder;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new Refusal($"--shots takes a folder that can be made, not \"{folder}\".");
        }
    }

    /// <summary>
    /// Failed bouts come back as a list and not as an exception, so one failure does not hide the
    /// others. With 50 bouts and 2 failures it prints 48 passed, 2 failed, and returns 1.
    /// </summary>
    private static int LetMonkeyLoose(PlayOptions options, int bouts)
    {
        var failures = new Monkey(options).RunBouts(bouts);
        foreach (var failure in failures)
            Console.WriteLine($"FAILED: {failure}");
        Console.WriteLine($"bouts: {bouts - failures.Count} passed, {failures.Count} failed");
        return failures.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Runs one play on a new child and returns normally only if it went through with no line cut
    /// off.
    /// </summary>
    private static void Play(ParseResult parsed, Action<Player> play)
    {
        // Started before the child is made, so the time printed includes its start-up.
        var watch = Stopwatch.StartNew();
        using var child = new Child(Read(parsed));
        try
        {
            play(new Player(child));
        }
        catch (PlayFailure)
        {
            // The picture must be taken here, while the child still exists: it is disposed as the
            // rethrown failure leaves the method.
            child.Shoot("failure");
            throw;
        }

        // A child who waits for the narrator hears every line out, so a line cut off is the game's fault.
        foreach (var line in child.CutLines)
            Console.WriteLine($"cut off: {line}");
        // Checked after the lines are printed, so each is named before the play fails. This throw
        // lies outside the try, so it takes no failure picture.
        if (child.CutLines.Count > 0)
            throw new PlayFailure($"{child.CutLines.Count} lines cut off in {child.Touches} touches");
        // The first time is the game's own clock, the second real time, so the two show how much
        // faster than life the play ran.
        Console.WriteLine(
            $"passed: {child.Touches} touches, {Clock.UnscaledTime:0} s of play in {watch.Elapsed.TotalSeconds:0.0} s");
    }
}
