namespace SleepyHouse.MiniGames;

/// <summary>The lines of the octopus's raised arm and its hat.</summary>
public sealed class DrawLine3() : DotLineDrawer<DrawLine3>(
    [
        new(-0.4923498f, -0.003858f), new(-1.07f, 0.6f), new(-0.45f, 1.31f),
        new(-0.29f, 1.9f), new(0.48f, 2), new(0.67f, 1.4f),
    ],
    isClosed: false);
