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

        /// <summary>The title is drawn and the curtain begins to lift.</summary>
        Title,
    }

    public static double MedianSeconds(Goal goal) =>
        Enumerable.Range(0, Tries).Select(_ => Time(goal)).Order().ElementAt(Tries / 2);

    /// <summary>The launched side: says when it has got there.</summary>
    public static void Reach(Goal goal)
    {
        var data = Directory.CreateTempSubdirectory("sleepy-house-");
        var options = new WindowOptions { Size = (1280, 720), DataFolder = data.FullName };
        using (var window = goal == Goal.Title
            ? new GameWindow(SleepyHouseApp.Define(), options, host => host with { LogSink = null })
            : new GameWindow(new AppDefinition(), options, host => host with { LogSink = null, AssetFolders = [] }))
        {
            do
                window.StepFrame();
            while (goal == Goal.Title && (Sight.Scene != Scenes.MainMenu || Sight.IsChangingScene));
            Console.WriteLine(goal);
        }

        data.Delete(recursive: true);
    }

    private static double Time(Goal goal)
    {
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["bench", OptionName, goal.ToString()])
        {
            RedirectStandardOutput = true,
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
