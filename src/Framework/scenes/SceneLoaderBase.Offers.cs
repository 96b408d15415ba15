/*
 * Keeps the offers in one list in the loader's shared state and asks them about a scene change.
 * CheckAllOffers walks the list backwards through Ask, stops at the first reply other than
 * Skipped, then records the held-back target and the scene being left. An offer that is no longer
 * valid is removed when its turn comes. Reading Offers builds a missing list, while the removing
 * methods leave it unbuilt.
 */
namespace TAVI;

// The registry of offers that may step in between two scenes.
public partial class SceneLoaderBase
{
    /// <summary>Sorted by ascending priority, and built from the declared classes at first use.</summary>
    private static List<ISceneOffer> Offers => _state.Value.offers_list ?? CreateDeclaredOffers();

    public static void AddOffer(ISceneOffer? offer)
    {
        if (offer is null || offer.IsEmpty() || Offers.Contains(offer))
            return;
        InsertByPriority(offer);
        LogDebug("Add Scene Offer: " + Describe(offer));
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        if (offer is null || _state.Value.offers_list is not { } offers)
            return;
        LogDebug("Remove Scene Offer: " + Describe(offer));
        offers.Remove(offer);
    }

    public static void RemoveOffers<T>() where T : ISceneOffer
    {
        // The copy is needed because RemoveOffer changes the list being read.
        foreach (var offer in _state.Value.offers_list?.OfType<T>().Reverse().ToList() ?? [])
            RemoveOffer(offer);
    }

    public static T? FindOffer<T>() where T : class, ISceneOffer => Offers.OfType<T>().FirstOrDefault();

    /// <summary>Asks the offers from the highest priority down; the first that does not skip wins.</summary>
    public static OfferReply CheckAllOffers(string current_scene, string target_scene)
    {
        var count = Offers.Count;
        LogDebug(count == 0 ? "Check Scene Offers skipped, offers not found" : $"Check Scene Offers found: {count}");
        // The copy lets Ask remove an offer during the walk. Select is lazy, so offers below the
        // winner are not asked, and without a winner the default value is Skipped.
        var reply = Enumerable.Reverse(Offers).ToList()
            .Select(offer => Ask(offer, current_scene, target_scene))
            .FirstOrDefault(answer => answer is OfferReply.ShownNoAds or OfferReply.ShowWithAds);

        // Only a redirect holds the target back; an advert or a skip clears what an earlier check
        // left.
        _state.Value.suspended_scene = reply == OfferReply.ShownNoAds ? target_scene : null;
        TrySetPreviousSceneName(current_scene);
        if (reply == OfferReply.Skipped)
            LogDebug("All Offers are checked and skipped");
        return reply;
    }

    private static OfferReply Ask(ISceneOffer offer, string current, string target)
    {
        // Stays Skipped if the offer is invalid or throws, so the next one is asked.
        var reply = OfferReply.Skipped;
        try
        {
            if (offer.IsValid())
                reply = offer.TryShow(current, target);
            else if (Offers.Remove(offer))
                LogDebug("Check Scene Offers removed invalid: " + Describe(offer));
        }
        catch (Exception failure)
        {
            Utils.LogException(failure, LogTag + "offer");
        }

        if (reply == OfferReply.ShownNoAds)
            LogDebug($"Scene Offer redirect to {GetTargetSceneName()}: {Describe(offer)}");
        else if (reply == OfferReply.ShowWithAds)
            LogDebug("Scene Offer Shown with Ads: " + Describe(offer));
        return reply;
    }

    private static void TrySetPreviousSceneName(string current)
    {
        if (!Offers.Exists(offer => offer.OfferScene() == current))
            _state.Value.previous_scene = current;
    }

    private static List<ISceneOffer> CreateDeclaredOffers()
    {
        // The list is stored before it is filled, because InsertByPriority reads Offers and would
        // otherwise start the creation again.
        var offers = _state.Value.offers_list = new(4);
        foreach (var type in InitializeSceneOfferAttribute.Declared)
            Utils.TryCall(() => CreateOffer(type), LogTag + "create offer");
        LogDebug($"Initialize Scene Offers count: {offers.Count}");
        return offers;
    }

    private static void CreateOffer(Type type)
    {
        if (!type.IsAssignableTo(typeof(ISceneOffer)))
            LogError($"Offer {type.FullName} are not ISceneOffer");
        else if (Activator.CreateInstance(type) is ISceneOffer offer && !offer.IsEmpty())
            InsertByPriority(offer);
    }

    /// <summary>
    /// The index is the count of lower priorities: a new 40 in 10, 40, 50 goes to index 1, before
    /// the equal one, and is therefore asked after it.
    /// </summary>
    private static void InsertByPriority(ISceneOffer offer) =>
        Offers.Insert(Offers.Count(other => other.priority < offer.priority), offer);

    private static string Describe(ISceneOffer offer) => $"{offer.GetType().Name}:{offer.OfferScene()}";
}
