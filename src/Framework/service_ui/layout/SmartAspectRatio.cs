namespace TAVI;

/// <summary>Sizes its camera by a table of screen shapes, so that a scene drawn for 16:9 suits the others too.</summary>
public class SmartAspectRatio : Component
{
    private const float Tolerance = 1e-5f;

    public int defaultAspectX { get; init; } = 16;
    public int defaultAspectY { get; init; } = 9;

    /// <summary>Widest first: the first row that is no wider than the screen applies.</summary>
    public IReadOnlyList<Aspect> aspects { get; init; } =
    [
        new(13, 6, 1), new(37, 18, 1), new(18, 9, 1), new(16, 9, 0),
        new(17, 10, 2), new(16, 10, 2), new(3, 2, 1), new(4, 3, 1),
    ];

    protected override int WakeOrder => -50;

    public static float SizeForAspect(float size, float aspect, float fraction, float defaultAspect) =>
        size * defaultAspect / ((defaultAspect - aspect) * (1 - 0.5f * fraction) + aspect);

    protected override void OnWake()
    {
        Owner.Add(new Fitter(Owner.Get<Camera>(), ScaleFor)).Fit();
        if (!IsDefault(Screen.Size))
            Destroy();
    }

    private static float LongOverShort(Vector2 screen) => Math.Max(screen.X, screen.Y) / Math.Min(screen.X, screen.Y);

    private float DefaultAspect(Vector2 screen) =>
        screen.X > screen.Y ? (float)defaultAspectX / defaultAspectY : (float)defaultAspectY / defaultAspectX;

    private bool IsDefault(Vector2 screen) => Math.Abs(LongOverShort(screen) - DefaultAspect(screen)) < Tolerance;

    private float ScaleFor(Vector2 screen)
    {
        var hundredths = MathF.Round(LongOverShort(screen) * 100);
        var row = aspects.FirstOrDefault(row => hundredths >= row.x * 100 / row.y);
        return row.type == 0 || IsDefault(screen) ? 1 : SizeForAspect(1, screen.X / screen.Y, row.type, DefaultAspect(screen));
    }

    /// <summary>A screen shape. Type 0 leaves the camera alone, 2 keeps the full default width, 1 goes half-way.</summary>
    public readonly record struct Aspect(int x, int y, float type);

    /// <summary>Stays behind on the camera, because a window can be resized at any time.</summary>
    private sealed class Fitter(Camera camera, Func<Vector2, float> scaleFor) : Component
    {
        private Vector2 _screen;
        private float _scale = 1;

        public void Fit()
        {
            if (_screen == Screen.Size)
                return;
            _screen = Screen.Size;
            var scale = scaleFor(_screen);
            camera.HalfHeight *= scale / _scale;
            _scale = scale;
        }

        protected override void OnUpdate() => Fit();
    }
}
