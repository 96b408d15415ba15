namespace TAVI;

/// <summary>Sends the rating. It comes alive once a star is chosen.</summary>
public sealed class RateButtonScript : Component, IClickHandler
{
    private static readonly PerRun<SafeEvent<Action>?> _rateClicked = new();

    /// <summary>For a dialogue without stars, where the button itself is the good rating.</summary>
    public bool ignoreStars;

    public Animator? animator;

    private Button btn = null!;

    public static event Action OnRateClicked
    {
        add => _rateClicked.Value += value;
        remove => _rateClicked.Value -= value;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (ignoreStars)
            RateMeModule.positive = true;
        if (btn.Interactable)
            _rateClicked.Value?.Invoke();
    }

    protected override void OnWake() => btn = Owner.Get<Button>();

    protected override void OnEnabled()
    {
        if (ignoreStars)
            return;
        SetReady(false);
        StarScript.OnStarClicked += OnStarClicked;
    }

    protected override void OnDisabled() => StarScript.OnStarClicked -= OnStarClicked;

    private void OnStarClicked(bool positive, float x) => SetReady(true);

    private void SetReady(bool ready)
    {
        btn.Interactable = ready;
        animator?.Enabled = ready;
    }
}
