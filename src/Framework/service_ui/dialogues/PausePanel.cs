namespace TAVI;

/// <summary>The panel that is open exactly while the game is paused. When it goes, the pause goes with it.</summary>
public class PausePanel : DialoguePanel
{
    private SleeplessSceneBaseOffer? sleeplessScene;

    /// <summary>The back key pauses and resumes.</summary>
    public bool show_on_esc { get; init; } = true;

    /// <summary>When off, a suspended application comes back paused.</summary>
    public bool ignore_application_pause { get; set; } = true;

    public void IgnoreApplicationPause(bool ignore) => ignore_application_pause = ignore;

    public void OnPause(bool pause)
    {
        if (!AdsInterop.isFullscreenAdVisible)
            ShowPannel(pause, true);
    }

    public override void ShowPannel(bool param, bool use_tween)
    {
        base.ShowPannel(param, use_tween);
        if (sleeplessScene is not null)
            SleeplessSceneBaseOffer.SetSleepTimeout(!param && sleeplessScene.IsNotSleep(SceneDirector.Active.Name));
    }

    protected override void OnStart()
    {
        base.OnStart();
        sleeplessScene = SceneLoaderBase.FindOffer<SleeplessSceneBaseOffer>();
        // Every panel starts closed, which must not leave a paused game without its way out.
        if (PauseManager.IsPaused())
            OnPause(true);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        OnPause(PauseManager.IsPaused());
        PauseManager.OnPause += OnPause;
        if (show_on_esc)
            KeyListener.AddKey(Key.Escape, OnKeyPressed);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        PauseManager.OnPause -= OnPause;
        if (PauseManager.IsPaused())
            PauseManager.SetPause(false);
        if (show_on_esc)
            KeyListener.OnKeyPressed -= OnKeyPressed;
    }

    protected override void OnSuspend(bool suspended)
    {
        if (suspended && !ignore_application_pause)
            PauseManager.SetPause(true);
    }

    protected override void OnBlockerClick() => PauseManager.SetPause(false);

    private void OnKeyPressed(Key key)
    {
        if (key == Key.Escape)
            PauseManager.TogglePause();
    }
}
