namespace SleepyHouse.Engine;

/// <summary>A control. It gives way under the finger, in unscaled time, and is pale while it cannot be used.</summary>
public abstract class Selectable : Widget, IPressHandler
{
    private const float Shrink = 0.09f;
    private const float Darken = 0.12f;
    private const float SinkPerStep = 0.45f;
    private const float RisePerStep = 0.2f;

    private float _depth;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether a press shows at all.</summary>
    public bool GivesWay { get; set; } = true;

    /// <summary>The graphic that darkens under the finger.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsPressed { get; private set; }

    internal float PressedScale => 1 - Shrink * _depth;
    internal float Opacity => Interactable ? 1 : 0.5f;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = Interactable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected internal override void OnUpdate()
    {
        var goal = IsPressed && GivesWay ? 1 : 0;
        var step = Math.Abs(goal - _depth) * (IsPressed ? SinkPerStep : RisePerStep);
        SetDepth(_depth.Towards(goal, Math.Max(step, 0.01f)));
    }

    protected internal override void OnDisabled()
    {
        IsPressed = false;
        SetDepth(0);
    }

    private void SetDepth(float depth)
    {
        _depth = depth;
        TargetGraphic?.Shade = Darken * depth;
    }
}
