/*
 * Keeps particles whose values are all picked at birth, save for the age, so that Draw works out
 * place, turn and opacity from the age alone. OnUpdate ages them, removes the expired and then
 * spawns from _owed, the count still due. Play only adds to that count, so a burst appears at the
 * next update, not at once.
 */
namespace SleepyHouse.Engine;

/// <summary>A range to draw a value from.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Pick() => Rng.Range(Min, Max);
}

/// <summary>Scatters short-lived copies of a sprite around its object. They fade in and out, and move with the object.</summary>
public sealed class Particles(Sprite sprite) : Renderer, IShowsSprites
{
    private const float FadeShare = 0.3f;

    private readonly List<Particle> _alive = [];
    /// <summary>
    /// The fraction carries over between updates: at 10 per second and 0.016 seconds a frame, each
    /// adds 0.16, so without a burst the first particle comes on the seventh.
    /// </summary>
    private float _owed;

    public float PerSecond { get; init; }

    /// <summary>How many appear at once when it starts to play.</summary>
    public int Burst { get; init; }

    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>The size of the box in which they appear.</summary>
    public Vector2 Area { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Degrees against the clock from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread DegreesPerSecond { get; init; }
    public bool IsPlaying { get; private set; }

    IEnumerable<Sprite> IShowsSprites.Sprites => [sprite];

    public void Play()
    {
        IsPlaying = true;
        _owed += Burst;
    }

    internal override void Draw(Painter painter, Matrix3x2 worldToScreen)
    {
        var toScreen = Owner.WorldMatrix * worldToScreen;
        foreach (var particle in _alive)
        {
            var age = particle.Age;
            var share = age / particle.Lifetime;
            var position = particle.Origin + particle.Velocity * age;
            // Scaled and turned before it is moved, so that it spins about its own pivot and not
            // around the object.
            var placement = Matrix3x2.CreateScale(particle.Size)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * age))
                * Matrix3x2.CreateTranslation(position);
            // At 0.15 of its life a particle is at 0.15 / 0.3, half its opacity; from 0.3 to 0.7
            // the cap holds it at 1.
            var opacity = Math.Min(1, Math.Min(share, 1 - share) / FadeShare);
            painter.Draw(sprite, placement * toScreen, Color.WithAlpha(Alpha * opacity));
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenShown)
            Play();
    }

    protected internal override void OnHidden()
    {
        // A burst still owed is dropped too, or it would be added to that of the next Play.
        _alive.Clear();
        (IsPlaying, _owed) = (false, 0);
    }

    protected internal override void OnUpdate()
    {
        for (var i = 0; i < _alive.Count; i++)
            _alive[i] = _alive[i] with { Age = _alive[i].Age + Clock.Delta };
        // Done before the next drawing because past its lifetime a particle's 1 - share, and with
        // it the opacity, would be negative.
        _alive.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (!IsPlaying)
            return;
        for (_owed += PerSecond * Clock.Delta; _owed >= 1; _owed--)
            _alive.Add(Spawn());
    }

    private Particle Spawn()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Direction.Pick()));
        var origin = Area * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f);
        return new(origin, new Vector2(cos, sin) * Speed.Pick(), Size.Pick(), DegreesPerSecond.Pick(), Lifetime.Pick(), Age: 0);
    }

    private readonly record struct Particle(Vector2 Origin, Vector2 Velocity, float Size, float Spin, float Lifetime, float Age);
}
