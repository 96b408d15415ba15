/*
 * Covers the screen, unloads the old scene into an empty one, and only then asks the offers and
 * loads the target.
 */
namespace TAVI;

/// <summary>A scene change that unloads the old scene into an empty one before it loads the target.</summary>
public class TransitionViaEmpty(string scene) : SceneLoadingTransition(scene, -1)
{
    private string current_scene = "";

    protected override void PrepareTransition()
    {
        SceneLoaderBase.LogDebug("Prepare transition via empty");
        Cover(LeaveScene);
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        // AskOffers may have cleared the curtain for an advert, so it is made opaque again before
        // loading.
        ServiceFade.SetAlpha(1);
        // Carries on above the unloading's half: 0.2 shows 0.7, and from 0.8 LoadTarget's cap
        // holds it at 1.
        return LoadTarget(progress => progress * 0.5f + 0.6f);
    }

    private void LeaveScene()
    {
        RaiseScreenObscured();
        ShowLoadingUI();
        SceneLoaderBase.ReportProgress(FirstProgress);
        // Read before the empty scene is created, because both the unloading and the offers need
        // the old name.
        current_scene = SceneLoaderBase.GetCurrentSceneName();
        CoroutineHandler.Start(LoadEmptyScene());
    }

    private IEnumerator<Wait> LoadEmptyScene()
    {
        SceneLoaderBase.LogDebug("Load empty scene");
        SceneDirector.CreateEmpty(SceneLoaderBase.none_scene);
        var unloading = SceneDirector.Unload(current_scene);
        while (unloading is { IsDone: false })
        {
            SceneLoaderBase.ReportProgress(unloading.Progress * 0.5f);
            yield return Wait.NextFrame;
        }

        // Stop kills only loadAction, which does not hold this routine, so an ended change is
        // caught here.
        IfRunning(AskOffers);
    }

    private void AskOffers()
    {
        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        // The advert plays over the empty scene.
        if (reply == OfferReply.ShowWithAds)
            ServiceFade.SetAlpha(0);
        ContinueAfter(reply);
    }
}
