/*
 * Adds halo control to the base drag: a press starts the one numbered gear.HaloNumber and a
 * release stops it.
 */
namespace SleepyHouse.Items;

/// <summary>A gear on the workbench.</summary>
public sealed class Drag_Gears(Gear gear) : DragItem(gear.RestingOrder)
{
    protected override void OnPress()
    {
        UncleMiniGame_Controller.Instance.Start_Merc_Hallo(gear.HaloNumber);
        base.OnPress();
    }

    protected override void OnDrag()
    {
        // Repeated on each drag step, not just at the press.
        UncleMiniGame_Controller.Instance.coin_merc = false;
        base.OnDrag();
    }

    protected override void OnRelease()
    {
        UncleMiniGame_Controller.Instance.Stop_Merc_Hallo();
        base.OnRelease();
    }
}
