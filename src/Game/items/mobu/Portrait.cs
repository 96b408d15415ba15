namespace SleepyHouse.Items;

/// <summary>Puts the family's own face on a photo whose picture is named after a member, and keeps it just above that.</summary>
/// <param name="size">How many times larger than an album photo the picture is drawn.</param>
public sealed class Portrait(float size = 1) : Component
{
    private SpriteRenderer _face = null!;
    private Sprite? _picture;

    protected override void OnWake() =>
        _face = Owner.AddChild("face").At(0, -0.01f * size).Scaled(0.75f * size).Picture(null, 0).Renderer;

    protected override void OnLateUpdate()
    {
        var photo = Owner.Renderer;
        _face.SortAt(photo.Layer, photo.Order + 1);
        if (photo.Sprite == _picture)
            return;
        _picture = photo.Sprite;
        _face.Sprite = Sprite.TryLoad($"family/faces#{_picture?.Name}");
    }
}
