/*
 * Builds the nursery and hands its objects to a new controller. The cradle is the parent of the
 * baby, blanket and mouth, so they rock with it. The radio and the mobile wait with their
 * animators off, and the baby starts out crying. Names given here are those the controller
 * compares with a tap and the clips use as paths.
 */
namespace SleepyHouse.Rooms;

/// <summary>The nursery: a shell cradle under a mobile, the radio to its left and the pacifier to its right.</summary>
public static class ZodereScene
{
    private const string Things = "rooms/zodere/things#";

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/zodere/room");
        scene.Add("cradleShadow").At(0.1f, -2.8f).Picture(Things + "cradle-shadow", -40);

        // The back is at -30, the baby at -20 and the front at -13, so the baby lies inside.
        var cradle = scene.Add("ZodereAll").At(0.1f, -2.75f).Picture(Things + "cradle-back", -30);
        var baby = AddBaby(cradle);
        cradle.AddChild("front").Picture(Things + "cradle-front", -13);
        var blanket = cradle.AddChild("odeyalko").At(0, 1.1f).Picture(Things + "blanket", -13)
            .Circle(0.85f, y: -0.25f, trigger: true).With(new Odeyalko_isTrigger());
        // Still until the controller sets the trigger, then rocks once for each tap on the
        // blanket.
        cradle.With(new Animator(Clip.Still).WhenTriggered("click_bad", ZodereClips.Rock));

        // Built at the low end of its pulse, so it does not change size when the hint starts or is
        // reset.
        var pacifier = scene.Add("soska").At(3.9f, -0.92f).Scaled(Zodere_Controller.PacifierScale)
            .Picture(Things + "pacifier", 6).Circle(0.9f).With(new Soska());
        pacifier.AddChild("glow").Scaled(1.3f).Picture("rooms/effects#glow", 5);
        // Made after the blanket and the pacifier because it takes both. Being the cradle's child,
        // it stays with the baby's face as the cradle rocks.
        cradle.AddChild("mouth").At(0.05f, 2.55f).Circle(0.3f, trigger: true)
            .With(new LyalaHead { odeyalko = blanket, soska = pacifier });

        // The pacifier is passed twice: as the thing to give and as the thing that pulses.
        Stage.Set(scene, new Zodere_Controller
        {
            soska = pacifier,
            soska1 = pacifier,
            ZodereAnim = baby,
            ZodereAll = cradle,
            radio = AddRadio(scene),
            Karusel = AddMobile(scene),
            bgZodere = scene.AddDark("bgZodere"),
        });
    }

    private static SceneObject AddBaby(SceneObject cradle)
    {
        var baby = cradle.AddChild("ZodereAnim").At(0, 1.08f).Scaled(1.35f);
        var puppet = Puppet.Build(baby, Member.Zodere, order: -20);
        puppet.TuckIn();
        // A second pacifier, already in the mouth. Soothed shows it when the loose one is hidden.
        puppet.Hang(Joint.Head, "pacifier", Things + "pacifier-in-mouth", 0.04f, 1.03f).Scaled(0.42f).Hide();
        // Cries until stop_cry is 1, then falls asleep at 2. Tickled has no condition, as the
        // controller plays it by its name.
        return baby.With(new Animator(Poses.Cry)
            .When("stop_cry", 1, ZodereClips.Soothed)
            .When("stop_cry", 2, ZodereClips.FallAsleep)
            .WithStates(ZodereClips.Tickled));
    }

    private static SceneObject AddRadio(Scene scene)
    {
        // The box is on the parent, which stays still, while the clip shakes the "set" inside it.
        var radio = scene.Add("radio").At(-4.1f, -0.44f).Box(2.1f, 1.7f, y: 0.75f)
            .Animated(ZodereClips.RadioPlays, enabled: false);
        radio.AddChild("set").Picture(Things + "radio", 0);
        // Shown by RadioPlays once the animator is enabled.
        radio.AddChild("notes").At(0, 1.4f).MusicNotes(order: 1).Hide();
        return radio;
    }

    private static SceneObject AddMobile(Scene scene)
    {
        var mobile = scene.Add("Karusel").At(0.1f, 2.75f).Box(3.2f, 1.45f, y: -0.48f)
            .Animated(ZodereClips.MobileTurns, enabled: false);
        // The toys are children of the bow, so they tilt with it. The clip's paths, such as
        // "bow/left", depend on this nesting.
        var bow = mobile.AddChild("bow").Picture(Things + "mobile-bow", 2);
        bow.AddChild("left").At(-1.25f, -0.08f).Picture(Things + "mobile-star", 1);
        bow.AddChild("innerLeft").At(-0.42f, 0.12f).Picture(Things + "mobile-mint-star", 1);
        bow.AddChild("innerRight").At(0.42f, 0.12f).Picture(Things + "mobile-moon", 1);
        bow.AddChild("right").At(1.25f, -0.08f).Picture(Things + "mobile-star", 1);
        mobile.AddChild("sparkles").At(0, -0.7f).Sparkles(3.2f, 1.2f, order: 3).Hide();
        return mobile;
    }
}
