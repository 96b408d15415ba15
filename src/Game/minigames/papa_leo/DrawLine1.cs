namespace SleepyHouse.MiniGames;

/// <summary>The lines of the near wave.</summary>
public sealed class DrawLine1() : DotLineDrawer<DrawLine1>(
    [
        new(-3.62f, -1.33f), new(-2.32f, -1.11f), new(-0.76f, -1.45f),
        new(0.9f, -1.1f), new(2.6f, -1.44f), new(3.59f, -1.17f),
    ],
    isClosed: false);
