namespace SleepyHouse.Items;

/// <summary>A thing in Meri's room. While it is held, the pulse rests and a halo shows where it belongs.</summary>
/// <param name="haloNumber">Which of the room's halos that is.</param>
public abstract class GalleyItem(int restingOrder, int haloNumber) : DragItem(restingOrder)
{
    private static MeriRoom_Controller Room => MeriRoom_Controller.Instance;

    protected override void OnPress()
    {
        Room.coin_merc = false;
        Room.Start_or_stop_holo(true, haloNumber);
        base.OnPress();
    }

    protected override void OnRelease()
    {
        Room.Start_or_stop_holo(false, 7);
        Room.coin_merc = true;
        base.OnRelease();
    }
}
