/*
 * Keeps a list of debugging controls that is filled afresh in each step: a call such as Button
 * adds entries to it and works out its answer from the current press. EventSystem.Step calls
 * BeginStep first, which matches a new press against the entries of the step before and then
 * empties the list. The control calls that follow fill it again, and Draw paints what they left.
 * Between BeginScroll and EndScroll, controls are placed relative to the view and clipped to it.
 */
namespace SleepyHouse.Engine;

/// <summary>
/// Controls for debugging, above everything else. Each call shows its control for this step only and answers at once.
/// Rectangles are screen pixels from the top left corner, y down.
/// </summary>
public static class DebugLayer
{
    private const float WheelPixels = 60;
    private const float TapReach = 8;

    private static readonly Color _face = new(0.1f, 0.1f, 0.16f, 0.8f);
    private static readonly Color _pressedFace = new(0.25f, 0.25f, 0.36f, 0.85f);
    private static readonly Color _thumb = new(0.85f, 0.85f, 0.92f, 0.9f);
    private static readonly PerRun<State> _state = new(() => new());

    public static Vector2 PointerPosition => new(Pointer.Raw.Position.X, Screen.Height - Pointer.Raw.Position.Y);

    public static float LineHeight(float fontSize) => fontSize * TextLayout.LineHeight;

    /// <summary>The height that a label of that width needs.</summary>
    public static float TextHeight(string text, float width, float fontSize) =>
        TextLayout.Of(text, Style(fontSize, Anchor.UpperLeft), new Vector2(width, 0)).Bounds.Height;

    public static void Label(Rect area, string text, float fontSize) =>
        Add(area, Color.Clear, catchesPresses: false, text, Style(fontSize, Anchor.UpperLeft));

    /// <summary>True in the step in which it is tapped. A drag is not a tap.</summary>
    public static bool Button(Rect area, string text, float fontSize)
    {
        // Sliding away and back is no tap either, as HasMoved stays set until the next press.
        var isGripped = IsGripped(area) && !_state.Value.HasMoved;
        Add(area, isGripped ? _pressedFace : _face, catchesPresses: true, text, Style(fontSize, Anchor.MiddleCenter));
        return isGripped && Pointer.Raw.Released;
    }

    /// <summary>Returns the value that the finger points at, or else the one given.</summary>
    public static float Slider(Rect area, float value, float max)
    {
        // The thumb's middle runs along the travel, so half a thumb is taken off the pointer. In
        // an area 200 by 40 at X 0, the thumb is 20 wide and the travel 180; pointing at 100 gives
        // (100 - 10) / 180, half of max.
        var (thumb, travel) = (area.Height / 2, area.Width - area.Height / 2);
        Add(area, _face, catchesPresses: true);
        Add(area with { X = area.X + travel * Math.Clamp(value / max, 0, 1), Width = thumb }, _thumb, catchesPresses: false);
        return IsGripped(area) ? Math.Clamp((PointerPosition.X - area.X - thumb / 2) / travel, 0, 1) * max : value;
    }

    /// <summary>Scrolls and clips the controls up to <see cref="EndScroll"/>. Returns how far down the view now is.</summary>
    public static float BeginScroll(Rect view, float scrolled, float contentHeight)
    {
        var state = _state.Value;
        var bar = view with { X = view.Max.X - 14, Width = 14 };
        // Content shorter than the view gives 0, which holds the scroll at 0 and leaves out the
        // bar.
        var overflow = Math.Max(0, contentHeight - view.Height);
        // The bar lies inside the view, so it is tested first. With a view 200 high and content of
        // 800, a move of 10 down scrolls 40 on the bar, but pulls the content back by 10
        // elsewhere.
        if (IsGripped(bar))
            scrolled += state.Move.Y * contentHeight / view.Height;
        else if (IsGripped(view))
            scrolled -= state.Move.Y;
        scrolled = Math.Clamp(scrolled - Pointer.Wheel * WheelPixels, 0, overflow);

        // Invisible, but it lets a press between the controls start a scroll. It is added before
        // View and Origin are set, so it is neither shifted nor clipped.
        Add(view, Color.Clear, catchesPresses: true);
        if (overflow > 0)
        {
            // For 200 of 800 the share is 0.25: a thumb 50 high, which at the full scroll of 600
            // starts at 150 and ends flush with the bar.
            var share = view.Height / contentHeight;
            Add(bar, _face, catchesPresses: false);
            Add(bar with { Y = bar.Y + scrolled * share, Height = bar.Height * share }, _thumb, catchesPresses: false);
        }

        (state.View, state.Origin) = (view, view.Min - new Vector2(0, scrolled));
        return scrolled;
    }

    /// <summary>
    /// BeginStep calls this too, so a scroll left open does not shift the next step's controls.
    /// </summary>
    public static void EndScroll() => (_state.Value.View, _state.Value.Origin) = (null, default);

    /// <summary>Clears the layer. True while the finger belongs to one of its controls.</summary>
    internal static bool BeginStep()
    {
        var (state, pointer) = (_state.Value, Pointer.Raw);
        (state.Move, state.Position) = (pointer.Pressed ? default : PointerPosition - state.Position, PointerPosition);
        // The list still holds the last step's controls, because Count is reset only further down.
        if (pointer.Pressed)
        {
            (state.Grip, state.HasMoved) = (CatchesPress(state) ? state.Position : null, false);
            if (state.Grip is not null)
                Pointer.TakePress();
        }
        else if (!pointer.Held && !pointer.Released)
        {
            // The grip outlives the lift by one step, so that Button can see it together with
            // Released.
            state.Grip = null;
        }

        state.HasMoved |= state.Grip is { } grip && Vector2.Distance(grip, state.Position) > TapReach;
        state.Count = 0;
        EndScroll();
        return state.Grip is not null;
    }

    internal static void Draw(Painter painter)
    {
        var (state, screen) = (_state.Value, painter.Clip);
        for (var i = 0; i < state.Count; i++)
        {
            var control = state.Controls[i];
            var area = Upright(control.Area);
            // Starts from the clip the painter came with, so one view does not narrow the next
            // control's clip.
            painter.Clip = control.View is { } view ? screen.Intersection(Upright(view)) : screen;
            painter.Fill(area, Matrix3x2.Identity, control.Face);
            if (control.Text is { } text)
                painter.Draw(text, area.Min, new Placement(Matrix3x2.Identity, 1), Color.White);
        }
    }

    /// <summary>
    /// The painter's y runs up. On a screen 1080 high, an area at Y 20 with height 40 gets Y 1020.
    /// </summary>
    private static Rect Upright(Rect area) => area with { Y = Screen.Height - area.Max.Y };

    /// <summary>
    /// With a view at (50, 100) scrolled by 30, the origin is (50, 70), and a control at y 40 lands
    /// at 110.
    /// </summary>
    private static Rect Scrolled(Rect area) => Rect.Between(area.Min + _state.Value.Origin, area.Max + _state.Value.Origin);

    /// <summary>
    /// Asks where the press began, not where the finger is now, so a slider follows a finger that
    /// has slid off it.
    /// </summary>
    private static bool IsGripped(Rect area) => _state.Value.Grip is { } grip && Scrolled(area).Contains(grip);

    private static bool CatchesPress(State state)
    {
        for (var i = 0; i < state.Count; i++)
        {
            // A control in a scroll view counts with the whole view, since its own area may be
            // scrolled out of sight.
            if (state.Controls[i] is { CatchesPresses: true } control && (control.View ?? control.Area).Contains(state.Position))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Labels wrap and button texts do not. TextHeight measures with the same style as Label, so
    /// the two agree.
    /// </summary>
    private static TextStyle Style(float fontSize, Anchor alignment) => new(fontSize, Color.White)
    {
        Alignment = alignment,
        Wraps = alignment == Anchor.UpperLeft,
        ReadsTags = true,
        Outline = new(Color.Black, fontSize / 12),
    };

    private static void Add(Rect area, Color face, bool catchesPresses, string? text = null, TextStyle style = default)
    {
        var state = _state.Value;
        if (state.Count == state.Controls.Count)
            state.Controls.Add(default);
        // Controls come in the same order step after step, so the one that had this place usually has the layout.
        var layout = text is null ? null : TextLayout.Of(text, style, area.Size, state.Controls[state.Count].Text);
        state.Controls[state.Count++] = new(Scrolled(area), state.View, face, catchesPresses, layout);
    }

    private readonly record struct Control(Rect Area, Rect? View, Color Face, bool CatchesPresses, TextLayout? Text);

    private sealed class State
    {
        public readonly List<Control> Controls = [];
        /// <summary>
        /// Entries from here on are left over from earlier steps and are overwritten in place.
        /// </summary>
        public int Count;
        public Rect? View;
        public Vector2 Origin;
        public Vector2 Position;
        /// <summary>
        /// Zero in the step of a press, so a finger landing far from the last position scrolls
        /// nothing.
        /// </summary>
        public Vector2 Move;
        public Vector2? Grip;
        public bool HasMoved;
    }
}
