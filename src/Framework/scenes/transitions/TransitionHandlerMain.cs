/*
 * Lowers the curtain, lets the offers replace the target or show an advert, and then loads the
 * target, after which the curtain lifts.
 */
namespace TAVI;

/// <summary>The ordinary scene change.</summary>
public class TransitionHandlerMain(string scene, float duration) : SceneLoadingTransition(scene, duration)
{
    protected override void PrepareTransition()
    {
        SceneLoaderBase.LogDebug("Prepare default transition");
        Cover(ChangeScene);
    }

    protected override IEnumerator<Wait> LoadAction()
    {
        ShowLoadingUI();
        SceneLoaderBase.ReportProgress(FirstProgress);
        // The bar runs slightly ahead: a load at 0.4 shows 0.45, and LoadTarget caps it at 1.
        yield return Wait.For(LoadTarget(progress => progress + 0.05f));
    }

    private void ChangeScene()
    {
        RaiseScreenObscured();
        ContinueAfter(SceneLoaderBase.CheckAllOffers(SceneLoaderBase.GetCurrentSceneName(), target_scene));
    }
}
