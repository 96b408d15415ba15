namespace SleepyHouse.MiniGames;

/// <summary>The lines of the far wave.</summary>
public sealed class DrawLine2() : DotLineDrawer<DrawLine2>(
    [new(-3.65f, -0.24f), new(-2.79f, -0.1f), new(-1.51f, -0.43f), new(0, 0), new(1.89f, -0.37f), new(3.4f, -0.1f)],
    isClosed: false);
