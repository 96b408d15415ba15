namespace TAVI;

// Speeds, clips and fades.
public static partial class Utils
{
    /// <summary>The constant speed that covers the way in that time; 0 when there is no time.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : Math.Abs(target - current) / duration;

    public static float CalcMultiplier(Vector3 current, Vector3 target, float duration) =>
        CalcMultiplier(0, Vector3.Distance(current, target), duration);

    /// <summary>Where the screen's aspect lies between the two, from 0 to 1.</summary>
    [Obsolete("Read Screen.Aspect instead.")]
    public static float GetAspectDelta(float min_aspect = 4f / 3, float max_aspect = 16f / 9)
    {
        var (low, high) = (Math.Min(min_aspect, max_aspect), Math.Max(min_aspect, max_aspect));
        return Camera.Main is null || low == high ? 0 : (Math.Clamp(Screen.Aspect, low, high) - low) / (high - low);
    }

    public static float GetClipLength(Animator animator, string clipName)
    {
        if (animator.Clips.FirstOrDefault(clip => clip.Name == clipName) is { } found)
            return found.Length;
        Log.Error($"Animator [{animator.Owner.Name}] have no clip with name: {clipName}");
        return 0;
    }

    /// <summary>Fades a group in unscaled time; a full fade in shows its object, and a full fade out hides it.</summary>
    public static IEnumerator<Wait> FadeAction(
        CanvasGroup group, float target, float duration, Action? callback, bool toggle_object = true)
    {
        target = Math.Clamp(target, 0, 1);
        if (toggle_object && target > 0.99f)
            group.Owner.Show();
        if (duration <= 0)
            group.Alpha = target;

        var speed = CalcMultiplier(group.Alpha, target, duration);
        while (group.Alpha != target)
        {
            group.Alpha = group.Alpha.Towards(target, Clock.UnscaledDelta * speed);
            yield return Wait.NextFrame;
        }

        if (toggle_object && target < 0.01f)
            group.Owner.Hide();
        callback?.Invoke();
    }
}
