namespace TAVI;

/// <summary>What the placeholder banner and cards have in common.</summary>
internal static class Placeholder
{
    public static Color Ink => Color.Hex("#4a2c24");

    public static string Caption => Text("Advertisement", "Реклама");

    public static string Text(string english, string russian) =>
        Languages.GetLanguage() == Languages.Language.Russian ? russian : english;

    /// <summary>A phone lays its adverts over the whole application, the curtain included.</summary>
    public static Canvas AddCanvas(string name) =>
        ServiceContainer.gameObject.AddChild(name).Add(new Canvas { SortingOrder = short.MaxValue });
}
