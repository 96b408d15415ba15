/*
 * Builds the machine as a tree under Base and keeps the parts that MamaDgosiScene passes to the
 * controller. The animator on Base switches between the clips of MamaDgosiClips, which find the
 * parts by their child names. The garments must be in the drum before that animator is made,
 * because Wash reads their names while it builds its clip.
 */
namespace SleepyHouse.Rooms;

/// <summary>The washing machine's objects. It stands so that the bubbles come up from behind its top.</summary>
internal sealed class WashingMachine
{
    private const string Art = "rooms/mama_dgosi/machine#";
    /// <summary>
    /// Both door pictures turn about this point on the right. The shut door's circle is shifted
    /// back by the same amount, which centres it on the drum.
    /// </summary>
    private const float Hinge = 0.96f;

    /// <param name="load">The name and the picture of each garment that it will hold.</param>
    public WashingMachine(Scene scene, (string Name, string Picture)[] load)
    {
        Base = scene.Add("stiralkaBase").At(3.36f, -1.76f).Circle(0.6f, trigger: true).With(new Collider_Stiralka());
        var body = Base.AddChild("case").Picture(Art + "body", -30);
        var drum = body.AddChild("drum").Picture(Art + "drum", -29);
        InDrum = [.. load.Select((garment, slot) => AddGarment(drum, garment.Name, garment.Picture, slot))];
        // Fully transparent until the wash fades it in. Its order of -9 puts it over the garments,
        // which reach -11, and behind the shut door at -8.
        body.AddChild("water").Picture(Art + "water", -9, alpha: 0);
        body.AddChild("stiralkaCaverClose").At(Hinge, 0).Picture(Art + "door-shut", -8).Circle(0.95f, x: -Hinge).Hide();
        OpenDoor = body.AddChild("stiralkaCaverOpen").At(Hinge, 0).Picture(Art + "door-open", -26).Box(1.2f, 2.1f, x: 0.5f);

        Button = body.AddChild("btnStiralka").At(0.8f, 1.4f).Picture(Art + "button", -7).Circle(0.45f);
        Button.AddChild("light").Picture(Art + "button-lit", -5).Hidden().AddChild("glow").Halo(1, 1, -6);
        Base.AddChild("sparkles").Sparkles(1.7f, 1.7f, order: -4).Hide();
        Base.With(new Animator(Clip.Still)
            .When("close_door", 1, MamaDgosiClips.DoorShuts)
            .When("Start_stirka", 1, MamaDgosiClips.Wash(InDrum))
            .When("stirka_end", 1, MamaDgosiClips.DoorOpens));

        DrumHalo = Base.AddChild("halo_2").Halo(2.5f, 2.5f, -3);
        DoorHalo = Base.AddChild("halo_3").At(Hinge + 0.52f, 0).Halo(1.7f, 2.9f, -3);
    }

    public SceneObject Base { get; }
    public SceneObject OpenDoor { get; }
    public SceneObject Button { get; }
    public SceneObject DrumHalo { get; }
    public SceneObject DoorHalo { get; }
    public SceneObject[] InDrum { get; }

    // They lie in a ring, so that each can be picked out by itself.
    private static SceneObject AddGarment(SceneObject drum, string name, string picture, int slot)
    {
        // Five slots lie 72 degrees apart, starting at 36 from the bottom. Slot 2 comes to 180
        // degrees and so sits at the top, at (0, 0.43). A slot 5 would land on slot 0.
        var (sin, cos) = MathF.SinCos((slot + 0.5f) * MathF.Tau / 5);
        // Steps of two leave room for each garment's mud just above it: slot 0 takes -20 and -19,
        // slot 4 takes -12 and -11.
        var order = -20 + 2 * slot;
        var garment = drum.AddChild(name).At(0.43f * sin, -0.43f * cos).Scaled(0.56f).Turned(25 * sin).Picture(picture, order);
        garment.AddChild("mud").Picture(picture + "-mud", order + 1);
        return garment;
    }
}
