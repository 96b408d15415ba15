using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using static SleepyHouse.Desktop.WindowOptions;

namespace SleepyHouse.Desktop;

/// <summary>The program's options. Tools share the size, platform and folder ones, and the way a wrong one is refused.</summary>
public static class CommandLine
{
    private const int LargestSide = 8192;
    private const int BadUsage = 2;

    public static Option<(int Width, int Height)?> SizeOption() => ValuedEachTime(
        new Option<(int Width, int Height)?>("--size")
        {
            Description = "The window's size, such as 1280x720.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        });

    public static Option<DevicePlatform> PlatformOption() => ValuedEachTime(new Option<DevicePlatform>("--platform")
    {
        Description = "The kind of device that the game takes itself to be on; desktop by default.",
        HelpName = "desktop|android|ios|editor",
        CustomParser = ParsePlatform,
    });

    /// <summary>A folder, given in full; one that a file is in the way of is refused.</summary>
    public static Option<string> FolderOption(string name, string description) => ValuedEachTime(new Option<string>(name)
    {
        Description = description,
        HelpName = "DIR",
        CustomParser = argument => ParseFolder(argument, name),
    });

    /// <summary>Refuses a repeat without a value, which would otherwise pass, taking the value given before it.</summary>
    public static T ValuedEachTime<T>(T option)
        where T : Option
    {
        option.Validators.Add(result =>
        {
            if (result.IdentifierTokenCount > result.Tokens.Count)
                result.AddError($"{option.Name} takes a value each time it is given.");
        });
        return option;
    }

    internal static RootCommand Create(Func<WindowOptions, int> play)
    {
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Fill the screen." };
        var (size, platform) = (SizeOption(), PlatformOption());
        var dataFolder = FolderOption("--data-dir", "Where settings are kept, in place of the user's usual folder.");

        var command = new RootCommand("A bedtime game for small children.") { fullscreen, size, dataFolder, platform };
        command.SetAction(parsed => play(new WindowOptions
        {
            Fullscreen = parsed.GetValue(fullscreen),
            Size = parsed.GetValue(size),
            DataFolder = parsed.GetValue(dataFolder),
            Platform = parsed.GetValue(platform),
        }));
        return command;
    }

    /// <summary>Does what the command line asks, or refuses it in one line if its parse or its command finds it wrong.</summary>
    public static int Run(RootCommand command, string[] args)
    {
        var parsed = command.Parse(args);
        if (parsed.Errors is [var first, ..])
            return Refused(first.Message);
        try
        {
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Refusal refusal)
        {
            return Refused(refusal.Message);
        }
    }

    /// <summary>Says why the program stops, in one line on the error stream, and gives its exit code.</summary>
    public static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine($"{RootCommand.ExecutableName}: {message.ReplaceLineEndings(" ")}");
        return exitCode;
    }

    /// <summary>Fails the parse with the rule that the value given breaks.</summary>
    public static void Refuse(ArgumentResult argument, string rule) =>
        argument.AddError($"{rule}, not \"{argument.Tokens[^1].Value}\".");

    private static (int Width, int Height)? ParseSize(ArgumentResult argument)
    {
        static int Side(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : 0;

        if (argument.Tokens[^1].Value.Split('x', 'X').Select(Side).ToArray() is
            [>= LeastWidth and <= LargestSide and var width, >= LeastHeight and <= LargestSide and var height])
        {
            return (width, height);
        }

        Refuse(argument, $"--size takes WxH from {LeastWidth}x{LeastHeight} to {LargestSide}x{LargestSide}");
        return null;
    }

    private static DevicePlatform ParsePlatform(ArgumentResult argument)
    {
        var name = argument.Tokens[^1].Value;
        if (Enum.GetNames<DevicePlatform>().Contains(name, StringComparer.OrdinalIgnoreCase))
            return Enum.Parse<DevicePlatform>(name, ignoreCase: true);
        Refuse(argument, "--platform takes desktop, android, ios or editor");
        return default;
    }

    private static int Refused(string message) => Fail($"{message} Try --help.", BadUsage);

    private static string? ParseFolder(ArgumentResult argument, string name)
    {
        var given = argument.Tokens[^1].Value;
        if (!string.IsNullOrWhiteSpace(given) && !WithinAFile(Path.GetFullPath(given)))
            return Path.GetFullPath(given);
        Refuse(argument, $"{name} takes a folder");
        return null;
    }

    // A folder yet to be made is made at first use, which a file on its way would stop.
    private static bool WithinAFile(string? path) =>
        path is not null && !Directory.Exists(path) && (File.Exists(path) || WithinAFile(Path.GetDirectoryName(path)));
}
