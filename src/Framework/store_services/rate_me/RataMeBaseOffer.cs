/*
 * Runs the rating dialogue as an offer during a scene change. CanBeShown combines the base rules,
 * the two older hooks and RateMeModule's own check; OnShow then opens the dialogue, and the offer
 * stays open until OnCloseDialogue leads to OnComplete. AddRateMeInfoToHiddenMenu separately
 * creates the game's offer by its type name to describe its settings.
 */
using System.Text;

namespace TAVI;

/// <summary>Steps in between two scenes with the rating scene, and lets the change go on once it is answered.</summary>
public abstract class RataMeBaseOffer : SceneOfferBase
{
    private const string GameOffer = "RateMePlugin.RateMeOffer";

    public override int priority => 50;

    [HiddenMenuExtension(HiddenMenuExtension.BuildInfo)]
    public static void AddRateMeInfoToHiddenMenu(StringBuilder builder)
    {
        var status = "is <b>not defined!</b>";
        // Where the game has no such type, status keeps the text set above.
        Utils.TryCall(
            () =>
            {
                if (UsedAssemblies.TryGetType(UsedAssemblies.Game, GameOffer) is { } type)
                    status = ((RataMeBaseOffer)Activator.CreateInstance(type)!).Describe();
            },
            GameOffer);
        builder.Append("Rate Me ").AppendLine(status);
    }

    public override bool IsEmpty() => !RateMeModule.IsSupported || base.IsEmpty();

#pragma warning disable CS0618 // Older offers still override the hooks.
    public override bool CanBeShown(string current_scene) =>
        base.CanBeShown(current_scene)
        && ExtraConditions(current_scene, target_scene)
        && IsCanBeShown(current_scene)
        && RateMeModule.IsValidEvaluation();

    public override OfferReply OnShow(string current_scene)
    {
        // Subscribing comes before ShowDialogue, so a close raised during that call is not missed.
        RateMeModule.OnCloseDialogue += OnCloseDialog;
        RateMeModule.ShowDialogue(show: true, forse: true, load_scene: true);
        OnShowDialog(current_scene, target_scene);
        return OfferReply.ShownNoAds;
    }
#pragma warning restore CS0618

    [Obsolete("Override CanBeShown instead.")]
    protected virtual bool ExtraConditions(string current_scene, string target_scene) => true;

    [Obsolete("Override CanBeShown instead.")]
    protected virtual bool IsCanBeShown(string current_scene) => true;

    [Obsolete("Override OnShow instead.")]
    protected virtual void OnShowDialog(string current_scene, string target_scene) { }

    private void OnCloseDialog(bool positive)
    {
        // Each showing subscribes anew, so without this a later dialogue would complete the offer
        // more than once.
        RateMeModule.OnCloseDialogue -= OnCloseDialog;
        OnComplete();
    }

    private string Describe()
    {
        if (IsEmpty())
            return "is <b>disabled!</b>";
        // An interval of float.MaxValue is described as once per session; one of 90.5 is shown as
        // 90 sec.
        var interval = Interval(SceneLoaderBase.GetCurrentSceneName());
        return $"after: <b>{string.Join(' ', ScenesList()!)} </b>scenes. "
            + (interval == float.MaxValue ? "<b>Once per session</b>" : $"With interval: <b>{(int)interval}</b> sec");
    }
}
