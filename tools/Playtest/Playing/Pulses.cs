namespace SleepyHouse.Playtest;

/// <summary>Finds what a hint makes swell and shrink: a thing whose scale changes by one small step, frame after frame.</summary>
internal static class Pulses
{
    private const float LeastStep = 0.002f;
    private const float MostStep = 0.02f;

    /// <summary>Lets that many frames pass, and gives what pulsed all through them.</summary>
    public static IReadOnlyList<SceneObject> Watch(Child child, int frames)
    {
        var steps = new Dictionary<SceneObject, List<Vector2>>();
        var before = Scales();
        for (var frame = 0; frame < frames; frame++)
        {
            child.Step();
            var now = Scales();
            foreach (var (thing, scale) in now)
            {
                if (before.TryGetValue(thing, out var was))
                    (steps.TryGetValue(thing, out var list) ? list : steps[thing] = []).Add(scale - was);
            }

            before = now;
        }

        return [.. steps.Where(thing => IsPulse(thing.Value, frames)).Select(thing => thing.Key)];
    }

    // The same step in both directions of the scale, but for a frame or two where the pulse turns.
    private static bool IsPulse(List<Vector2> steps, int frames)
    {
        var size = steps.Max(step => MathF.Abs(step.X));
        return size is > LeastStep and < MostStep && steps.Count(step =>
            MathF.Abs(MathF.Abs(step.X) - size) < 1e-4f && MathF.Abs(step.Y - step.X) < 1e-4f) >= frames - 3;
    }

    private static Dictionary<SceneObject, Vector2> Scales() => SceneDirector.AllObjects()
        .Where(found => found.IsShown)
        .ToDictionary(found => found, found => found.LocalScale);
}
