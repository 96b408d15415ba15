namespace SleepyHouse.Items;

/// <summary>Sends a bubble back to the washing machine before it drifts under the pause button.</summary>
public sealed class Collider_btn : Component
{
    protected override void OnTriggerEnter(SceneObject other)
    {
        if (Fly_bubbles.IsBubble(other))
            other.Get<Fly_bubbles>().Create_bubble();
    }
}
