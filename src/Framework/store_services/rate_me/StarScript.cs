namespace TAVI;

/// <summary>One star of the rating. A press lights it and every star to its left.</summary>
public sealed class StarScript : Component, IPressHandler
{
    private const float UnlitAlpha = 100 / 255f;

    private static readonly PerRun<SafeEvent<Action<bool, float>>?> _starClicked = new();

    /// <summary>This many stars are a good rating.</summary>
    public bool positive;

    private Image starImage = null!;

    /// <summary>Tells whether the pressed star is a good one, and its horizontal position.</summary>
    public static event Action<bool, float> OnStarClicked
    {
        add => _starClicked.Value += value;
        remove => _starClicked.Value -= value;
    }

    private float X => starImage.Area.ScreenBounds.Center.X;

    public void OnPointerDown(PointerEvent pointer) => _starClicked.Value?.Invoke(positive, X);

    protected override void OnWake() => starImage = Owner.Get<Image>();

    protected override void OnEnabled()
    {
        SetActive(false);
        OnStarClicked += CheckIfActive;
    }

    protected override void OnDisabled() => OnStarClicked -= CheckIfActive;

    private void CheckIfActive(bool positive, float x) => SetActive(X <= x);

    private void SetActive(bool active) => starImage.Alpha = active ? 1 : UnlitAlpha;
}
