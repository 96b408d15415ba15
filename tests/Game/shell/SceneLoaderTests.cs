/*
 * Checks the ways to change scenes by enum value, by name, by a button and at a room's ending.
 * Each test gets a run of its own that stands in "MainMenu", and finishes the change before it
 * looks at the active scene.
 */
using TAVI;

namespace SleepyHouse.Tests.Shell;

public sealed class SceneLoaderTests : IDisposable
{
    /// <summary>
    /// The lower-case name is deliberate: Scenes.ZizeRoom has to find this scene, and
    /// GetCurrentScene has to lead back from it.
    /// </summary>
    private readonly TestRun _run = FrameworkRun.Start(app => app.Scenes.Add(new("zizeroom", _ => { })));

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Scenes_are_known_by_their_names_in_any_case_and_changes_are_announced_until_the_handler_leaves()
    {
        var changes = new List<(Scenes, Scenes)>();
        void Note(Scenes from, Scenes to) => changes.Add((from, to));
        SceneLoader.OnSceneLoaded += Note;
        SceneLoader.SwitchToScene(Scenes.ZizeRoom, -1);
        _run.FinishSceneChange();
        Assert.Equal(Scenes.ZizeRoom, SceneLoader.GetCurrentScene());

        SceneLoader.OnSceneLoaded -= Note;
        SceneLoaderBase.SwitchToScene("Other", -1);
        _run.FinishSceneChange();
        // "Other" is a scene of the framework run but no member of Scenes, so it is reported as
        // None.
        Assert.Equal(Scenes.None, SceneLoader.GetCurrentScene());
        Assert.Equal([(Scenes.MainMenu, Scenes.ZizeRoom)], changes);
    }

    /// <summary>
    /// An empty name leaves the choice to the enum value. With None as well there is nowhere to go:
    /// the menu stays and one error is logged.
    /// </summary>
    [Theory]
    [InlineData(Scenes.ZizeRoom, "", "zizeroom", 0)]
    [InlineData(Scenes.ZizeRoom, "Other", "Other", 0)]
    [InlineData(Scenes.None, "", "MainMenu", 1)]
    public void A_buttons_scene_name_wins_over_its_value_and_None_is_refused(
        Scenes target, string name, string opens, int errors)
    {
        SceneDirector.Active.AddScreenCanvas("canvas").AddImage("button")
            .Add(new GoToSceneButton { target = target, safeTarget = name });
        _run.Step();
        _run.Tap(Screen.Size / 2);
        _run.FinishSceneChange();

        Assert.Equal((opens, errors), (SceneDirector.Active.Name, _run.Errors.Count()));
    }

    [Fact]
    public void An_ending_that_meets_a_running_change_yields_to_it_without_an_error()
    {
        Exits.LeaveFor(Scenes.ZizeRoom);
        // No frame passes between the two calls, so the second meets the first change still
        // running and is dropped.
        Exits.LeaveFor(Scenes.MainMenu);
        _run.FinishSceneChange();

        Assert.Equal(Scenes.ZizeRoom, SceneLoader.GetCurrentScene());
        Assert.Empty(_run.Errors);
    }
}
