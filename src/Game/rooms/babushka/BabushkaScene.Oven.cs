/*
 * Builds the stove, the small timer and the large timer that the controller opens. AddOven returns
 * the container whose animator SwitchOvenOn turns on, while the door is handed to the trigger at
 * the oven's mouth. Both timers get their digits from AddDigits, and the names given here are what
 * Build looks up and what the controller's tap handling compares.
 */
namespace SleepyHouse.Rooms;

public static partial class BabushkaScene
{
    private const int BigTimerOrder = 100;

    private static readonly Vector2 _ovenAt = new(4.18f, -1.35f);
    private static readonly Vector2 _timerAt = new(4.58f, 1.75f);
    private static readonly Color _lit = Color.Hex("#fff0b0");

    private static SceneObject AddOven(Scene scene)
    {
        // A tap on this name switches the oven on, so the collider starts disabled and has to be
        // enabled before that step.
        var door = scene.Add("duhowkaDoorCont").At(_ovenAt).Circle(1.15f, y: 0.15f, enabled: false)
            .Animated(BabushkaClips.OvenShuts, enabled: false);
        door.AddChild("pie").At(0, -0.08f).Scaled(0.9f).Picture(Food + "pie", -37).Hide();
        door.AddChild("flap").At(0, -0.68f).Picture(Oven + "flap", -36);
        door.AddChild("glass").At(0, -0.68f).Picture(Oven + "glass", -35).Hide();
        scene.Add("ovenMouth").At(_ovenAt).Box(1, 0.6f, trigger: true)
            .With(new Collider_Door_Duhovka { duhowkaDoorCount = door });

        var oven = scene.Add("duhowkaContaner").At(_ovenAt).Animated(BabushkaClips.OvenHeats, enabled: false);
        oven.AddChild("heat").Picture(Oven + "heat", -38, alpha: 0);
        oven.AddChild("glow").Scaled(1.7f, 1.4f).Picture("rooms/effects#glow", -34, alpha: 0);
        oven.AddChild("knob").At(0, 1).Picture(Oven + "knob", -35);
        return oven;
    }

    private static SceneObject AddSmallTimer(Scene scene)
    {
        var timer = scene.Add("timer").At(_timerAt).Picture(Oven + "timer", -30).Circle(0.8f);
        AddDigits(timer, "timer1", size: 34, order: -29);
        return timer;
    }

    private static SceneObject AddBigTimer(Scene scene)
    {
        var timer = scene.Add("timerBig").At(-1.3f, 0.2f).Picture(Oven + "timer-big", BigTimerOrder).Box(4.8f, 4.2f).Hidden();
        AddDigits(timer, "timer2", size: 116, BigTimerOrder).At(0, 0.62f).With(new Scr_timer2());
        // The keys lie one order above the panel, and their names are the strings TapTimer
        // compares.
        foreach (var (key, x) in new[] { ("minus", -1.1f), ("plus", 1.1f) })
            timer.AddChild(key).At(x, -1.12f).Picture(Oven + key, BigTimerOrder + 1).Circle(0.8f).With(new Timer_BIG());
        return timer.With(new Animator(Clip.Still)
            .When("status_timer", 1, BabushkaClips.TimerComes)
            .When("status_timer", 2, BabushkaClips.TimerRings));
    }

    /// <summary>
    /// The text comes from a new OvenTimer at zero minutes, so both displays start at 00 00, in the
    /// format the keys produce later.
    /// </summary>
    private static SceneObject AddDigits(SceneObject timer, string name, float size, int order) => timer.AddChild(name)
        .With(new WorldText { Text = new OvenTimer().str_timer, FontSize = size, Bold = true, Color = _lit, Order = order });
}
