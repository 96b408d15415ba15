namespace SleepyHouse.Rooms;

/// <summary>A figure's walk to bed.</summary>
/// <param name="speed">Units per second along the figure's own right axis; negative is along its left.</param>
/// <param name="bound">The world x, 10 or -10, beyond which it stops.</param>
public sealed class WalkOff(float speed, float bound)
{
    public bool IsOn { get; set; }

    public void Step(SceneObject figure)
    {
        if (IsOn && figure.Position.X / bound < 1)
            figure.MoveAlongOwnAxes(new Vector2(speed * Clock.Delta, 0));
    }
}
