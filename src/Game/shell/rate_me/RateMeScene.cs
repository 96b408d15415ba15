using SleepyHouse.Family;

namespace SleepyHouse.Shell;

/// <summary>Mobu on the jetty at night, asking for a rating.</summary>
public static class RateMeScene
{
    private static readonly Clip _swell = new Clip("swell").Move("", [(0, 0, 0), (3, 0.3f, 0.04f), (6, 0, 0)]).Looped();

    public static void Build(Scene scene)
    {
        Stage.AddCamera(scene);
        var order = 0;
        foreach (var piece in (string[])["sky", "far-clouds", "islands", "sea"])
            scene.Add(piece).Picture($"house/sky#{piece}", order++);
        scene.Add("moon").At(4.3f, 2.95f).Scaled(0.5f).Picture("house/sky#moon", order++);
        scene.Add("waves").At(0, -1.7f).Picture("house/waves#back", order++).Animated(_swell);
        scene.Add("jetty").Picture("rate_me/jetty", order++);

        var mobu = scene.Add("Mobu").At(-3.6f, -2.7f);
        Puppet.Build(mobu, Member.Mobu, order);
        mobu.With(new Animator(Poses.Wave.Then(Poses.Idle, after: 4.8f)));

        // Only the edges darken, so that Mobu stays in the lantern's light.
        var panel = RateMePanel.Build(scene.AddCanvas("RateMeCanvas"), cardX: 180);
        panel.Sprite = "rate_me/shade";
    }
}
