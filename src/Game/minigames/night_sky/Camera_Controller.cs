namespace SleepyHouse.MiniGames;

/// <summary>Pans its camera along the night sky, until the edge of the view reaches a limit.</summary>
public sealed class Camera_Controller : Published<Camera_Controller>
{
    public const int Right = 1;
    public const int Left = 2;

    private Camera mainCamera = null!;

    public required SceneObject planetLeft { get; init; }
    public required SceneObject planetRight { get; init; }

    /// <summary>Units per second along x, so it is negative.</summary>
    public required float speedMoveCamL { get; init; }

    public required float speedMoveCamR { get; init; }

    /// <summary>How far the sky is drawn to either side.</summary>
    public required float SkyHalfWidth { get; init; }

    /// <summary><see cref="Left"/> or <see cref="Right"/>; at any other value the camera stands still.</summary>
    public int rightOrLeft { get; set; }

    protected override void OnWake()
    {
        base.OnWake();
        mainCamera = GetScreen.FindCamera() ?? Owner.Get<Camera>();
    }

    protected override void OnUpdate() => Start_Move_Camera();

    // A window that is widened at the end of a pan would show what lies beyond the sky.
    protected override void OnLateUpdate()
    {
        var leeway = SkyHalfWidth - mainCamera.View.Width / 2;
        Owner.Position = Owner.Position with { X = Math.Clamp(Owner.Position.X, -leeway, leeway) };
    }

    private void Start_Move_Camera()
    {
        if (rightOrLeft == Left && GetScreen.MinWorld(mainCamera).X > planetLeft.Position.X)
            Owner.Position += new Vector2(speedMoveCamL * Clock.Delta, 0);
        else if (rightOrLeft == Right && GetScreen.MaxWorld(mainCamera).X < planetRight.Position.X)
            Owner.Position += new Vector2(speedMoveCamR * Clock.Delta, 0);
    }
}
