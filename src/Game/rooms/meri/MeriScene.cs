/*
 * Assembles the galley and hands its objects to MeriRoom_Controller. The machine and Meri's figure
 * come first, because the halos are added as their children and so follow their position and
 * scale. The halos stand in the order that the controller's numbering from 1 expects.
 */
namespace SleepyHouse.Rooms;

/// <summary>The ship's galley: the party's dishes to the left, the dishwasher under a cupboard, and Meri to the right.</summary>
public static class MeriScene
{
    /// <summary>
    /// One above the curtains at 5 and below the machine's foam at 7 and body at 8, so bubbles pass
    /// behind the machine.
    /// </summary>
    private const int BubbleOrder = 6;
    private const int HaloOrder = 40;

    public static void Build(Scene scene)
    {
        scene.AddBackground("rooms/meri/room");
        var machine = MeriDishes.AddMachine(scene);

        // Mirrored, so that her own left leads out to the right.
        var figure = scene.Add("meriFigure").At(4.15f, -2.85f).Scaled(1.15f).Flipped();
        var puppet = Puppet.Build(figure.AddChild(MeriClips.Meri), Member.Meri, order: 20);
        MeriClothes.DressAsPirate(scene, puppet);
        // The animator sits on the outer figure while the clips move its child, so WalkOff can
        // shift the figure without a clip overwriting its place.
        figure.With(new Animator(MeriClips.Idle).When("status_mery", 2, MeriClips.Cheer).When("status_mery", 3, MeriClips.Walk));

        Stage.Set(scene, new MeriRoom_Controller
        {
            bubble = Bubble.TemplateOf<Fly_bub>(BubbleOrder),
            mashineContaner = machine,
            meriFigure = figure,
            Mas_posuda = MeriDishes.AddDirty(scene),
            Mas_dress = MeriClothes.AddNightClothes(scene),
            halos =
            [
                machine.AddChild("halo_1").At(0, 1.1f).Halo(3.6f, 2.9f, HaloOrder),
                figure.AddChild("halo_2").At(0, 1.1f).Halo(2, 1.9f, HaloOrder),
                figure.AddChild("halo_3").At(0.26f, 0.2f).Halo(1.1f, 1, HaloOrder),
                figure.AddChild("halo_4").At(-0.26f, 0.2f).Halo(1.1f, 1, HaloOrder),
                figure.AddChild("halo_5").At(0, 3).Halo(2.3f, 1.3f, HaloOrder),
            ],
            test = scene.Add("test"),
            dark = scene.AddDark(),
        });
    }
}
