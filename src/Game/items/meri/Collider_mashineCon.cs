/*
 * Dishes that enter the trigger are swapped for their hidden doubles in the racks, and the room's
 * slot array is updated to match. OnTriggerEnter only counts them; OnUpdate watches that count
 * and, once it equals the number of slots, schedules the wash and the bubbles.
 */
namespace SleepyHouse.Items;

/// <summary>The dishwasher, which takes the eleven dishes and then starts by itself.</summary>
public sealed class Collider_mashineCon : Component
{
    private const string Bowl = "tm_dishes_1";
    private const string Plate = "tm_dishes_2";
    private const string Cup = "tm_dishes_3";

    /// <summary>
    /// Row order is the slot number shared with Racked and Mas_posuda: "cup1" is row 2, so it
    /// reveals Racked[2].
    /// </summary>
    private static readonly (string Dish, string Sound)[] _slots =
    [
        ("miska1_1", Bowl), ("miska2_1", Bowl),
        ("cup1", Cup), ("cup2", Cup), ("cup3", Cup), ("cup4", Cup),
        ("tarelka1", Plate), ("tarelka2", Plate), ("tarelka3", Plate), ("tarelka4", Plate), ("tarelka5", Plate),
    ];

    private int count_Added_posuda;

    public required SceneObject mashineContaner { get; init; }

    /// <summary>The hidden dishes in its racks, slot by slot, each with its stain.</summary>
    public required SceneObject[] Racked { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        var slot = Array.FindIndex(_slots, row => row.Dish == other.Name);
        if (slot < 0)
            return;

        var room = MeriRoom_Controller.Instance;
        Racked[slot].Show();
        other.Hide();
        count_Added_posuda++;
        room.Mas_posuda[slot] = Racked[slot].Child(Drag_Posuda.Stain);
        room.Start_or_stop_holo(false, 7);
        room.IF_FULL_Mas_dress();
        Effects.Play(_slots[slot].Sound);
    }

    protected override void OnUpdate()
    {
        if (count_Added_posuda != _slots.Length)
            return;
        // Moves the count past the total, from 11 to 12, so the test above fails on later frames
        // and the wash is scheduled once.
        count_Added_posuda++;
        CallAfter(1, Start_work_StirNash);
        CallAfter(1, Start_Fly_bub);
    }

    private static void Start_Fly_bub() => MeriRoom_Controller.Instance.Start_Fly_bubbles();

    private void Start_work_StirNash()
    {
        Effects.Play("tm_happy");
        // Hides just the stain child, so the dishes themselves stay in the racks.
        foreach (var dish in Racked)
            dish.Child(Drag_Posuda.Stain).Hide();
        mashineContaner.Animator.Enabled = true;
        Effects.Loop("tm_loop");
    }
}
