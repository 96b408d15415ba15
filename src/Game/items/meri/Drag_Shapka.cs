namespace SleepyHouse.Items;

/// <summary>A piece of Meri's night clothes or, once she wears that, the pirate's piece which she took off for it.</summary>
public sealed class Drag_Shapka(int restingOrder, int haloNumber) : GalleyItem(restingOrder, haloNumber)
{
    private Vector2 _startScale;
    private Vector2 _hitSize;

    private BoxCollider Box => Owner.Get<BoxCollider>();

    protected override void OnStart()
    {
        base.OnStart();
        _startScale = Owner.LocalScale;
        _hitSize = Box.Size * _startScale;
    }

    protected override void OnPress()
    {
        if (Owner.Renderer.Sprite?.Name != "piratDress")
            Owner.LocalScale = _startScale;
        base.OnPress();
    }

    // A swap rescales the dress. If its area shrank too, it would leave Meri, touch her anew and be swapped again.
    protected override void OnLateUpdate() => Box.Size = _hitSize / Owner.LocalScale;

    protected override void Settle() => SortResting();
}
