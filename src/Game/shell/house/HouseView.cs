/*
 * Builds the house picture and its ten windows, and separately the beam, glow, hand and fog that
 * the main menu hands to its controllers. Add comes first, because the beam, glow and fog become
 * children of the object it returns, and the hand a child of the glow. Places are thus relative to
 * the house, and the hand follows wherever the glow is moved. Windows are built dark;
 * HouseWindow.SetLit switches their parts later.
 */
namespace SleepyHouse.Shell;

/// <summary>The cottage, the lighthouse and the ship on their shore, with everything that lights or veils them.</summary>
internal static class HouseView
{
    /// <summary>
    /// Layers from back to front: a window's parts take 9 to 14 around WindowOrder, the hint hand
    /// 40, and the four fog banks 50 to 53, so the fog covers all of them.
    /// </summary>
    private const int WindowOrder = 10;
    private const int HintOrder = 40;
    private const int FogOrder = 50;

    /// <summary>A kind of window: the shape of its pane and its frame.</summary>
    private sealed record Style(string Shape, string Frame);

    /// <summary>
    /// Shape names both the lit and the dark pane, "arch-lit" and "arch-dark" for instance, so
    /// cottage and lighthouse share their panes and differ only in the frame.
    /// </summary>
    private static readonly Style Cottage = new("arch", "cottage-frame");
    private static readonly Style Attic = new("round", "attic-frame");
    private static readonly Style Lighthouse = new("arch", "lighthouse-frame");
    private static readonly Style Porthole = new("round", "porthole-frame");

    /// <summary>
    /// Shared by Zodere's window and the glow, so that the glow starts out exactly behind that
    /// window.
    /// </summary>
    private static readonly Vector2 FirstWindow = new(-4.58f, -0.34f);

    /// <summary>
    /// Lights up once in 0.4 s, then hands over to an endless sway and flicker. The flicker starts
    /// and ends at full strength, so neither the handover nor the loop makes the light jump.
    /// </summary>
    private static readonly Clip Kindle = new Clip("kindle")
        .Fade("", [(0, 0), (0.4f, 1)])
        .Scale("face", [(0, 0.85f), (0.4f, 1)], Ease.Overshoot)
        .Then(MenuMotion.Sway(2.5f, 4.4f, "face").Fade("", [(0, 1), (2.2f, 0.65f), (4.4f, 1)]));

    public static SceneObject Add(Scene scene)
    {
        var house = scene.Add("house").At(StartScreen_Controller.HouseX, 0).Picture("house/shore", order: 0);
        house.AddChild("smoke").At(-2.37f, 2.34f).With(new Particles("house/effects#smoke")
        {
            Order = -1,
            PerSecond = 1.6f,
            Lifetime = 4,
            Size = (0.5f, 1),
            Speed = 0.22f,
            Direction = (65, 95),
        });

        // The four cottage windows can share the name of their dark pane because each is looked up
        // as a child of its own window.
        AddWindow(house, "mobuWindow1_1 (0)", "mobuWindow1_2", "fire1", Member.Zize, Cottage, new(-4.58f, -1.66f));
        AddWindow(house, "mobuWindow1_1 (1)", "mobuWindow1_2", "fire2", Member.PapaLeo, Cottage, new(-2.42f, -1.66f));
        AddWindow(house, "mobuWindow1_1 (2)", "mobuWindow1_2", "fire3", Member.Zodere, Cottage, FirstWindow);
        AddWindow(house, "mobuWindow1_1 (3)", "mobuWindow1_2", "fire4", Member.Mobu, Cottage, new(-2.42f, -0.34f));
        AddWindow(house, "mobuWindowRound_1", "mobuWindowRound_2", "fire5", Member.MamaDgosi, Attic, new(-3.5f, 1.04f));
        AddWindow(house, "mayakWinUp_1", "mayakWinUp_2", "fire6", Member.Dedushka, Lighthouse, new(-0.52f, 0.56f));
        AddWindow(house, "mayakWinDown_1", "mayakWinDown_2", "fire7", Member.Babushka, Lighthouse, new(-0.52f, -1.1f));
        AddWindow(house, "shipWin1_1", "shipWin1_2", "fire8", Member.Uncle, Porthole, new(1.56f, -1.42f));
        AddWindow(house, "shipWin2_1", "shipWin2_2", "fire9", Member.Meri, Porthole, new(2.94f, -1.42f));
        AddWindow(house, "shipWin3_1", "shipWin3_2", "fire10", Member.Loui, Porthole, new(4.32f, -1.24f));
        return house;
    }

    /// <summary>The lamp goes round, so from the shore its beam shortens and comes out on the other side.</summary>
    public static SceneObject AddBeam(SceneObject house) =>
        house.AddChild("lighter").At(-0.52f, 2.12f).Picture("house/effects#beam", order: -2)
            .Animated(new Clip("sweep").Scale("", [(0, 1, 1), (5, -1, 1), (10, 1, 1)]).Looped(), enabled: false);

    /// <summary>Sparkles that spread from under the frame of the window that opens next.</summary>
    public static Particles AddGlow(SceneObject house) =>
        house.AddChild("glow").At(FirstWindow).Add(new Particles("house/effects#sparkle")
        {
            Order = WindowOrder,
            PlaysWhenShown = false,
            PerSecond = 14,
            Lifetime = 2.4f,
            Size = (0.6f, 1.1f),
            Speed = (0.42f, 0.52f),
            DegreesPerSecond = (-60, 60),
        });

    /// <summary>The hand taps wherever the glow is.</summary>
    public static SceneObject AddHand(Particles glow) =>
        glow.Owner.AddChild("Hand").At(0.26f, -0.3f).Turned(25).Scaled(0.8f).Picture("house/effects#hand", HintOrder, alpha: 0)
            .Animated(new Clip("appear").Fade("", [(0, 0), (0.4f, 1)]).Then(new Clip("tap")
                .Move("", [(0, 0, 0), (0.6f, 0.16f, -0.3f), (1.1f, 0, 0), (1.5f, 0, 0)])
                .Scale("", [(1, 1), (1.2f, 0.88f), (1.5f, 1)])
                .Looped()))
            .Hidden();

    /// <summary>Banks of fog that roll in from both sides and tuck the house in.</summary>
    public static SceneObject AddFog(SceneObject house)
    {
        // Stays hidden until it is shown from outside.
        var fog = house.AddChild("Tuman_Particle").Hidden();
        Vector2[] banks = [new(-3.2f, 0.9f), new(1.7f, 0.1f), new(-3.4f, -1.2f), new(2, -1.3f)];
        foreach (var (index, place) in banks.Index())
        {
            // The last bank comes first: the delays run 3.4, 2.8, 2.2 and 1.6 s from index 0 to 3.
            // The slowest bank is therefore opaque at 7.4 s and at rest at 9.4 s.
            var delay = 1 + (banks.Length - index) * 0.6f;
            // The sign of the bank's x picks its side: at -3.2 the picture is mirrored and starts
            // 4 units further left, at 1.7 it is unmirrored and starts 4 units further right. The
            // move is an offset that ends at zero, on the bank's own place.
            fog.AddChild("bank").At(place).Scaled(MathF.CopySign(0.9f, place.X), 0.9f)
                .Picture("house/effects#fog", FogOrder + index, alpha: 0)
                .Animated(new Clip("roll in")
                    .Move("", [(delay, MathF.CopySign(4, place.X), -0.4f), (delay + 6, 0, 0)], Ease.Out)
                    .Fade("", [(delay, 0), (delay + 4, 1)]));
        }

        return fog;
    }

    /// <summary>A window starts dark; the controller lights it.</summary>
    private static void AddWindow(
        SceneObject house, string name, string darkName, string fireName, Member member, Style style, Vector2 place)
    {
        // The halo lies one layer below the glow, and starts both transparent and disabled.
        var fire = house.AddChild(fireName).At(place).Picture("house/windows#halo", WindowOrder - 1, alpha: 0, enabled: false);
        // The face is in front of the lit pane but behind the dark one, which covers it until
        // SetLit turns that pane off.
        fire.AddChild("face").At(0, -0.02f).Scaled(0.78f).Picture(member.Portrait, WindowOrder + 2);
        fire.Animated(Kindle, enabled: false);

        // The tap box starts disabled, as a dark window must not take taps; SetLit enables it
        // together with the halo and its animator.
        var window = house.AddChild(name).At(place).Picture($"house/windows#{style.Shape}-lit", WindowOrder + 1)
            .Box(1.3f, 1.3f, enabled: false);
        window.AddChild(darkName).Picture($"house/windows#{style.Shape}-dark", WindowOrder + 3);
        window.AddChild("frame").Picture($"house/windows#{style.Frame}", WindowOrder + 4);
    }
}
