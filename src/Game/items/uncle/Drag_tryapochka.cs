/*
 * Wraps the base drag with the room's halo, which goes on at the press, after the pick-up sound,
 * and off at the release.
 */
namespace SleepyHouse.Items;

/// <summary>The cloth for the parrot's cage.</summary>
public sealed class Drag_tryapochka() : DragItem(restingOrder: 32)
{
    protected override void OnPress()
    {
        Effects.Play("ur_take_plaid");
        Log.Info("Нажал на тряпку");
        UncleRoom_Controller.Instance.Start_Or_Stop_HALLO(true);
        base.OnPress();
    }

    protected override void OnRelease()
    {
        UncleRoom_Controller.Instance.Start_Or_Stop_HALLO(false);
        base.OnRelease();
    }
}
