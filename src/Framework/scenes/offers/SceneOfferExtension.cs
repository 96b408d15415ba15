/*
 * Passes a finished offer to the registered change, or, when there is none, logs and switches
 * straight to the suspended scene.
 */
namespace TAVI;

/// <summary>Lets an offer hand the scene change back.</summary>
public static class SceneOfferExtension
{
    public static void CompleteOffer(this ISceneOffer offer)
    {
        if (SceneLoaderBase.GetTransitionHandler() is { } change)
        {
            change.CompleteOffer(offer);
            return;
        }

        var target = SceneLoaderBase.GetSuspendedSceneName();
        SceneLoaderBase.LogDebug("Complete Offer and continue load: " + target);
        SceneLoaderBase.SwitchToScene(target, -1);
    }
}
