namespace SleepyHouse.Items;

/// <summary>A key of the large timer. Letting it go ends the repeat.</summary>
public sealed class Timer_BIG : Component
{
    protected override void OnRelease() => StopRepeat();

    // The timer may go away under the finger, and then no release comes.
    protected override void OnHidden() => StopRepeat();

    private static void StopRepeat()
    {
        var room = BabushkaRoom_Controller.Instance;
        (room.status_AVTO_TIME, room.minORplus) = (false, 0);
    }
}
