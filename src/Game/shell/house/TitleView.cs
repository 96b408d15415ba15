/*
 * Assembles the title view around x = 4, with its objects placed relative to one root. Add must
 * run first: AddName and AddPlayButton hang their objects from the view it returns, and AddName
 * finds the cloud by the name given there. Drawing orders run from 1 to 6, below Seascape's waves
 * at 30 and 31, so the sea is drawn in front of the sleepers and the boats.
 */
namespace SleepyHouse.Shell;

/// <summary>The open sea east of the house: the game's name on a cloud, the play button, and those who sleep afloat.</summary>
internal static class TitleView
{
    /// <summary>Where the camera stands to show the title.</summary>
    public const float X = 4;

    private static readonly Color Ink = Color.Hex("#4a3f9a");

    public static SceneObject Add(Scene scene)
    {
        var view = scene.Add("title view").At(X, 0);
        var whale = view.AddChild("whale").At(3.3f, -1.15f).Scaled(0.9f).Picture("house/title#whale", order: 1)
            .Animated(MenuMotion.Afloat(0.03f, 0.8f, 7));
        AddSnore(whale, 0.55f, 0.8f);
        var otters = view.AddChild("otters").At(-3.25f, -1.95f).Picture("house/title#otters", order: 2)
            .Animated(MenuMotion.Afloat(0.04f, 1.2f, 5.5f));
        AddSnore(otters, -0.5f, 1.3f);
        view.AddChild("paper boat").At(2.3f, -2.5f).Picture("house/title#paper-boat", order: 2)
            .Animated(MenuMotion.Afloat(0.04f, 4, 4));
        // The last number, 4.7 against the other boat's 4, keeps the two boats from moving in
        // step.
        view.AddChild("paper boat").At(4.9f, -2.2f).Scaled(0.7f).Picture("house/title#paper-boat", order: 2)
            .Animated(MenuMotion.Afloat(0.03f, 4, 4.7f));

        var cloud = view.AddChild("name cloud").At(0, 1.45f).Scaled(0.95f).Picture("house/title#name-cloud", order: 4)
            .Animated(MenuMotion.Drift(0, 0.04f, 8));
        AddHangingStar(cloud, -2.75f, -0.45f, 0.9f);
        AddHangingStar(cloud, -1.85f, -0.95f, 0.7f);
        AddHangingStar(cloud, 1.7f, -0.9f, 0.85f);
        AddHangingStar(cloud, 2.6f, -0.6f, 0.6f);
        return view;
    }

    /// <summary>
    /// As a child of the cloud the name drifts along with it, and order 5 puts it just in front of
    /// the cloud's 4.
    /// </summary>
    public static SceneObject AddName(SceneObject view) =>
        view.Child("name cloud").AddChild("title").At(-0.05f, 0)
            .With(new WorldText { Order = 5, FontSize = 84, Bold = true, Color = Ink, Outline = new(Ink, 1.5f) })
            .With(new GameName())
            .Animated(new Clip("appear").Fade("", [(0, 0), (0.6f, 1)]));

    /// <summary>
    /// StartScreen_Controller.LoadLevel compares a tapped object with the name "btn", so the two
    /// must agree. The button grows from 0.8 to 1 in 0.45 seconds; the pulse that follows starts
    /// and ends at 1, so it joins the entrance without a jump.
    /// </summary>
    public static SceneObject AddPlayButton(SceneObject view) =>
        view.AddChild("btn").At(0.25f, -1.4f).Picture("house/title#play", order: 6).Circle(1.15f)
            .Animated(new Clip("appear").Fade("", [(0, 0), (0.3f, 1)]).Scale("", [(0, 0.8f), (0.45f, 1)], Ease.Overshoot)
                .Then(MenuMotion.Sway(2, 3.2f).Scale("", [(0, 1), (1.6f, 1.06f), (3.2f, 1)])));

    /// <summary>
    /// The sway's second number depends on the size, 4.8 for a star of 0.9 and 4.2 for one of 0.6,
    /// so the four swing apart. Order 3 hangs them behind the cloud.
    /// </summary>
    private static void AddHangingStar(SceneObject cloud, float x, float y, float size) =>
        cloud.AddChild("hanging star").At(x, y).Scaled(size).Picture("house/title#hanging-star", order: 3)
            .Animated(MenuMotion.Sway(5, 3 + size * 2));

    /// <summary>
    /// A child of the sleeper, so it bobs along; order 3 draws it over the whale at 1 and the
    /// otters at 2.
    /// </summary>
    private static void AddSnore(SceneObject sleeper, float x, float y) =>
        sleeper.AddChild("snore").At(x, y).With(new Particles("family/snore")
        {
            Order = 3,
            Burst = 1,
            PerSecond = 0.8f,
            Lifetime = 3,
            Size = (0.5f, 0.8f),
            Speed = 0.25f,
            Direction = (70, 110),
        });
}
