namespace SleepyHouse.Items;

/// <summary>
/// A thing that follows the finger and glides home when it is let go. Where it was dropped is nothing to it:
/// a target takes it by hiding it, as soon as it crosses the target's area. Variants override the steps that differ.
/// </summary>
/// <param name="restingOrder">Its sorting order once it is home again.</param>
/// <param name="liftedOrder">Its sorting order on the lifted layer.</param>
public abstract class DragItem(int restingOrder, int liftedOrder = 3) : Component
{
    private const float FollowShare = 0.1f;

    private readonly HaloBlink _blink = new();
    private float _restRotation;

    /// <summary>World units per frame on the way home.</summary>
    public float Speed_Move_Photo_Back { get; init; } = 0.22f;

    /// <summary>While false, the item still answers a press but stays where it is.</summary>
    public bool statusMove { get; set; } = true;

    /// <summary>It is gliding home.</summary>
    public bool status_Move_Back { get; private set; }

    public Vector2 Home { get; private set; }

    /// <summary>A halo to blink while the item is dragged; it is asked for in every such frame.</summary>
    protected virtual SceneObject? Halo => null;

    protected virtual bool GlidesHome => true;

    protected override void OnWake() => Owner.Add(new MovingBody());

    protected override void OnStart() => TakeHome();

    protected override void OnPress()
    {
        if (statusMove)
            Lift();
    }

    protected override void OnDrag()
    {
        _blink.Start(Halo);
        var finger = Pointer.WorldPosition;
        if (statusMove && MayFollow(finger))
            Owner.Position = Vector2.Lerp(Owner.Position, finger, FollowShare);
    }

    protected override void OnRelease()
    {
        _blink.Stop();
        status_Move_Back |= statusMove && GlidesHome;
    }

    protected override void OnUpdate()
    {
        if (status_Move_Back)
            Move_Photo_Back();
        _blink.Step();
    }

    // A target took it out of the hand, so no release will come to put the halo out.
    protected override void OnHidden() => _blink.Stop();

    /// <summary>Makes the present place and angle the ones to return to.</summary>
    protected void TakeHome() => (Home, _restRotation) = (Owner.Position, Owner.Rotation);

    protected virtual bool MayFollow(Vector2 finger) => true;

    /// <summary>The press of an item that may move: it straightens up and comes to the front.</summary>
    protected virtual void Lift()
    {
        Owner.Rotation = 0;
        SortLifted();
    }

    protected virtual void SortLifted() => Owner.Renderer.SortAt(Scenery.LiftedLayer, liftedOrder);

    /// <summary>It has arrived home and is turned as it was.</summary>
    protected virtual void Settle()
    {
        Log.Info("Вернулся на место");
        SortResting();
    }

    protected virtual void SortResting() => Owner.Renderer.SortAt(Scenery.RoomLayer, restingOrder);

    private void Move_Photo_Back()
    {
        var next = Owner.Position.Towards(Home, Speed_Move_Photo_Back);
        Owner.Position = next;
        if (next != Home)
            return;
        status_Move_Back = false;
        Owner.Rotation = _restRotation;
        Settle();
    }
}
