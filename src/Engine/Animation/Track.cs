namespace SleepyHouse.Engine;

/// <summary>How a track reaches its object. Without <paramref name="Read"/> it has no blending and no rest value.</summary>
/// <param name="Combine">Makes the value to write from the rest value and the key's.</param>
internal sealed record Channel(
    Action<SceneObject, Vector4> Write,
    Func<SceneObject, Vector4>? Read = null,
    Func<Vector4, Vector4, Vector4>? Combine = null)
{
    public static Channel Position { get; } = new(
        (target, value) => target.LocalPosition = value.AsVector2(),
        target => target.LocalPosition.AsVector4(),
        Vector4.Add);

    public static Channel Rotation { get; } = new(
        (target, value) => target.LocalRotation = value.X,
        target => new(target.LocalRotation),
        Vector4.Add);

    public static Channel Scale { get; } = new(
        (target, value) => target.LocalScale = value.AsVector2(),
        target => target.LocalScale.AsVector4(),
        Vector4.Multiply);

    public static Channel Alpha { get; } = new(
        (target, value) =>
        {
            if (target.TryGet<CanvasGroup>() is { } group)
                group.Alpha = value.X;
            else
                target.Get<ITinted>().Alpha = value.X;
        },
        target => new(target.TryGet<CanvasGroup>()?.Alpha ?? target.Get<ITinted>().Alpha));

    public static Channel Active { get; } = new((target, value) => target.Active = value.X > 0);
}

internal readonly record struct Keyframe(float Time, Vector4 Value);

/// <summary>The keys of one property of one object below the animated one.</summary>
internal sealed record Track(string Path, Channel Channel, Keyframe[] Keys, Ease Ease)
{
    public Vector4 ValueAt(float time)
    {
        for (var i = 0; i < Keys.Length; i++)
        {
            if (time >= Keys[i].Time)
                continue;
            if (i == 0)
                return Keys[0].Value;
            var (from, to) = (Keys[i - 1], Keys[i]);
            return Vector4.Lerp(from.Value, to.Value, Ease.At((time - from.Time) / (to.Time - from.Time)));
        }

        return Keys[^1].Value;
    }
}
