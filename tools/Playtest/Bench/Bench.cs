/*
 * Measures launch times, then plays the cycles while Record sorts the duration of each step by the
 * view on show. In the first cycle a step counts towards the view's load time or its frames, and
 * the first calm step in a view also sets off the idle measurement against the floors. In later
 * cycles only undrawn steps count, as logic time. Resizing and minimising are measured once the
 * play is over.
 */
using System.Diagnostics;

namespace SleepyHouse.Playtest;

/// <summary>Plays five cycles in a real window and prints what they cost. The first is drawn in full, frame by frame.</summary>
internal sealed class Bench(Child child, WindowDisplay display) : IDisposable
{
    private const int Cycles = 5;
    private const int LaterCyclesDrawEvery = 30;
    private const float SettleSeconds = 1.5f;
    private const int FramesAfterResize = 60;

    private readonly SortedDictionary<string, SceneFigures> _scenes = [];
    private readonly Samples _logic = new();
    private readonly Floors _floors = new(display.Window);
    private Scene? _scene;
    /// <summary>
    /// Time spent so far on the present scene's load; null once the load is over.
    /// </summary>
    private TimeSpan? _loading;

    public static void Measure(PlayOptions options)
    {
        var bare = LaunchTime.Seconds(LaunchTime.Goal.BareWindow);
        var title = LaunchTime.Seconds(LaunchTime.Goal.Title);
        // InWindow has to be set, since the cast below throws for any other display. The bench is
        // declared after the child, so it is disposed first and the floors' texture goes before
        // the child does.
        using var child = new Child(options with { InWindow = true });
        using var bench = new Bench(child, (WindowDisplay)child.Display);
        bench.Play();
        Console.WriteLine(
            $"launch until the title is fully shown: {title.Later:0.00} s, {title.Later - bare.Later:0.00} s after a bare "
            + $"window's first frame ({title.First:0.00} s and {title.First - bare.First:0.00} s the very first time)");
    }

    public void Dispose() => _floors.Dispose();

    /// <summary>The scene, and in the house's scene which of its two views it shows, since they differ so.</summary>
    private static string View() =>
        Sight.Scene != Scenes.MainMenu ? Sight.Scene.ToString() : Sight.Shows("btn") ? "MainMenu title" : "MainMenu house";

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
            // Going above 1 also switches Record from scene figures to logic steps, so the scene
            // figures come from the first cycle alone.
            display.DrawsEvery = LaterCyclesDrawEvery;
        }

        var resize = MeasureResize();
        Console.WriteLine($"at {Screen.WindowSize.X}x{Screen.WindowSize.Y}, {Environment.ProcessorCount} processors");
        Console.WriteLine("(all in ms; frames while playing, then idle frames against a bare window and a one-layer one)");
        Console.WriteLine(SceneFigures.Heading);
        foreach (var (scene, figures) in _scenes.Where(scene => scene.Value.IsMeasured))
            Console.WriteLine(figures.Row(scene));
        // Needs at least one measured scene: MaxBy throws on an empty sequence of value types.
        var (heaviest, most) = _scenes.Where(scene => scene.Value.IsMeasured).MaxBy(scene => scene.Value.Ratio);
        Console.WriteLine($"heaviest scene: {heaviest}, {most.Ratio:0.00} times the one-layer floor's processor time");
        Console.WriteLine($"worst 99th-percentile frame: {_scenes.Values.Max(scene => scene.Frames.Percentile(99)):0.0} ms");
        Console.WriteLine($"logic step, median: {_logic.Median:0.000} ms");
        Console.WriteLine($"longest load: {_scenes.Values.Max(scene => scene.LongestLoad.TotalSeconds):0.00} s");
        // The first cycle is left out of the comparison, as its memory still grows while things
        // load for the first time. From 200 MB after the second cycle to 210 MB after the last
        // gives +5.0 %.
        Console.WriteLine(
            $"memory after each cycle: {string.Join(", ", memory.Select(megabytes => $"{megabytes:0}"))} MB; "
            + $"{Math.Round(memory[^1] / memory[1] - 1, 3):+0.0 %;-0.0 %;0.0 %} from the second to the last");
        Console.WriteLine($"longest frame after a resize: {resize:0} ms");
        Console.WriteLine(MeasureMinimised());
    }

    private void Record(TimeSpan duration)
    {
        if (display.DrawsEvery > 1)
        {
            // WindowDisplay draws the steps whose frame number divides by DrawsEvery; those would
            // add drawing time to the logic figure.
            if (Clock.Frame % display.DrawsEvery != 0)
                _logic.Add(duration);
            return;
        }

        if (Sight.Scene is Scenes.None or Scenes.RateMeScene)
            return;
        var view = View();
        _scenes.TryAdd(view, new());
        var figures = _scenes[view];
        if (_scene != SceneDirector.Active)
            (_scene, _loading) = (SceneDirector.Active, TimeSpan.Zero);

        // A null _loading makes the sum null, which skips this block. Otherwise steps add up until
        // the scene change ends: steps of 16 ms and 40 ms make a load of 56 ms. They stay out of
        // Frames.
        if (_loading + duration is { } loading)
        {
            figures.LongestLoad = loading > figures.LongestLoad ? loading : figures.LongestLoad;
            _loading = Sight.IsChangingScene ? loading : null;
            return;
        }

        figures.Frames.Add(duration);
        // Done once for each view, as MeasureIdle sets AllocatingFrames. A held pointer or a
        // lowered curtain puts it off to a later step.
        if (figures.AllocatingFrames is null && !Pointer.Raw.Held && Sight.IsCurtainUp)
        {
            // Steps the display directly, not through the child, so these frames don't come back
            // into Record; they are added to Frames here instead.
            for (var frame = 0; frame < SettleSeconds * Clock.StepsPerSecond; frame++)
                figures.Frames.Time(display.Step);
            figures.MeasureIdle(display.Window, _floors);
        }
    }

    /// <summary>Shrinks the window and restores it, as a user might, and returns the longest frame in milliseconds.</summary>
    private double MeasureResize()
    {
        var (width, height) = ((int)Screen.WindowSize.X, (int)Screen.WindowSize.Y);
        var frames = new Samples();
        foreach (var (across, down) in new[] { (width * 3 / 4, height * 3 / 4), (width, height) })
        {
            display.Window.Post.Resize(across, down);
            for (var frame = 0; frame < FramesAfterResize; frame++)
                frames.Time(display.Step);
        }

        // The last band, so the longest frame to within about one percent.
        return frames.Percentile(100);
    }

    private string MeasureMinimised()
    {
        display.Window.Post.Minimized(true);
        // Lets the window take in the posted event before the counters below are read. Nothing
        // restores the window afterwards, so this measurement has to come last.
        display.Step();
        var (frame, processor, watch) = (Clock.Frame, Environment.CpuUsage.TotalTime, Stopwatch.StartNew());
        using var wait = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        display.Window.Play(wait.Token);
        // Processor time over elapsed time: 1 s of work in 5 s is 20 %, and several busy threads
        // can take it past 100 %.
        var share = (Environment.CpuUsage.TotalTime - processor) / watch.Elapsed;
        return $"minimised: {Clock.Frame - frame} frames, {share:0.0 %} of a processor";
    }
}
