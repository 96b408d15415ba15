namespace SleepyHouse.Playtest;

/// <summary>Grandpa's star: the first half is joined by tapping, the rest in one stroke.</summary>
public sealed class PaintPlay() : ScenePlay(Scenes.dedushkaPaintGame)
{
    public static DotSteps Dots { get; } = new(16, index => "btn" + index, isClosed: true);

    public override IReadOnlyList<Step> Steps { get; } = [.. Dots.ByTapping("tapped").Take(9), .. Dots.ByDragging("dragged").Select(step => step.Says("kv-45"))];
}
