/*
 * Launches the game with an empty scene in place of each room, and gives the menu tests derived
 * from it their common moves. Launch must come first, since Game is null until then and Dispose
 * reads it. Tests then tap windows and buttons by name, may start the menu anew with ComeBack, and
 * end in Dispose, which fails them on any logged error.
 */
namespace SleepyHouse.Tests;

/// <summary>The whole game, freshly launched and showing its title.</summary>
public abstract class MenuTest : IDisposable
{
    /// <summary>The windows by slot, and the rooms behind them.</summary>
    protected static readonly (string Name, Scenes Room)[] Windows =
    [
        ("mobuWindow1_1 (2)", Scenes.ZodereRoom), ("mobuWindow1_1 (3)", Scenes.MobuRoom),
        ("mobuWindow1_1 (0)", Scenes.ZizeRoom), ("mobuWindow1_1 (1)", Scenes.papaLeoRoom),
        ("mobuWindowRound_1", Scenes.mamaDgosiRoom), ("mayakWinDown_1", Scenes.babushkaRoom),
        ("mayakWinUp_1", Scenes.dedushkaRoom), ("shipWin3_1", Scenes.LouiRoom),
        ("shipWin2_1", Scenes.MeriRoom), ("shipWin1_1", Scenes.UncleRoom),
    ];

    protected TestRun Game { get; private set; } = null!;

    /// <summary>
    /// Hands out the game's own array, so a write such as StillToPlay[0] = false changes the
    /// running game.
    /// </summary>
    protected static bool[] StillToPlay => Status_Start_Scene.Inst.status_Scenes_all;

    protected static int[] LitSlots =>
        [.. Enumerable.Range(0, Windows.Length).Where(slot => Sight.TakesTouch(Windows[slot].Name))];

    public void Dispose()
    {
        // The errors are copied first and judged last, so that the run is disposed of even when
        // they fail the test.
        var errors = Game.Errors.ToList();
        Game.Dispose();
        Assert.Empty(errors);
    }

    /// <summary>The rooms are left empty: these tests end at their doors.</summary>
    protected void Launch(int width = 1280, int height = 720, Func<Host, Host>? configure = null)
    {
        var app = SleepyHouseApp.Define();
        foreach (var room in Windows.Select(window => window.Room.ToString()))
        {
            app.Scenes.RemoveAll(scene => scene.Name == room);
            app.Scenes.Add(new(room, scene => Stage.AddCamera(scene)));
        }

        // configure goes first, so the width and height given here win over its own.
        Game = new TestRun(app, host => (configure?.Invoke(host) ?? host) with { WindowWidth = width, WindowHeight = height });
        AwaitTitle();
    }

    protected void AwaitTitle()
    {
        Game.Step();
        Game.FinishSceneChange();
    }

    /// <summary>Starts the menu anew in front of the house, as a room's end does, with those slots done.</summary>
    protected void ComeBack(params int[] done)
    {
        Status_Start_Scene.Inst.status_Level = true;
        foreach (var slot in done)
            StillToPlay[slot] = false;
        // The menu may already be active with its back button showing, so the wait also asks for a
        // scene other than this one.
        var before = SceneDirector.Active;
        SceneLoader.SwitchToScene(Scenes.MainMenu, -1);
        Game.StepUntil(() => SceneDirector.Active != before && Sight.Shows("backButton"));
    }

    protected void Tap(string name, float thenWait = 0)
    {
        var (point, obstacle) = Sight.Reach(name);
        Assert.True(point.HasValue, $"\"{name}\" {obstacle}");
        Game.Tap(point.Value);
        Game.Advance(thenWait);
    }
}
