namespace TAVI;

/// <summary>Keeps its object's box collider over the part of the world that the banner hides.</summary>
public sealed class BannerPannelCollider : BannerListener
{
    /// <summary>The share of the banner's height by which the box is both wider and higher than the banner.</summary>
    public float margin = 0.2f;

    private BoxCollider? collider2d;
    private Camera? mainCamera;

    protected override void OnWake() => (collider2d, mainCamera) = (Owner.TryGet<BoxCollider>(), GetScreen.FindCamera());

    protected override void BannerUpdated(Vector2 size, Vector2 anchor)
    {
        if (collider2d is null)
            return;
        var worldSize = ToWorld(size) - ToWorld(Vector2.Zero);
        collider2d.Size = worldSize + new Vector2(worldSize.Y * margin);
        collider2d.Offset = worldSize / 2 * (Vector2.One - 2 * anchor);
        Owner.Position = ToWorld(anchor * Screen.Size);
    }

    private Vector2 ToWorld(Vector2 point) => mainCamera?.ScreenToWorld(point) ?? Vector2.Zero;
}
