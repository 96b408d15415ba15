using System.Diagnostics;

namespace SleepyHouse.Playtest;

/// <summary>Times a launch. Each is a process of its own, since starting cold is most of the cost.</summary>
internal static class LaunchTime
{
    public const string OptionName = "--launch-to";

    private const int Tries = 3;

    public enum Goal
    {
        BareWindow,

        /// <summary>The title is drawn and the curtain has lifted off it.</summary>
        Title,
    }

    /// <summary>The very first launch, and the median of the next ones on the same stored data.</summary>
    public static (double First, double Later) Seconds(Goal goal)
    {
        var data = Directory.CreateTempSubdirectory("sleepy-house-");
        var first = Time(goal, data.FullName);
        var later = Enumerable.Range(0, Tries).Select(_ => Time(goal, data.FullName)).Order().ElementAt(Tries / 2);
        data.Delete(recursive: true);
        return (first, later);
    }

    /// <summary>The launched side, whose working folder is its data folder: says when it has got there.</summary>
    public static void Reach(Goal goal)
    {
        var options = new WindowOptions { Size = (1280, 720), DataFolder = Environment.CurrentDirectory };
        using var window = goal == Goal.Title
            ? new GameWindow(SleepyHouseApp.Define(), options, host => host with { LogSink = null })
            : new GameWindow(new AppDefinition(), options, host => host with { LogSink = null, AssetFolders = [] });
        if (goal == Goal.Title)
        {
            // The game's own loop, which draws the frame in which the title arrives before it returns.
            using var arrived = new CancellationTokenSource();
            SceneDirector.ActiveChanged += (_, _) => arrived.Cancel();
            window.Play(arrived.Token);
        }

        do
            window.StepFrame();
        while (goal == Goal.Title && (Sight.IsChangingScene || !Sight.IsCurtainUp));
        Console.WriteLine(goal);
    }

    private static double Time(Goal goal, string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", OptionName, goal.ToString()])
        {
            RedirectStandardOutput = true,
            WorkingDirectory = dataFolder,
        };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Insert(0, typeof(LaunchTime).Assembly.Location);

        using var process = Process.Start(start)!;
        var said = process.StandardOutput.ReadLine();
        var seconds = watch.Elapsed.TotalSeconds;
        process.WaitForExit();
        return said == goal.ToString() ? seconds : throw new PlayFailure($"a launch failed: {said}");
    }
}
