namespace SleepyHouse.Items;

/// <summary>A soap bubble that rises out of a machine, pops at a tap and comes out again.</summary>
/// <param name="spawnX">The world x between which it comes out.</param>
/// <param name="spawnY">The world y at which it comes out.</param>
/// <param name="returnHeight">Above this it starts over, while the machine runs.</param>
/// <param name="removalHeight">Above this it is gone for good, once the machine has stopped.</param>
public abstract class Bubble(Spread spawnX, float spawnY, float returnHeight, float removalHeight) : Component
{
    private bool Start_Act;
    private bool Navigation_bubbles = true;
    private float speed_UP;
    private float speed_RIGHT;
    private float speed_LEFT;

    protected abstract bool MachineRuns { get; }

    /// <summary>The template of a room's bubbles. One that has not been started is not drawn and takes no tap.</summary>
    public static Template TemplateOf<TBubble>(int order)
        where TBubble : Bubble, new() =>
        new("bubble", bubble => bubble.Picture("rooms/bubble#bubble", order, enabled: false)
            .Circle(0.76f, enabled: false).With(new TBubble()));

    public void Start_Action()
    {
        Start_Act = true;
        Owner.Collider.Enabled = true;
        StartRoutine(Napravleniye());
        Create_bubble();
    }

    /// <summary>Puts it back at the bottom with a new size, new speeds and a new drift.</summary>
    public void Create_bubble()
    {
        Owner.Renderer.Enabled = true;
        var loc_scale = Rng.Range(0.5f, 1.1f);
        speed_UP = Rng.Range(0.5f, 0.7f);
        speed_RIGHT = Rng.Range(0.2f, 0.5f);
        speed_LEFT = Rng.Range(0.2f, 0.5f);
        Navigation_bubbles = Rng.Range(1f, 10f) < 5;
        Owner.Position = new(Rng.Range(spawnX.Min, spawnX.Max), spawnY);
        Owner.Scaled(loc_scale);
    }

    protected override void OnUpdate()
    {
        if (Start_Act)
            Owner.MoveAlongOwnAxes(new Vector2(Navigation_bubbles ? speed_RIGHT : -speed_LEFT, speed_UP) * Clock.Delta);
        if (MachineRuns && Owner.Position.Y > returnHeight)
            Create_bubble();
        else if (!MachineRuns && Owner.Position.Y > removalHeight)
            FloatAway();
    }

    protected override void OnPress()
    {
        Effects.Play($"bubble{Rng.Range(1, 4)}");
        Owner.Renderer.Enabled = false;
        CallAfter(0.2f, Create_bubble);
    }

    protected virtual void FloatAway() => Owner.Destroy();

    private IEnumerator<Wait> Napravleniye()
    {
        while (true)
        {
            Navigation_bubbles = !Navigation_bubbles;
            yield return Wait.Seconds(2);
        }
    }
}
