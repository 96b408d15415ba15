namespace SleepyHouse.Items;

/// <summary>A photo on the table below the open album.</summary>
public sealed class Drag_photo() : DragItem(Order)
{
    public const int Order = 6;

    /// <summary>Holds the eight photos and plays their deal.</summary>
    public required SceneObject photoStart { get; init; }

    protected override void OnPress()
    {
        Effects.Play("kv_photo");
        base.OnPress();
    }

    protected override void Lift()
    {
        photoStart.Animator.Enabled = false;

        // A deal that is cut short must not leave photos too small to find.
        foreach (var photo in photoStart.Children)
            photo.Scaled(1);
        base.Lift();
    }

    // It is dealt again for the next spread, and would be taken at once if it still lay on its page.
    protected override void OnHidden()
    {
        Owner.Position = Home;
        OnRelease();
    }
}
