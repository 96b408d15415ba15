/*
 * Commit picks weighted pranks at random and plays them on the child's game one after another.
 * Pranks that press also release, so the finger is up again when the next one starts. Choices come
 * from the Random passed in, so a seed can repeat a bout; adding or removing a draw changes
 * everything that follows it.
 */
namespace SleepyHouse.Playtest;

/// <summary>What a toddler does to a screen.</summary>
internal sealed class Mischief(Child child, Random random)
{
    private static readonly (int Width, int Height)[] _windows =
        [(1280, 720), (1024, 768), (2520, 1080), (1440, 900), (1800, 1000), (800, 1000), (3000, 800), (320, 240)];

    /// <summary>
    /// The weights add up to 104, so a poke at a thing, with 20, comes up about 19 % of the time.
    /// The lambdas choose their targets when the prank runs, not when the list is built.
    /// </summary>
    private (int Weight, Action Prank)[] Pranks =>
    [
        (20, () => Poke(Thing())),
        (8, () => Poke(Anywhere())),
        (8, Mash),
        (25, () => Fling(Thing(), Thing())),
        (10, () => Fling(Thing(), Anywhere())),
        (4, () => Fling(Thing(), BeyondTheEdge())),
        (8, Scribble),
        (6, Snatch),
        (8, () => child.Wait(Between(0, 4))),
        (1, () => child.Wait(Between(5, 16))),
        (2, Pause),
        (2, Resize),
        (1, Minimise),
        (1, Leave),
    ];

    public void Commit(int count)
    {
        var pranks = Pranks.SelectMany(entry => Enumerable.Repeat(entry.Prank, entry.Weight)).ToArray();
        for (var i = 0; i < count; i++)
            pranks[random.Next(pranks.Length)]();
    }

    /// <summary>The back button or the back key, whatever is going on.</summary>
    public void Leave()
    {
        // Falls back to the key when the button can't be reached, so Escape is the likelier of the
        // two.
        if (random.Next(2) == 0 && Sight.Reach("backButton").Point is { } button)
            Poke(button);
        else
            child.PressKey(Key.Escape);
    }

    private float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    private Vector2 Anywhere() => Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>
    /// One screen width from the centre in a random direction. At 1280x720 a corner is only about
    /// 734 away, so a distance of 1280 lands outside.
    /// </summary>
    private Vector2 BeyondTheEdge() => Screen.Size / 2 + Vector2.Normalize(Anywhere() - Screen.Size / 2) * Screen.Width;

    private Vector2 Thing() => Collider.All.Count > 0 && Camera.Main is { } camera
        ? camera.WorldToScreen(Collider.All[random.Next(Collider.All.Count)].Shape.Center)
        : Anywhere();

    private void Poke(Vector2 point)
    {
        child.Press(point);
        child.Wait(Between(0, 0.15f));
        child.Release();
    }

    private void Mash()
    {
        // Chosen once, so that all 2 to 9 pokes hit the same spot even if the thing moves.
        var point = Thing();
        for (var i = random.Next(2, 10); i > 0; i--)
            Poke(point);
    }

    private void Fling(Vector2 from, Vector2 to)
    {
        child.Press(from);
        child.MoveTo(to, speed: Between(1, 12));
        child.Wait(Between(0, 0.9f));
        child.Release();
    }

    private void Scribble()
    {
        child.Press(Thing());
        for (var i = random.Next(3, 12); i > 0; i--)
            child.MoveTo(random.Next(2) == 0 ? Thing() : Anywhere(), speed: Between(1, 6));
        child.Release();
    }

    /// <summary>Lets a thing go, and catches it again on its way home.</summary>
    private void Snatch()
    {
        var start = Thing();
        // Looked up before the fling, while the thing still lies under the starting point; its
        // position is read again afterwards to catch it where it has got to.
        var held = Sight.Under(start);
        Fling(start, Anywhere());
        if (held is { IsShown: true } && Camera.Main is { } camera)
            Fling(camera.WorldToScreen(held.Position), Anywhere());
    }

    private void Pause()
    {
        if (Sight.Reach("pauseButton").Point is { } button)
            Poke(button);
    }

    // A real window's size and state are the window manager's to change.
    private void Resize()
    {
        // Drawn even when a real window ignores it, so that both kinds of display use up the same
        // random numbers.
        var (width, height) = _windows[random.Next(_windows.Length)];
        if (!child.Options.InWindow)
            Screen.Resize(width, height);
    }

    private void Minimise()
    {
        // Both notices arrive with no step between them, so the game must cope with being
        // suspended and resumed within one frame.
        Run.Current.NotifySuspended(true);
        Run.Current.NotifySuspended(false);
        child.Step();
    }
}
