namespace SleepyHouse.Engine;

/// <summary>Moves a value towards a target by at most a step, landing on it exactly.</summary>
public static class Approach
{
    public static float Towards(this float current, float target, float step) =>
        Math.Abs(target - current) <= step ? target : current + MathF.CopySign(step, target - current);

    public static Vector2 Towards(this Vector2 current, Vector2 target, float step) =>
        Towards(new Vector3(current, 0), new Vector3(target, 0), step).AsVector2();

    public static Vector3 Towards(this Vector3 current, Vector3 target, float step)
    {
        var distance = Vector3.Distance(current, target);
        return distance <= step ? target : current + (target - current) / distance * step;
    }
}
