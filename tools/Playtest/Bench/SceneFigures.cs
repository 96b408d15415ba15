namespace SleepyHouse.Playtest;

/// <summary>What the benchmark has measured in one scene.</summary>
internal sealed class SceneFigures
{
    private const int IdleFrames = 120;

    public Samples Frames { get; } = new();
    public Samples Idle { get; } = new();
    public Samples Bare { get; } = new();
    public TimeSpan LongestLoad { get; set; }

    /// <summary>Of the idle frames, how many allocated anything. The game's own log lines and routines do now and then.</summary>
    public int? AllocatingFrames { get; private set; }

    public static string Heading =>
        $"{"scene",-20}{"median",8}{"p99",8}{"idle",8}{"bare",8}{"load",8}   idle frames that allocate";

    /// <summary>Times idle frames in turns with a bare loop that draws the same textures.</summary>
    public void MeasureIdle(GameWindow window)
    {
        var bare = new BareLoop(window.Backend);
        using var painter = new Painter(bare);
        painter.DrawFrame();

        var allocating = 0;
        for (var i = 0; i < IdleFrames; i++)
        {
            Bare.Time(bare.DrawFrame);
            Idle.Time(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                window.StepFrame(paced: false);
                allocating += GC.GetAllocatedBytesForCurrentThread() == before ? 0 : 1;
            });
        }

        AllocatingFrames = allocating;
    }

    public string Row(Scenes scene) =>
        $"{scene,-20}{Frames.Median,8:0.0}{Frames.Percentile(99),8:0.0}{Idle.Median,8:0.0}{Bare.Median,8:0.0}"
        + $"{LongestLoad.TotalMilliseconds,8:0}   {AllocatingFrames} of {IdleFrames}";
}
