namespace SleepyHouse.MiniGames;

/// <summary>Tints a page by its sticker, to match the frames of the photos that belong on it.</summary>
public sealed class PageColour(SceneObject sticker) : Component
{
    private static readonly Dictionary<string, Color> _bySticker = new()
    {
        ["home"] = Color.Hex("#ff8f9c"),
        ["sea"] = Color.Hex("#62b8f5"),
        ["fruit"] = Color.Hex("#7fd070"),
        ["traffic"] = Color.Hex("#ff9a52"),
        ["garden"] = Color.Hex("#ffd84f"),
        ["night"] = Color.Hex("#a98cf0"),
    };

    protected override void OnLateUpdate() => Owner.Renderer.Color = _bySticker[sticker.Renderer.Sprite!.Name];
}
