namespace SleepyHouse.Playtest;

/// <summary>Papa Leo's dot pictures, joined by dragging and by tapping in turns.</summary>
public sealed class SeaPicturePlay() : ScenePlay(Scenes.papaLeoMiniGame)
{
    public override IReadOnlyList<Step> Steps { get; } = Join(dragsFirst: true);

    public static Step[] Join(bool dragsFirst) =>
    [
        .. Picture("part1", "btn1_2", 6, isClosed: false, dragsFirst).Select(step => step.Says("kv-20")),
        .. Picture("part2", "btn2_2", 6, isClosed: false, !dragsFirst).Select(step => step.Says("kv-20")),
        .. Picture("part3", "btn3_2", 9, isClosed: true, dragsFirst).Select(step => step.Says("kv-20")),
        .. Picture("part4", "btn1_2", 6, isClosed: false, !dragsFirst).Select(step => step.Says("kv-21")),
    ];

    // The first and the last picture give their dots the same names, so only the part tells them apart.
    private static IEnumerable<Step> Picture(string part, string prefix, int count, bool isClosed, bool drags)
    {
        var dots = new DotSteps(count, index => $"{prefix} ({index})", isClosed);
        return (drags ? dots.ByDragging(part) : dots.ByTapping(part))
            .Select(step => step.When(() => SceneObject.Find($"{prefix} (0)")?.Parent?.Name == part));
    }
}
