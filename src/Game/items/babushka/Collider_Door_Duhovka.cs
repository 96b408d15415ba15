namespace SleepyHouse.Items;

/// <summary>The open oven. It takes the pie and shuts behind it.</summary>
public sealed class Collider_Door_Duhovka : Component
{
    public required SceneObject duhowkaDoorCount { get; init; }

    private static BabushkaRoom_Controller Room => BabushkaRoom_Controller.Instance;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (other.Name != "pirog")
        {
            Room.Anim_Wrong();
            return;
        }

        Log.Info("двери  духовки ");
        duhowkaDoorCount.Animator.Enabled = true;
        Room.Anim_Right();
        CallAfter(0, () => Visible_pirog_false(other));
        Room.Sound_Play_Set_timer(2);
        Effects.Play("gb_cacke");
    }

    private void Visible_pirog_false(SceneObject pirog)
    {
        pirog.Hide();
        duhowkaDoorCount.Collider.Enabled = true;

        // Any earlier, and the pie's own delayed hint would light the halo again.
        Room.Start_or_stop_holo(false, 7);
    }
}
