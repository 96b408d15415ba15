namespace SleepyHouse.Engine;

/// <summary>
/// Starts tweens and steps them after the updates: <c>Tweens.Scale(title, 1.2f, 0.5f).Yoyo()</c>.
/// Unlike a routine, a tween goes on while its object is hidden, and a delayed call outlives its scene.
/// </summary>
public static class Tweens
{
    private static readonly PerRun<List<Tween>> _all = new(() => []);
    private static readonly PerRun<bool> _safeMode = new(() => true);
    private static readonly PerRun<bool> _verbose = new();

    /// <summary>The tweens that are paused now, the oldest first.</summary>
    public static List<Tween> Paused => _all.Value.FindAll(static tween => tween is { IsAlive: true, IsPaused: true });

    /// <param name="safeMode">A tween whose object is destroyed just ends; otherwise that is an error.</param>
    /// <param name="verbose">Logs the tweens that end that way.</param>
    /// <param name="capacity">Room for that many tweens at once, before the list has to grow.</param>
    public static void Configure(bool safeMode, bool verbose, int capacity)
    {
        (_safeMode.Value, _verbose.Value) = (safeMode, verbose);
        _all.Value.EnsureCapacity(capacity);
    }

    /// <summary>Scales the object from its present scale to a uniform one.</summary>
    public static Tween Scale(SceneObject target, float scale, float duration)
    {
        var from = target.LocalScale;
        return Start(new(target, duration, share => target.LocalScale = Vector2.Lerp(from, new(scale), share)));
    }

    public static Tween Fade<T>(T target, float alpha, float duration)
        where T : Component, ITinted
    {
        var from = target.Alpha;
        return Start(new(target.Owner, duration, share => target.Alpha = float.Lerp(from, alpha, share)));
    }

    public static Tween DelayedCall(float seconds, Action action, bool unscaled = true) =>
        Start(new(null, seconds, null)).Unscaled(unscaled).OnComplete(action);

    public static void PauseAll() => _all.Value.ForEach(static tween => tween.Pause());

    /// <summary>Stops every tween where it is, and every delayed call.</summary>
    public static void KillAll() => _all.Value.ForEach(static tween => tween.Kill());

    internal static void Step()
    {
        var all = _all.Value;
        // Tweens that a callback starts take their first step in the next frame.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            if (all[i] is { IsAlive: true, IsPaused: false } tween)
                Advance(tween);
        }

        all.RemoveAll(static tween => !tween.IsAlive);
    }

    private static Tween Start(Tween tween)
    {
        _all.Value.Add(tween);
        return tween;
    }

    private static void Advance(Tween tween)
    {
        if (tween.Target is { Exists: false } lost)
        {
            tween.Kill();
            ReportLost(lost);
            return;
        }

        try
        {
            tween.Advance();
        }
        catch (Exception failure)
        {
            tween.Kill();
            Log.Exception(failure, tween.Target);
        }
    }

    private static void ReportLost(SceneObject target)
    {
        var message = $"A tween ended because \"{target.Name}\" was destroyed.";
        if (!_safeMode.Value)
            Log.Error(message);
        else if (_verbose.Value)
            Log.Info(message);
    }
}
