/*
 * Covers the screen with a curtain and uncovers it again, telling the receivers and the caller
 * when each step is reached. FadeScreen finds or creates the curtain and hands over to Fade, which
 * ends any running fade and then either sets the opacity at once or leaves it to the coroutine of
 * a FadeJob. Both ways end in Finish, which hides a clear curtain before it runs the callback. The
 * static fadeJob holds the current fade, and a job that no longer finds itself there gives up.
 * OnWake must have filled the fields before Fade runs.
 */
namespace TAVI;

/// <summary>The one full-screen curtain. It fades in unscaled time; its children are the loading widgets.</summary>
public abstract partial class ServiceFade : AgentObject<ServiceFade>
{
    public const string TemplatePath = "FadeScreen";

    /// <summary>
    /// Finish treats an opacity below this as clear, so a target of 0.005 still hides the curtain.
    /// </summary>
    private const float Transparent = 0.01f;

    private static readonly PerRun<FadeJob?> fadeJob = new();

    private CanvasGroup fade_group = null!;
    private Graphic background = null!;
    private SceneObject[] children = [];
    private Color default_color;

    /// <summary>Answers the running fade, or null when it is over already. A clear colour means the curtain's own.</summary>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback, Color background_color = default)
    {
        if (FindOrCreate() is { } curtain)
            return curtain.Fade(target_alpha, duration, callback, background_color);

        // Scene changes must go on without a curtain.
        if (target_alpha > 0.99f)
            CallEventBeganToGetDark();
        else if (target_alpha < 0.1f)
            CallEventBecameFullyVisible();
        // With no curtain there is nothing to wait for, so the callback runs before this method
        // returns.
        callback?.Invoke();
        return null;
    }

    /// <summary>Ends any fade and sets the opacity, without switching the curtain on or off.</summary>
    public static void SetAlpha(float target_alpha)
    {
        if (FindOrCreate() is not { } curtain)
            return;
        // A fade left running would overwrite the new opacity on its next step.
        InterruptFade();
        curtain.fade_group.Alpha = target_alpha;
    }

    public static void ShowLoadingUI() => Instance?.SetChildrenActive(true);

    public static void HideLoadingUI() => Instance?.SetChildrenActive(false);

    public static void SceneTransition(bool open, Action? callback, float fade_time) =>
        FadeScreen(open ? 0 : 1, fade_time, callback);

    /// <summary>Does nothing: the curtain fades no group but its own.</summary>
    public static void SceneTransition(bool open, Action? callback, float fade_time, CanvasGroup group) { }

    protected override void OnWake()
    {
        if (!Register())
            return;
        // Taken once, on waking: children added later are not switched by ShowLoadingUI and
        // HideLoadingUI.
        children = [.. Owner.Children];
        fade_group = Owner.Get<CanvasGroup>();
        background = Owner.Get<Graphic>();
        default_color = background.Color;
        Owner.Hide();
    }

    private static ServiceFade? FindOrCreate() => CheckUIAgent(TemplatePath, add_beginning: true) ? Instance : null;

    private static void InterruptFade()
    {
        if (fadeJob.Value is not { } running)
            return;
        Log.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
        // Cleared before the callback runs, because the callback may begin a fade itself; with the
        // old job still set, that fade would interrupt it again and repeat the callback.
        fadeJob.Value = null;
        running.job?.Stop();
        try
        {
            running.callback?.Invoke();
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, "Service Fade Callback");
        }
    }

    private Routine? Fade(float target_alpha, float duration, Action? callback, Color color)
    {
        InterruptFade();
        background.Color = color == Color.Clear ? default_color : color;
        // Receivers hear of the dark before the curtain is switched on. A target of 0.5 raises
        // neither event and leaves the curtain switched as it was.
        if (target_alpha > 0.9f)
        {
            CallEventBeganToGetDark();
            Owner.Show();
        }

        if (duration <= 0)
        {
            fade_group.Alpha = target_alpha;
            Finish(target_alpha, callback);
            return null;
        }

        var fade = fadeJob.Value = new FadeJob(this, Math.Clamp(target_alpha, 0, 1), callback);
        return fade.Start(duration);
    }

    private void Finish(float alpha, Action? callback)
    {
        if (alpha < Transparent)
        {
            Owner.Hide();
            CallEventBecameFullyVisible();
        }

        callback?.Invoke();
    }

    private void SetChildrenActive(bool active)
    {
        foreach (var child in children)
            child.Active = active;
    }

    private sealed class FadeJob(ServiceFade curtain, float alpha, Action? callback)
    {
        public Action? callback { get; } = callback;
        public Routine? job { get; private set; }

        public Routine? Start(float duration)
        {
            var target = curtain.fade_group;
            // The speed is the distance left over the duration: from 0.25 to 1 in 0.5 s it is 0.75
            // / 0.5 = 1.5 a second, so a frame of 0.02 s adds 0.03.
            job = CoroutineHandler.Start(Steps(target, Math.Abs(alpha - target.Alpha) / duration));
            return job is { IsDone: false } ? job : null;
        }

        private IEnumerator<Wait> Steps(CanvasGroup target, float multiplier)
        {
            // A fade that starts at its target has a multiplier of 0 and finishes without waiting
            // for a frame.
            while (multiplier > 0 && target.Alpha != alpha)
            {
                target.Alpha = target.Alpha.Towards(alpha, Clock.UnscaledDelta * multiplier);
                yield return Wait.NextFrame;
                // A fade begun by an interrupted fade's callback gives way to the one that interrupted.
                if (fadeJob.Value != this)
                {
                    // The caller still gets its callback, but Finish is skipped, so the curtain
                    // stays as the newer fade needs it.
                    callback?.Invoke();
                    yield break;
                }
            }

            // Cleared before Finish, so that a callback which begins the next fade does not
            // interrupt this one and get invoked a second time.
            fadeJob.Value = null;
            curtain.Finish(alpha, callback);
        }
    }
}
