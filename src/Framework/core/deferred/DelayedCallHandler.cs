namespace TAVI;

/// <summary>Calls after a delay. By default the DelayedCall pair survives scene changes and the Invoke pair does not.</summary>
public static class DelayedCallHandler
{
    /// <summary>Calls back after <paramref name="t"/> seconds of unscaled time.</summary>
    public static Routine? DelayedCall(Action callback, float t, bool undestroyable = true) =>
        CoroutineHandler.Start(Wait.RealSeconds(t), callback, !undestroyable);

    /// <summary>Calls back after <paramref name="t"/> seconds of game time.</summary>
    public static Routine? DelayedCallScaled(Action callback, float t, bool undestroyable = true) =>
        CoroutineHandler.Start(Wait.Seconds(t), callback, !undestroyable);

    public static void StopDelayedCall(Routine? handle) => CoroutineHandler.Stop(handle);

    /// <summary>A delay shorter than a frame goes to the next-frame queue and has no handle.</summary>
    public static Routine? Invoke(
        this object? any, Action callback, float time, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (time >= Clock.Delta)
            return CoroutineHandler.Start(new CoroutineHandler.Wait(time, callback, repeating: false, realtime), !undestroyable);
        NextFrameCall.Add(callback);
        return null;
    }

    public static Routine? InvokeRepeating(
        this object? any, Action callback, float repeat_rate, bool realtime = false, bool undestroyable = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (repeat_rate <= 0)
            throw new ArgumentException("cannot be zero", nameof(repeat_rate));
        var wait = new CoroutineHandler.Wait(repeat_rate, callback, repeating: true, realtime);
        return CoroutineHandler.Start(wait, !undestroyable);
    }
}
