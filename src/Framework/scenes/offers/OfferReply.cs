namespace TAVI;

/// <summary>What an offer does about a scene change.</summary>
public enum OfferReply : byte
{
    Skipped = 0,

    /// <summary>The change now goes to the offer's own scene, and the real target is held back.</summary>
    ShownNoAds = 1,

    /// <summary>A full-screen advert is up, and the change waits for it to close.</summary>
    ShowWithAds = 2,
}
