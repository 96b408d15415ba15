/*
 * Sweeps the colliders of moving objects against the others and turns changes of touch into
 * callbacks. Step has FindContacts collect this step's touching pairs in Found, tells the exits of
 * pairs that are no longer there, and then goes through Found in order of contact to tell enters
 * and stays. Inside outlives the step and decides which of the three a pair gets, while Found and
 * Shapes are filled afresh.
 */
namespace SleepyHouse.Engine;

/// <summary>Finds which moving bodies touch which trigger areas, and tells both objects.</summary>
internal static class Triggers
{
    // A body's way since the last step is tried at this spacing, so that a fast one skips no area.
    private const float SweepSpacing = 0.05f;
    /// <summary>
    /// Limits the work for one pair: beyond 20 units the samples spread out, to 0.1 apart over 40
    /// units.
    /// </summary>
    private const int MostSweepSamples = 400;

    private static readonly PerRun<State> _state = new(() => new());

    public static void Step()
    {
        var state = _state.Value;
        FindContacts(state);

        for (var i = 0; i < state.Inside.Count; i++)
        {
            var pair = state.Inside[i];
            if (IsAmong(state.Found, pair))
                continue;
            // The pair leaves the list before its callbacks run, and i steps back because the next
            // pair slides into this index.
            state.Inside.RemoveAt(i--);
            pair.Tell(static (component, other) => component.OnTriggerExit(other));
        }

        foreach (var (pair, _, _) in state.Found)
        {
            // An earlier contact of this step may have hidden either side.
            if (!pair.Body.IsRunning || !pair.Other.IsRunning)
                continue;
            if (state.Inside.Contains(pair))
            {
                pair.Tell(static (component, other) => component.OnTriggerStay(other));
                continue;
            }

            // Only pairs that get this far count as inside, so one skipped above can still enter
            // in a later step.
            state.Inside.Add(pair);
            pair.Tell(static (component, other) => component.OnTriggerEnter(other));
        }
    }

    private static void FindContacts(State state)
    {
        var colliders = Collider.All;
        state.Found.Clear();
        // Shapes shares its indices with the colliders and is filled completely first, since a
        // mover is also compared with those after it.
        state.Shapes.Clear();
        for (var i = 0; i < colliders.Count; i++)
            state.Shapes.Add((colliders[i].Shape, colliders[i].Owner.TryGet<MovingBody>() is not null));

        for (var i = 0; i < colliders.Count; i++)
        {
            if (state.Shapes[i].Moves)
                FindContactsOf(i, state);
            // Must follow the sweep, which starts from the centre of the step before.
            colliders[i].LastCenter = state.Shapes[i].Shape.Center;
        }

        // What was reached first is entered first; of two reached together, the nearer.
        state.Found.Sort(static (left, right) => (left.Time, left.Distance).CompareTo((right.Time, right.Distance)));
    }

    private static void FindContactsOf(int index, State state)
    {
        var colliders = Collider.All;
        var (body, shape) = (colliders[index], state.Shapes[index].Shape);
        for (var i = 0; i < colliders.Count; i++)
        {
            var (other, area) = (colliders[i], state.Shapes[i]);
            // Two movers would meet twice, so the lower index takes the pair: of movers 2 and 5,
            // only 2 records it. Comparing owners also rules out the collider itself.
            if (!(body.IsTrigger || other.IsTrigger) || other.Owner == body.Owner || (area.Moves && i < index))
                continue;
            var pair = new Pair(body, other);
            // A pair already inside is tried only where the body is now. A body that shoots
            // through an area thus enters in one step and exits in the next, if it is then clear
            // of it.
            var from = state.Inside.Contains(pair) ? shape.Center : body.LastCenter ?? shape.Center;
            if (FirstTouch(shape, from, area.Shape) is { } time)
                state.Found.Add(new(pair, time, Vector2.Distance(shape.Center, area.Shape.Center)));
        }
    }

    /// <summary>How far along its way, from 0 to 1, the shape first touches the area.</summary>
    private static float? FirstTouch(Shape shape, Vector2 from, Shape area)
    {
        // A way of 0.22 gives 4 samples, 0.055 apart. The last is always the present position, and
        // a body at rest still gets that one.
        var samples = Math.Clamp((int)(Vector2.Distance(from, shape.Center) / SweepSpacing), 1, MostSweepSamples);
        for (var i = 1; i <= samples; i++)
        {
            var time = (float)i / samples;
            if (area.Overlaps(shape with { Center = Vector2.Lerp(from, shape.Center, time) }))
                return time;
        }

        return null;
    }

    private static bool IsAmong(List<Contact> contacts, Pair pair)
    {
        foreach (var contact in contacts)
        {
            if (contact.Pair == pair)
                return true;
        }

        return false;
    }

    private readonly record struct Pair(Collider Body, Collider Other)
    {
        public void Tell(Action<Component, SceneObject> callback)
        {
            Other.Owner.Send(callback, Body.Owner);
            Body.Owner.Send(callback, Other.Owner);
        }
    }

    private readonly record struct Contact(Pair Pair, float Time, float Distance);

    private sealed class State
    {
        public readonly List<Pair> Inside = [];
        public readonly List<Contact> Found = [];
        public readonly List<(Shape Shape, bool Moves)> Shapes = [];
    }
}
