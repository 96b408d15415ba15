/*
 * Checks how an AgentObject singleton is made, kept and destroyed, what failed requests log, and
 * how the settings switch start-up routines off. The private Agent opens the base class's
 * CheckAgent and CheckUIAgent to the tests. Destruction shows after a step, so the order of Step
 * calls decides what is seen.
 */
using TAVI;

namespace SleepyHouse.Tests;

public sealed class AgentTests
{
    [Fact]
    public void An_agent_outlives_scenes_refuses_a_twin_and_is_made_again_once_destroyed()
    {
        using var run = FrameworkRun.Start();
        var first = Agent.Ensure();
        var twin = new SceneObject("twin").Add(new Agent());
        run.Step();
        // The second agent's component goes at the step, while the object that carried it stays.
        Assert.True(twin is { Exists: false, Owner.Exists: true });

        SceneLoaderBase.SwitchToScene("Room", 0);
        run.FinishSceneChange();
        first.Destroy();
        // Until the next step the destroyed agent is still handed out; after it Ensure makes a new
        // one.
        Assert.Same(first, Agent.Ensure());
        run.Step();

        Assert.NotSame(first, Agent.Ensure());
    }

    [Fact]
    public void A_missing_template_and_an_attempt_on_the_container_are_logged()
    {
        using var run = new TestRun();

        Assert.False(Agent.FromTemplate("Nothing"));
        Agent.Destroy(ServiceContainer.gameObject);
        run.Step();

        Assert.Equal(
            [$"{typeof(Agent).FullName}: Prefab not found to path Nothing", "It is impossible to destroy a service container!"],
            run.Entries.Select(entry => entry.Message));
        Assert.NotNull(SceneObject.Find("EventSystem"));
    }

    [Fact]
    public void The_settings_can_switch_the_start_up_routines_off()
    {
        using var run = FrameworkRun.Launch(
            app => app.BeforeFirstScene.Add(() => TAVISettings.Init()),
            settings: """{ "static_awake_initialization": false }""");

        run.Advance(2);

        Assert.Equal("InitScene", SceneDirector.Active.Name);
        Assert.Equal(["by TAVI Settings."], run.Errors.Distinct());
    }

    private sealed class Agent : AgentObject<Agent>
    {
        public static Agent Ensure() => CheckAgent();

        public static bool FromTemplate(string path) => CheckUIAgent(path);
    }
}
