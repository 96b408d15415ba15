namespace SleepyHouse.Playtest;

/// <summary>A room as the house shows it: its window, and the scenes behind that.</summary>
public sealed record Room(Scenes Scene, string Window, params Scenes[] MiniGames)
{
    public static IReadOnlyList<Room> All { get; } =
    [
        new(Scenes.ZodereRoom, "mobuWindow1_1 (2)"),
        new(Scenes.MobuRoom, "mobuWindow1_1 (3)", Scenes.MobuAlbom),
        new(Scenes.ZizeRoom, "mobuWindow1_1 (0)"),
        new(Scenes.papaLeoRoom, "mobuWindow1_1 (1)", Scenes.papaLeoMiniGame),
        new(Scenes.mamaDgosiRoom, "mobuWindowRound_1"),
        new(Scenes.babushkaRoom, "mayakWinDown_1"),
        new(Scenes.dedushkaRoom, "mayakWinUp_1", Scenes.dedushkaSkyGame, Scenes.dedushkaPaintGame),
        new(Scenes.LouiRoom, "shipWin3_1", Scenes.LouiMiniGame),
        new(Scenes.MeriRoom, "shipWin2_1"),
        new(Scenes.UncleRoom, "shipWin1_1", Scenes.UncleMiniGame),
    ];

    /// <summary>The house is on screen and this window shows its dark pane.</summary>
    public bool IsDark => SceneObject.Find(Window) is { } window
        && !window.Collider.Enabled
        && window.Children.Any(pane => pane.Name.EndsWith("_2") && pane.Renderer.Enabled);

    /// <summary>The room that is, or leads to, that scene.</summary>
    public static Room? Of(Scenes scene) => All.FirstOrDefault(room => room.Scene == scene || room.MiniGames.Contains(scene));
}
