namespace SleepyHouse.Items;

/// <summary>An open envelope, made of three child pictures.</summary>
public sealed class Drag_Konverts() : DragItem(restingOrder: 0)
{
    public static IReadOnlyList<(string Name, int Lifted, int Resting)> Pieces { get; } =
        [("konvertDown", 8, -40), ("konvertUp", 9, -38), ("konvertCover", 10, -37)];

    protected override void OnPress()
    {
        DedushkaRoom_Controller.Instance.Halo_ON_or_OFF(true);
        base.OnPress();
    }

    protected override void OnRelease()
    {
        DedushkaRoom_Controller.Instance.Halo_ON_or_OFF(false);
        base.OnRelease();
    }

    protected override void Lift()
    {
        // Caught on its way back, it keeps its shelf: a new home might be off screen or on top of another envelope.
        if (!status_Move_Back)
            TakeHome();
        base.Lift();
    }

    protected override void SortLifted()
    {
        foreach (var (name, lifted, _) in Pieces)
            Owner.Child(name).Renderer.SortAt(Scenery.LiftedLayer, lifted);
    }

    protected override void SortResting()
    {
        foreach (var (name, _, resting) in Pieces)
            Owner.Child(name).Renderer.SortAt(Scenery.RoomLayer, resting);
    }
}
