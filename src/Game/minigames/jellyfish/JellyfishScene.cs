/*
 * Builds the counting game's scene: the background and near bank, then nine jellyfish and an
 * octopus, which Build hands to a LouiMiniGame_Controller. The controller relies on what is set up
 * here: it finds a tapped jellyfish by its name, sets "med_off" on its Animator to play _goOut,
 * and switches off the octopus's SimpleAnimation before the dive. Renaming that parameter, or
 * giving two jellyfish one name, would break the link.
 */
namespace SleepyHouse.MiniGames;

/// <summary>The sea bed: a sleepy octopus at the mouth of its den, in a ring of nine shining jellyfish.</summary>
public static class JellyfishScene
{
    private const string Things = "minigames/jellyfish/things#";

    private static readonly Vector2[] _jellyfish =
    [
        new(-4.5f, -1.1f), new(-2.9f, 0.2f), new(-4, 1.9f), new(-2, 2.1f), new(0, 2.25f),
        new(2, 2.1f), new(4, 1.9f), new(2.9f, 0.2f), new(4.5f, -1.1f),
    ];

    /// <summary>Where each arm of one side joins the head, and its angle.</summary>
    private static readonly (float X, float Y, float Degrees)[] _arms =
        [(0.9f, -1.6f, 42), (0.72f, -1.85f, 14), (0.45f, -1.95f, -12), (0.14f, -2, -38)];

    private static readonly Clip _shine = new Clip("shine")
        .Move("body", [(0, 0, -0.07f), (1.6f, 0, 0.07f), (3.2f, 0, -0.07f)])
        .Scale("body", [(0, 1.04f, 0.96f), (1.1f, 0.96f, 1.04f), (3.2f, 1.04f, 0.96f)])
        .Fade("body/glow", [(0, 0.75f), (1.6f, 1), (3.2f, 0.75f)])
        .Looped();

    /// <summary>
    /// Fading "lit" uncovers the sleeping picture, which lies one layer below it on the body. The
    /// body ends 0.2 lower, just where the looped drift starts, so nothing jumps between the two
    /// clips.
    /// </summary>
    private static readonly Clip _goOut = new Clip("go out")
        .Scale("body", [(0, 1), (0.18f, 1.15f), (0.8f, 0.85f)])
        .Move("body", [(0, 0, 0), (1.2f, 0, -0.2f)])
        .Fade("body/lit", [(0.15f, 1), (0.6f, 0)])
        .Fade("body/glow", [(0.15f, 1), (0.6f, 0)])
        .Then(new Clip("drift").Move("body", [(0, 0, -0.2f), (2.5f, 0, -0.28f), (5, 0, -0.2f)]).Looped());

    public static void Build(Scene scene)
    {
        scene.AddBackground("minigames/jellyfish/sea");
        scene.Add("bank").Picture(Things + "near-bank", 5);
        Stage.Set(scene, new LouiMiniGame_Controller
        {
            neduzaCount = [.. _jellyfish.Select((place, number) => AddJellyfish(scene, place, number))],
            krakenMiniGame = AddOctopus(scene),
        });
    }

    private static SceneObject AddJellyfish(Scene scene, Vector2 place, int number)
    {
        var jellyfish = scene.Add($"meduzaCont ({number})").At(place).Circle(0.85f, y: -0.15f);
        var body = jellyfish.AddChild("body").Picture(Things + "jelly-asleep", 11);
        body.AddChild("glow").At(0, -0.1f).Scaled(1.35f).Picture("rooms/effects#glow", 10);
        // The remainder deals out three pictures in turn: jellyfish 0, 3 and 6 share jelly-0.
        body.AddChild("lit").Picture($"{Things}jelly-{number % 3}", 12);
        // The growing head start keeps neighbours out of step: number 2 gets 1.4 in a loop of 3.2.
        return jellyfish.With(new Animator(_shine) { HeadStart = number * 0.7f }.When("med_off", 1, _goOut));
    }

    private static SceneObject AddOctopus(Scene scene)
    {
        var octopus = scene.Add("krakenMiniGame").At(0, 0.35f);
        var head = octopus.AddChild("head").Picture(Things + "octopus", 1);
        head.AddChild("eyes").Picture(Things + "octopus-eyes", 2);
        var sway = new Clip("sway")
            .Move("head", [(0, 0, 0), (2, 0, 0.1f), (4, 0, 0)])
            .Show("head/eyes", [(0, true), (2.6f, false), (3.2f, true)]);

        foreach (var side in new[] { head.AddChild("right"), head.AddChild("left").Flipped() })
        {
            foreach (var (index, (x, y, degrees)) in _arms.Index())
            {
                // The orders run from -4 to -1, which puts the arms behind the head at 1. The name
                // has to match the path in the Turn call below.
                side.AddChild($"arm{index}").At(x, y).Turned(degrees).Scaled(0.9f).Picture(Things + "octopus-arm", index - 4);
                // Neighbouring arms swing against each other: arm0 goes from -8 to 8 degrees while
                // arm1 goes from 8 to -8.
                var swing = index % 2 == 0 ? 8 : -8;
                sway = sway.Turn($"head/{side.Name}/arm{index}", [(0, -swing), (2, swing), (4, -swing)]);
            }
        }

        return octopus.With(new SimpleAnimation(sway.Looped()));
    }
}
