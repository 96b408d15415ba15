namespace TAVI;

// The steps that every kind of change is made of: cover, let offers step in, load, uncover.
public abstract partial class TransitionHandler
{
    private const byte loadStateAwake = 0;
    private const byte loadStateWaitOfPrepare = 1;
    private const byte loadStatePrepare = 2;

    private byte loadState = loadStateAwake;
    private bool _ended;
    private IEnumerator<Wait>? _queuedWork;

    /// <summary>The running load routine, which <see cref="Stop"/> ends.</summary>
    protected Routine? loadAction { get; set; }

    protected abstract void PrepareTransition();

    protected internal virtual void CompleteOffer(ISceneOffer offer) { }

    protected abstract IEnumerator<Wait> LoadAction();

    /// <summary>The loader is idle from here on, while the curtain is still lifting.</summary>
    protected virtual void Complete()
    {
        if (_ended)
            return;
        _ended = true;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        Uncover();
        SceneLoaderBase.Unregister(this);
    }

    /// <summary>Checks the request and, if it is sound, lets the change begin in the next frame.</summary>
    internal bool Accept()
    {
        if (target_scene is "" or SceneLoaderBase.none_scene)
        {
            SceneLoaderBase.LogError("Switch to Null scene is impossible!");
            return false;
        }

        if (loadAction != null)
        {
            SceneLoaderBase.LogError("The current transition is considered completed and cannot be reused.");
            return false;
        }

        loadState = loadStateWaitOfPrepare;
        NextFrameCall.Add(NextFrameInit);
        return true;
    }

    protected void Cover(Action covered) => ServiceFade.FadeScreen(1, fade_in_duration, () => IfRunning(covered), fade_color);

    protected void Uncover()
    {
        if (visible_loading_ui)
            ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
    }

    protected void ShowLoadingUI()
    {
        if (visible_loading_ui)
            ServiceFade.ShowLoadingUI();
    }

    /// <summary>The routine that works off the load queue, if this change waits for one.</summary>
    protected IEnumerator<Wait>? TakeQueuedWork() =>
        _queuedWork = handle_loadables ? SceneLoaderBase.LoadResourcesAction() : null;

    protected void RaiseScreenObscured()
    {
        if (!allow_screen_obscured_event)
            return;
        SceneLoaderBase.LogDebug("Call Screen Obscured event");
        SceneLoaderBase.RaiseScreenObscured();
    }

    /// <summary>Goes on to the load, once the advert that an offer may have shown has closed.</summary>
    protected void ContinueAfter(OfferReply reply)
    {
        // An advert that has closed or failed already will not report again.
        if (reply == OfferReply.ShowWithAds && AdsInterop.isFullscreenAdVisible)
            AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLoadAfterAdsOfferDone;
        else
            ContinueLoad();
    }

    protected void ContinueLoad()
    {
        if (loadAction != null)
        {
            SceneLoaderBase.LogDebug("The call to continue loading the scene, after processing the Scene Offers, "
                + "was ignored since the load already started.");
        }
        else if (!_ended)
        {
            SceneLoaderBase.LogDebug("Start coroutine of Load scene resources");
            loadAction = CoroutineHandler.Start(LoadAction());
        }
    }

    /// <summary>Waits out what is left of the least time behind the curtain.</summary>
    protected IEnumerator<Wait> FinishAnimation(float startTime)
    {
        var left = animation_duration - (Clock.UnscaledTime - startTime);
        if (left > 0)
            yield return Wait.RealSeconds(left);
    }

    /// <summary>A change that has been stopped takes no more steps.</summary>
    protected void IfRunning(Action step)
    {
        if (!_ended)
            step();
    }

    private void NextFrameInit()
    {
        if (loadState != loadStateWaitOfPrepare)
        {
            SceneLoaderBase.LogDebug("The call init the scene transition, was ignored since init already started.");
            return;
        }

        loadState = loadStatePrepare;
        IfRunning(PrepareTransition);
    }

    private void ContinueLoadAfterAdsOfferDone(bool advertVisible)
    {
        if (advertVisible)
            return;
        AdsInterop.OnFullscreenAdVisibilityChanged -= ContinueLoadAfterAdsOfferDone;
        SceneLoaderBase.LogDebug("Continue transition after all offers done");
        ContinueLoad();
    }
}
