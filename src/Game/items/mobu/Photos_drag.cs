namespace SleepyHouse.Items;

/// <summary>A photo that lies about in Mobu's room.</summary>
public sealed class Photos_drag() : DragItem(Order)
{
    public const int Order = -4;

    private static readonly PerRun<SafeEvent<Action<bool>>?> _onUpPhoto = new();

    /// <summary>True when a photo is picked up, false when it is put down.</summary>
    public static event Action<bool> onUpPhoto
    {
        add => _onUpPhoto.Value += value;
        remove => _onUpPhoto.Value -= value;
    }

    protected override void OnPress()
    {
        _onUpPhoto.Value?.Invoke(true);
        Effects.Play("kv_photo");
        base.OnPress();
    }

    protected override void OnRelease()
    {
        _onUpPhoto.Value?.Invoke(false);
        base.OnRelease();
    }
}
