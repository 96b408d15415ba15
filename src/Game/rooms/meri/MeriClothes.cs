namespace SleepyHouse.Rooms;

/// <summary>The pirate's clothes on Meri, and the night clothes in the cupboard.</summary>
internal static class MeriClothes
{
    private const string Clothes = "rooms/meri/clothes#";

    // All that lies to the right of this x counts as Meri. Nothing can be dragged past her, so nothing glides back into her.
    private const float ChangingEdge = 3.6f;
    private const float ChangingSize = 100;

    // The hat's two fixed positions are far apart; on a small stand they come within a nod of each other.
    private const float HatStandScale = 0.25f;

    public static void DressAsPirate(Scene scene, Puppet puppet)
    {
        var standAt = new Vector2(0, 2.8f) - HatStandScale * Fly_to_veshalka.BandanaPosition;
        var stand = puppet.Hang(Joint.Head, "hatStand", null, standAt.X, standAt.Y).Scaled(HatStandScale);
        var dress = puppet.Hang(Joint.Body, "piratDress", Clothes + "piratDress", 0, 1.1f);
        dress.LocalScale = Fly_to_veshalka.PirateDressScale;
        SceneObject[] hangers =
        [
            stand.AddChild("piratBandana").At(Fly_to_veshalka.BandanaPosition).Scaled(1 / HatStandScale)
                .Picture(Clothes + "piratBandana", stand.Renderer.Order),
            dress,
            puppet.Hang(Joint.LegLeft, "piratSapog1", Clothes + "piratSapog", -0.26f, 0.2f).Flipped(),
            puppet.Hang(Joint.LegRight, "piratSapog2", Clothes + "piratSapog", 0.26f, 0.2f),
        ];

        foreach (var hanger in hangers)
        {
            scene.Add(hanger.Name + "Area").At(ChangingEdge + ChangingSize / 2, 0).Box(ChangingSize, ChangingSize, trigger: true)
                .With(new Fly_to_veshalka { Hanger = hanger });
        }
    }

    /// <summary>Each piece has a place of its own, whose scale makes up for the piece's fixed one.</summary>
    public static SceneObject[] AddNightClothes(Scene scene)
    {
        return
        [
            Add("sleepShapka", "nightcap", new(1.6f, 2.1f), 0.78f, MeriRoom_Controller.CapScale, new(1.4f, 1.2f), -35, halo: 5),
            Add("sleepDress", "nightgown", new(0.2f, 1.5f), 2.4f, MeriRoom_Controller.GownScale, new(1.4f, 1.8f), -37, halo: 2),
            Add("sleepSapog2", "slipper", new(1.28f, 0.74f), 1.15f, 1, new(0.78f, 0.9f), 3, halo: 3),
            Add("sleepSapog1", "slipper", new(2.02f, 0.74f), 1.15f, 1, new(0.78f, 0.9f), 3, halo: 4),
        ];

        SceneObject Add(string name, string picture, Vector2 at, float placeScale, float scale, Vector2 hit, int order, int halo)
        {
            var box = hit / (placeScale * scale);
            return scene.Add(name + "Place").At(at).Scaled(placeScale).AddChild(name).Scaled(scale)
                .Picture(Clothes + picture, order).Box(box.X, box.Y, enabled: false).With(new Drag_Shapka(order, halo));
        }
    }
}
