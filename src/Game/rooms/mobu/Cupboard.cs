namespace SleepyHouse.Rooms;

/// <summary>One of Mobu's two cupboards. Its photo can be picked up only while the door is open.</summary>
/// <param name="Door">Its states are its own name, to open, and that name with "Close".</param>
public sealed record Cupboard(SceneObject Door, SceneObject Photo, SceneObject Halo)
{
    public bool IsShut { get; private set; } = true;

    public void Toggle()
    {
        IsShut = !IsShut;
        Photo.Collider.Enabled = !IsShut;
        Door.Animator.Enabled = true;
        Door.Animator.Play(IsShut ? Door.Name + "Close" : Door.Name);
        Effects.Play("kv_door");
    }
}
