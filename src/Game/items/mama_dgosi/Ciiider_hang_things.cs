/*
 * Takes a place on the line through up to two stages, driven by trigger entries. Places 3 and 5
 * first accept only a peg, through OfferPeg; other numbers start ready for a garment. Hang then
 * fills the place and closes it for good.
 */
namespace SleepyHouse.Items;

/// <summary>A place on the clothes line. It takes one clean garment of any kind, once it has a peg.</summary>
/// <param name="positions">Its number, from 1.</param>
public sealed class Ciiider_hang_things(int positions) : Component
{
    private const int FirstPegSlot = 5;

    private static readonly string[] _pegs = ["preshepkaLoc1", "preshepkaLoc2"];
    private static readonly string[] _clean = ["pansClean", "t-shirtClean", "skirtClean", "nosok1-2Clean", "nosok1-2Clean (1)"];

    private bool status_access_Trigger = true;

    /// <summary>The picture of what hangs here.</summary>
    public required SceneObject staffClean { get; init; }

    /// <summary>The place still waits for its peg.</summary>
    public bool status_Added_prishepki { get; private set; } = positions is 3 or 5;

    private static MamaDgosiRoom_Controller Room => MamaDgosiRoom_Controller.Instance;

    protected override void OnTriggerEnter(SceneObject other)
    {
        // Bubbles are dropped here, or one drifting past a place that waits for a peg would set
        // off the wrong-item reaction.
        if (!status_access_Trigger || Fly_bubbles.IsBubble(other))
            return;
        if (positions > 1)
            Log.Info($"ПОГНАЛ ОТБОР  {positions}{positions}");

        // While a peg is awaited, even a clean garment is refused with a reaction; afterwards an
        // unsuitable item is ignored silently.
        if (status_Added_prishepki)
            OfferPeg(other);
        else if (_clean.Contains(other.Name))
            Hang(other);
    }

    private void OfferPeg(SceneObject item)
    {
        var peg = Array.IndexOf(_pegs, item.Name);
        Room.Start_React_Right(peg >= 0);
        if (peg < 0)
            return;

        status_Added_prishepki = false;
        Owner.Child("preshepka").Renderer.Enabled = true;
        Owner.Child("preshepka/preshepka2").Renderer.Enabled = true;
        Owner.FindChild("mark")?.Hide();
        item.Hide();
        // The slot follows the peg, not the place: preshepkaLoc2 has index 1 and marks slot 6.
        Room.MarkDone(FirstPegSlot + peg);
        Room.ON_Merc_halo_in_stiralka();
        Effects.Play("tin");
    }

    private void Hang(SceneObject garment)
    {
        // Copying the dragged garment's sprite lets one picture object show whichever garment
        // arrives.
        staffClean.Renderer.Sprite = garment.Renderer.Sprite;
        garment.Hide();
        Owner.Animator.Enabled = true;
        Room.count_Razves_V++;
        Room.Mama_Exit();
        Owner.Collider.Enabled = false;
        status_access_Trigger = false;
        Room.Start_React_Right(true);
        Effects.Play("hang");
    }
}
