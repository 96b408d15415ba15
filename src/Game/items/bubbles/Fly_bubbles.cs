/*
 * Supplies the shared bubble motion with one height for both restarting and removal; the room's
 * flag chooses which.
 */
namespace SleepyHouse.Items;

/// <summary>A bubble out of the washing machine.</summary>
public sealed class Fly_bubbles() : Bubble(spawnX: (2.5f, 4.4f), spawnY: -0.22f, returnHeight: 5.1f, removalHeight: 5.1f)
{
    protected override bool MachineRuns => MamaDgosiRoom_Controller.Instance.status_bubble_Visible;

    /// <summary>
    /// Collider_btn and the clothes line tell bubbles by name alone.
    /// </summary>
    public static bool IsBubble(SceneObject candidate) => candidate.Name is "bubble" or "bubble(Clone)";

    protected override void OnWake() => Owner.Add(new MovingBody());
}
