namespace TAVI;

/// <summary>How far a reported price can be trusted.</summary>
public enum PriceAccuracy
{
    Floor = 0,
    Bid = 1,
    Undisclosed = 2,
}

/// <summary>What a shown advert paid; <paramref name="cpm"/> is the price of a thousand showings.</summary>
public readonly record struct AdImpression(PriceAccuracy Accuracy, double cpm);
