namespace TAVI;

/// <summary>The application's own cross-promotion, which the mediation layer shows when it has no paid advert.</summary>
public sealed record LastPageCard(
    string headline = "", string adText = "", string destinationURL = "", string imageURL = "", string iconURL = "");
