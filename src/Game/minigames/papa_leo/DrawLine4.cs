namespace SleepyHouse.MiniGames;

/// <summary>The lines of the octopus.</summary>
public sealed class DrawLine4() : DotLineDrawer<DrawLine4>(
    [
        new(-0.42f, 0.21f), new(-0.16f, 1.4f), new(1.22f, 1.03f), new(1.12f, 0.01f), new(2.2f, -0.75f),
        new(2.04f, -1.38f), new(0.41f, -1.24f), new(-1.23f, -1.36f), new(-1.84f, -0.62f),
    ],
    isClosed: true);
