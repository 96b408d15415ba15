namespace SleepyHouse.MiniGames;

/// <summary>The lines of Grandpa's star.</summary>
public sealed class DrawLine_PaintDed() : DotLineDrawer<DrawLine_PaintDed>(
    [
        new(-1.11f, -0.31f), new(-2.2f, 0.018f), new(-1.226f, 0.75f), new(-1.432f, 1.54f),
        new(-0.545f, 1.43f), new(-0.4f, 2.37f), new(0.452f, 1.65f), new(1.34f, 2.01f),
        new(1.254f, 1.13f), new(2.352f, 0.81f), new(1.447f, 0.15f), new(1.79f, -0.86f),
        new(0.782f, -0.55f), new(0.505f, -1.223f), new(-0.127f, -0.717f), new(-1.07f, -1.29f),
    ],
    isClosed: true);
