namespace SleepyHouse.Playtest;

/// <summary>The steps that join a picture's dots, one for each segment, so that a half-drawn picture can be taken up.</summary>
/// <param name="nameOf">A dot's name by its index, from 0.</param>
public sealed class DotSteps(int dots, Func<int, string> nameOf, bool isClosed)
{
    private int Segments => isClosed ? dots : dots - 1;

    /// <summary>Taps each next dot. The moment is photographed half way.</summary>
    public IEnumerable<Step> ByTapping(string? moment = null) => Join(segment => Step.Tap(Dot(segment + 1)))
        .Select((step, segment) => moment is not null && segment == Segments / 2 ? step.Pictured(moment) : step);

    /// <summary>Goes over all dots that are left in one stroke. The moment is photographed before the last.</summary>
    public IEnumerable<Step> ByDragging(string? moment = null) => Join(segment =>
        new Step($"draw from \"{Dot(segment)}\"", Dot(segment), (child, _) => Stroke(child, segment, moment), () => false));

    private IEnumerable<Step> Join(Func<int, Step> stepFor) => Enumerable.Range(0, Segments)
        .Select(segment => stepFor(segment).Until(() => Sight.Shows("Line" + segment) || !Sight.Shows(Dot(0))));

    private void Stroke(Child child, int from, string? moment)
    {
        child.Press(Dot(from));
        for (var next = from + 1; next <= Segments; next++)
        {
            if (moment is not null && next == Segments)
                child.Shoot(moment);
            child.MoveTo(Sight.CenterOf(Dot(next)));
        }

        child.Release();
    }

    private string Dot(int index) => nameOf(index % dots);
}
