using System.Diagnostics;

namespace SleepyHouse.Playtest;

/// <summary>Plays five cycles in a real window and prints what they cost. The first is drawn in full, frame by frame.</summary>
internal sealed class Bench(Child child, WindowDisplay display)
{
    private const int Cycles = 5;
    private const int LaterCyclesDrawEvery = 30;
    private const float SettleSeconds = 1.5f;

    private readonly SortedDictionary<Scenes, SceneFigures> _scenes = [];
    private readonly Samples _logic = new();
    private Scene? _scene;
    private TimeSpan? _loading;

    public static void Measure(PlayOptions options)
    {
        var bare = LaunchTime.Seconds(LaunchTime.Goal.BareWindow);
        var title = LaunchTime.Seconds(LaunchTime.Goal.Title);
        using var child = new Child(options with { InWindow = true });
        new Bench(child, (WindowDisplay)child.Display).Play();
        Console.WriteLine(
            $"launch to the title: {title.Later:0.00} s, {title.Later - bare.Later:0.00} s more than a bare window "
            + $"({title.First - bare.First:0.00} s more the very first time)");
    }

    private static double Megabytes() => Environment.WorkingSet / 1048576.0;

    private void Play()
    {
        var player = new Player(child) { Hurries = true, SpareGoes = 1 };
        var memory = new List<double>();
        child.Stepped += Record;
        for (var cycle = 0; cycle < Cycles; cycle++)
        {
            player.PlayCycle();
            memory.Add(Megabytes());
            display.DrawsEvery = LaterCyclesDrawEvery;
        }

        Console.WriteLine(SceneFigures.Heading);
        foreach (var (scene, figures) in _scenes)
            Console.WriteLine(figures.Row(scene));
        var (heaviest, most) = _scenes.MaxBy(scene => scene.Value.Idle.Median);
        Console.WriteLine("(all in ms)");
        Console.WriteLine($"heaviest scene: {heaviest}, {most.Idle.Median / most.Bare.Median:0.00} times the bare loop");
        Console.WriteLine($"worst 99th-percentile frame: {_scenes.Values.Max(scene => scene.Frames.Percentile(99)):0.0} ms");
        Console.WriteLine($"logic step, median: {_logic.Median:0.000} ms");
        Console.WriteLine($"longest load: {_scenes.Values.Max(scene => scene.LongestLoad.TotalSeconds):0.00} s");
        Console.WriteLine(
            $"memory after each cycle: {string.Join(", ", memory.Select(megabytes => $"{megabytes:0}"))} MB; "
            + $"{memory[^1] / memory[1] - 1:+0.0 %;-0.0 %} from the second to the last");
        Console.WriteLine(MeasureMinimised());
    }

    private void Record(TimeSpan duration)
    {
        if (display.DrawsEvery > 1)
        {
            if (Clock.Frame % display.DrawsEvery != 0)
                _logic.Add(duration);
            return;
        }

        if (Sight.Scene is Scenes.None or Scenes.RateMeScene)
            return;
        _scenes.TryAdd(Sight.Scene, new());
        var figures = _scenes[Sight.Scene];
        if (_scene != SceneDirector.Active)
            (_scene, _loading) = (SceneDirector.Active, TimeSpan.Zero);

        if (_loading + duration is { } loading)
        {
            figures.LongestLoad = loading > figures.LongestLoad ? loading : figures.LongestLoad;
            _loading = Sight.IsChangingScene ? loading : null;
            return;
        }

        figures.Frames.Add(duration);
        if (figures.AllocatingFrames is null && !Pointer.Raw.Held && Sight.IsCurtainUp)
        {
            for (var frame = 0; frame < SettleSeconds * Clock.StepsPerSecond; frame++)
                figures.Frames.Time(display.Step);
            figures.MeasureIdle(display.Window);
        }
    }

    private string MeasureMinimised()
    {
        display.Window.Post.Minimized(true);
        display.Step();
        var (frame, processor, watch) = (Clock.Frame, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        display.Window.Play(wait.Token);
        var share = (Environment.CpuUsage.TotalTime - processor) / watch.Elapsed;
        return $"minimised: {Clock.Frame - frame} frames, {share:0.0 %} of a processor";
    }
}
