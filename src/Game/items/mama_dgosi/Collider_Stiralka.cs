/*
 * A garment that enters the drum is matched by name to a slot; on a match it is hidden, its
 * counterpart in the drum appears, and the room's count and slot state follow.
 */
namespace SleepyHouse.Items;

/// <summary>The drum of the washing machine, which takes the dirty laundry.</summary>
public sealed class Collider_Stiralka : Component
{
    /// <summary>
    /// Position is the slot number used for InDrum and MarkDone, so "skirtDirtyLoc" at 1 shows
    /// InDrum[1].
    /// </summary>
    private static readonly string[] _dirtyBySlot =
        ["pansDirtyLoc", "skirtDirtyLoc", "nosok2DirtyLoc", "nasok1Dirty", "t-shirtDirtyLoc"];

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (Fly_bubbles.IsBubble(other))
            return;
        Log.Info("Что то  пришло к стиралки");
        var room = MamaDgosiRoom_Controller.Instance;
        var slot = Array.IndexOf(_dirtyBySlot, other.Name);
        room.Start_React_Right(slot >= 0);
        if (slot < 0)
            return;

        other.Hide();
        room.InDrum[slot].Show();
        room.count_Added_objects++;
        room.MarkDone(slot);
        Mercanie_halo_2.Instance.Stop_Merc();
        Effects.Play("take_dress");
    }
}
