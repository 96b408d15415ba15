namespace SleepyHouse.Items;

/// <summary>A vegetable or the pie. Shortly after it is picked up, the place where it belongs begins to blink.</summary>
/// <param name="halo">The number of that place's halo.</param>
public sealed class Drag_vegetables(int halo) : DragItem(Order)
{
    public const int Order = -25;

    protected override void OnDrag()
    {
        StartRoutine(Who_I());
        base.OnDrag();
    }

    protected override void OnRelease()
    {
        base.OnRelease();
        BabushkaRoom_Controller.Instance.Start_or_stop_holo(false, 7);
    }

    // The last of these outlive the release, so after a miss the right place goes on blinking.
    private IEnumerator<Wait> Who_I()
    {
        yield return Wait.Seconds(0.2f);
        BabushkaRoom_Controller.Instance.Start_or_stop_holo(true, halo);
    }
}
