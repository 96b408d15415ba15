namespace SleepyHouse.Playtest;

/// <summary>What the benchmark has measured in one scene.</summary>
internal sealed class SceneFigures
{
    // Idle frames are timed in turns with the floors, so that a change in the machine's load touches all alike.
    private const int Rounds = 4;
    private const int FramesPerRound = 15;

    public Samples Frames { get; } = new();
    public FrameCost Idle { get; } = new();
    public FrameCost Bare { get; } = new();
    public FrameCost OneLayer { get; } = new();
    public TimeSpan LongestLoad { get; set; }

    /// <summary>Of the idle frames, how many allocated anything. The game's own log lines and routines do now and then.</summary>
    public int? AllocatingFrames { get; private set; }

    public bool IsMeasured => AllocatingFrames is not null;

    /// <summary>Idle processor time over the one-layer floor's.</summary>
    public double Ratio => Idle.Process / OneLayer.Process;

    public static string Heading =>
        $"{"scene",-20}{"median",7}{"p99",7}{"load",6} |{"cpu",6}{"main",6}{"wall",6} |{"bare",6}{"main",6}{"wall",6} |"
        + $"{"layer",6}{"main",6}{"wall",6} |{"×bare",6}{"×layer",7}{"wall",6} | allocating";

    public void MeasureIdle(GameWindow window, Floors floors)
    {
        var allocating = 0;
        for (var round = 0; round < Rounds; round++)
        {
            Bare.Time(FramesPerRound, floors.DrawBare);
            OneLayer.Time(FramesPerRound, floors.DrawOneLayer);
            Idle.Time(FramesPerRound, () =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                window.StepFrame(paced: false);
                allocating += GC.GetAllocatedBytesForCurrentThread() == before ? 0 : 1;
            });
        }

        AllocatingFrames = allocating;
    }

    public string Row(string scene) =>
        $"{scene,-20}{Frames.Median,7:0.0}{Frames.Percentile(99),7:0.0}{LongestLoad.TotalMilliseconds,6:0} |"
        + $"{Idle.Process,6:0.0}{Idle.Thread,6:0.0}{Idle.Wall,6:0.0} |{Bare.Process,6:0.0}{Bare.Thread,6:0.0}{Bare.Wall,6:0.0} |"
        + $"{OneLayer.Process,6:0.0}{OneLayer.Thread,6:0.0}{OneLayer.Wall,6:0.0} |"
        + $"{Idle.Process / Bare.Process,6:0.00}{Ratio,7:0.00}{Idle.Wall / OneLayer.Wall,6:0.00} | "
        + $"{AllocatingFrames} of {Rounds * FramesPerRound}";
}
