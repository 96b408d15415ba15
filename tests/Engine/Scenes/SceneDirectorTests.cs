/*
 * Loads and unloads three small scenes and checks which objects remain, which scene is active and
 * when the change happens. The constructor starts a run whose first scene is active; loads are
 * then only requested, and the frames stepped afterwards carry them out. Scene builders run at
 * loading, so a broken scene does no harm until a test asks for it.
 */
namespace SleepyHouse.Tests.SceneLoading;

public sealed class SceneDirectorTests : IDisposable
{
    private readonly TestRun _run;

    public SceneDirectorTests()
    {
        var app = new AppDefinition();
        app.Scenes.Add(new("first", scene => scene.Add("old")));
        app.Scenes.Add(new("Second", scene => scene.Add("new")));
        app.Scenes.Add(new("broken", scene => scene.Add("shelf").Child("teapot")));
        _run = new TestRun(app);
    }

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_single_load_waits_for_activation_and_replaces_all_but_the_kept_objects()
    {
        var changes = new List<string>();
        SceneDirector.ActiveChanged += (from, to) => changes.Add($"{from.Name}>{to.Name}");
        new SceneObject("kept").KeepAcrossScenes();
        // The scene is registered as "Second", so names are matched without regard to case.
        var load = SceneDirector.Load("second")!;
        load.AllowActivation = false;
        _run.Step(10);
        // Without permission to activate, a load stops at 0.9 and the old scene stays active,
        // however many frames pass.
        Assert.Equal((false, 0.9f, "first"), (load.IsDone, load.Progress, SceneDirector.Active.Name));

        load.AllowActivation = true;
        _run.Step();
        Assert.Equal(["new", "kept"], SceneDirector.AllObjects().Select(found => found.Name));
        Assert.Equal(["first>Second"], changes);
        // An unknown name gives null and no load to wait for.
        Assert.Null(SceneDirector.Load("third"));
    }

    [Fact]
    public void An_additive_scene_lies_beside_the_active_one_and_takes_over_when_that_is_unloaded()
    {
        SceneDirector.Load("Second", SceneLoadMode.Additive);
        _run.Step(2);
        Assert.Equal(["old", "new"], SceneDirector.AllObjects().Select(found => found.Name));
        Assert.Equal("first", SceneDirector.Active.Name);

        // Unloads the active scene itself, so the additive one has to take its place.
        SceneDirector.Unload("first");
        _run.Step(2);
        Assert.Equal("Second", SceneDirector.Active.Name);
        Assert.Null(SceneObject.Find("old"));
    }

    [Fact]
    public void A_missing_reference_fails_by_name_when_the_scene_is_built()
    {
        SceneDirector.Load("broken");
        _run.Step(2);
        // The error names both the object and the missing child, which is what a maintainer needs
        // to find the faulty scene.
        Assert.Contains("\"shelf\" has no child \"teapot\"", Assert.Single(_run.Errors));
    }
}
