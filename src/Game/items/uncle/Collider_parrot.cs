/*
 * When the cloth enters the trigger it is hidden, the cage's animator starts and the parrot's
 * stops, then the shared status is set and the room reacts.
 */
namespace SleepyHouse.Items;

/// <summary>The parrot, who takes the cloth over its cage and falls silent.</summary>
public sealed class Collider_parrot : Component
{
    public required SceneObject parrotTryapka1 { get; init; }
    public required SceneObject parrotKletka { get; init; }

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name != "parrotTryapka1")
            return;
        parrotTryapka1.Hide();
        parrotKletka.Animator.Enabled = true;
        Owner.Animator.Enabled = false;
        Status_ADDED_Gears.Inst.status_Parrot = true;
        UncleRoom_Controller.Instance.RacconHeppy();
        // Turns off the halo that pressing the cloth turned on.
        UncleRoom_Controller.Instance.Start_Or_Stop_HALLO(false);
        Effects.Play("ur_parrot_off");
    }
}
