namespace TAVI;

/// <summary>What the placeholder banner and cards have in common.</summary>
internal static class Placeholder
{
    public static string Caption => Languages.Choose("Advertisement", "Реклама");

    /// <summary>A phone lays its adverts over the whole application, the curtain included.</summary>
    public static Canvas AddCanvas(string name) =>
        ServiceContainer.gameObject.AddChild(name).Add(new Canvas { SortingOrder = short.MaxValue });
}
