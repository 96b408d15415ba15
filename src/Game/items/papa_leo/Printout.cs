namespace SleepyHouse.Items;

/// <summary>A printed sheet. It makes the book's halo blink, and follows the finger only within a box.</summary>
public abstract class Printout(float halfWidth) : DragItem(restingOrder: 6)
{
    private const float HalfHeight = 2.6f;

    protected override SceneObject Halo => PapaLeoRoom_Controller.Instance.halo_2;

    protected override bool MayFollow(Vector2 finger) => Math.Abs(finger.X) < halfWidth && Math.Abs(finger.Y) < HalfHeight;

    protected override void Lift()
    {
        TakeHome();
        base.Lift();
    }
}
