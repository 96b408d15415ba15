namespace SleepyHouse.Engine;

/// <summary>An orthographic view of the world, centred on its object. The one enabled last is drawn.</summary>
public sealed class Camera : Component
{
    private static readonly PerRun<List<Camera>> _all = new(() => []);

    /// <summary>The enabled cameras.</summary>
    public static IReadOnlyList<Camera> All => _all.Value;

    /// <summary>The camera through which the pointer sees the world.</summary>
    public static Camera? Main => _all.Value.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; } = true;

    public const float UsualHalfHeight = 3.6f;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = UsualHalfHeight;

    public Color Background { get; set; } = Color.Black;

    /// <summary>The part of the world that it shows.</summary>
    public Rect View
    {
        get
        {
            var half = new Vector2(HalfHeight * Screen.Aspect, HalfHeight);
            return Rect.Between(Owner.Position - half, Owner.Position + half);
        }
    }

    public float PixelsPerUnit => Screen.Height / (2 * HalfHeight);

    public Matrix3x2 WorldToScreenMatrix => Matrix3x2.CreateTranslation(-View.Min) * Matrix3x2.CreateScale(PixelsPerUnit);

    public Vector2 WorldToScreen(Vector2 point) => (point - View.Min) * PixelsPerUnit;

    public Vector2 ScreenToWorld(Vector2 point) => View.Min + point / PixelsPerUnit;

    protected internal override void OnEnabled() => _all.Value.Add(this);

    protected internal override void OnDisabled() => _all.Value.Remove(this);
}
