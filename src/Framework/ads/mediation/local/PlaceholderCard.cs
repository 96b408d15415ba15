/*
 * Builds the full-screen cards that stand where adverts would be shown: an interstitial, a
 * rewarded one and a last page. The three go through Open, which lays a canvas over the
 * application, puts the picture, texts and close button on a card and returns that card, so that a
 * caller can add its own parts. The close button takes the canvas down and then calls closed. A
 * rewarded card also runs Fill, which moves a bar and calls completed when the bar is full.
 */
namespace TAVI;

/// <summary>A full-screen card in the place of an advert. It stays until its close button is tapped.</summary>
public static class PlaceholderCard
{
    public const string CloseButtonName = "AdClose";

    /// <summary>How long a rewarded card must stay open to earn its reward.</summary>
    public const float RewardSeconds = 5;

    internal static void OpenInterstitial(Action closed) =>
        Open(
            "InterstitialAd", Placeholder.Caption,
            Languages.Choose("An advert would be here.", "Здесь могла быть реклама."), closed);

    /// <summary>
    /// The two callbacks are independent: completed comes from the full bar and closed from the
    /// close button, so earning the reward leaves the card open.
    /// </summary>
    internal static void OpenRewarded(Action completed, Action closed)
    {
        var text = Languages.Choose(
            "Watch to the end to get the reward.", "Досмотрите до конца, чтобы получить награду.");
        var track = Open("RewardedAd", Placeholder.Caption, text, closed).AddImage("Track", Color.Hex("#e3cfa8"));
        // The bar is a child of the track, so it moves with it and is drawn over it.
        var bar = track.Place(Anchor.LowerCenter, 0, 64, 420, 16).AddImage("Bar", Color.Hex("#5fb3b3"));
        bar.StartRoutine(Fill(bar, completed));
    }

    /// <summary>
    /// Tapping the link opens the page's address and leaves the card up; closed still waits for the
    /// close button.
    /// </summary>
    internal static void OpenLastPage(LastPageCard page, Action closed) =>
        Open("LastPageAd", page.headline, page.adText, closed)
            .AddButton("AdLink", "interface/buttons#update", () => Device.OpenAddress(page.destinationURL))
            .Place(Anchor.LowerCenter, 0, -32);

    private static Image Open(string name, string headline, string text, Action closed)
    {
        var canvas = Placeholder.AddCanvas(name);
        var card = canvas.AddImage("Backdrop", Color.Hex("#23285a")).AddImage("Card", "interface/panel");
        card.Place(Anchor.MiddleCenter, 0, 0, 760, 540).Border = 64;
        card.AddImage("Picture", "ads/card").Place(Anchor.UpperCenter, 0, -52);
        AddText(card, "Headline", headline, 44).Place(Anchor.UpperCenter, 0, -278, 620, 60).Bold = true;
        AddText(card, "Text", text, 26).Place(Anchor.UpperCenter, 0, -344, 620, 100);
        card.AddButton(CloseButtonName, "interface/buttons#close", Close).Place(Anchor.UpperRight, 24, 24);
        return card;

        // The canvas is hidden and given up for destruction before closed runs, so the callback
        // does not find the card still on show.
        void Close()
        {
            canvas.Owner.Hide();
            canvas.Owner.Destroy();
            closed();
        }
    }

    private static Label AddText(Image card, string name, string text, float size)
    {
        var label = card.AddLabel(name, text, size, Look.Ink);
        // The words may come from a downloaded page.
        label.RichText = false;
        return label;
    }

    private static IEnumerator<Wait> Fill(Image bar, Action completed)
    {
        // Each frame adds its share of the five seconds: a frame of 0.05 s adds 0.01, so about 100
        // such frames fill the bar. Unscaled time keeps the wait the same when game time is slowed
        // or stopped.
        for (bar.FillAmount = 0; bar.FillAmount < 1; bar.FillAmount += Clock.UnscaledDelta / RewardSeconds)
            yield return Wait.NextFrame;
        completed();
    }
}
