namespace SleepyHouse.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Sets off and arrives gently.</summary>
    Smooth,
    Linear,

    /// <summary>Gathers speed, like a falling thing.</summary>
    In,

    /// <summary>Slows down towards the end.</summary>
    Out,

    /// <summary>Goes a little too far and settles back.</summary>
    Overshoot,

    /// <summary>Keeps the old value until the next key.</summary>
    Jump,
}

public static class Easing
{
    /// <summary>The share of the way covered after that share of the time, both from 0 to 1.</summary>
    public static float At(this Ease ease, float time) => ease switch
    {
        Ease.Smooth => (1 - MathF.Cos(time * MathF.PI)) / 2,
        Ease.In => time * time,
        Ease.Out => time * (2 - time),
        Ease.Overshoot => 1 + (time - 1) * (time - 1) * (2.7f * (time - 1) + 1.7f),
        Ease.Jump => MathF.Floor(time),
        _ => time,
    };
}
