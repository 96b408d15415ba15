namespace SleepyHouse.Rooms;

/// <summary>The hint that makes the next thing to touch swell and shrink, by a fixed step per frame.</summary>
public sealed class Pulse(float low, float high, float step)
{
    private bool _growing = true;

    public SceneObject? Target { get; set; }

    /// <summary>Stopping leaves the target at the size it has; the next pulse goes on in the same direction.</summary>
    public bool IsOn { get; set; }

    /// <summary>The least and the greatest x scale.</summary>
    public (float Low, float High) Bounds { get; set; } = (low, high);

    public float StepSize { get; set; } = step;

    public void Step()
    {
        if (!IsOn || Target is null)
            return;
        var size = Target.LocalScale.X;
        _growing &= size < Bounds.High;
        if (_growing)
            Target.LocalScale += new Vector2(StepSize);
        else if (size > Bounds.Low)
            Target.LocalScale -= new Vector2(StepSize);
        else
            _growing = true;
    }
}
