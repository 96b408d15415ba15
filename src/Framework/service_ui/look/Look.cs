namespace TAVI;

/// <summary>
/// The building blocks of everything that players see of the interface, in canvas units of a 1280 x 720 screen.
/// A button's picture is the name of a piece in interface/buttons.svg, such as "yes".
/// </summary>
public static class Look
{
    /// <summary>How far a corner button stays from the edges of the safe area.</summary>
    public const float CornerMargin = 12;

    public static Color Ink { get; } = Color.Hex("#4a2c24");
    public static Color Cream { get; } = Color.Hex("#fff3dc");
    public static Color Night { get; } = Color.Hex("#1d2252");

    /// <summary>What lies over the scene behind a modal panel.</summary>
    public static Color Dim { get; } = Night.WithAlpha(0.62f);

    public static Canvas AddScreenCanvas(this Scene scene, string name, int sortingOrder = 0)
    {
        // The service container carries the event system, without which no button hears a tap.
        _ = ServiceContainer.gameObject;
        return scene.AddCanvas(name, sortingOrder);
    }

    /// <summary>The parent for whatever is placed against an edge of the screen.</summary>
    public static AnchoredRect AddSafeArea(this Canvas canvas)
    {
        var area = canvas.AddRect("safeArea");
        area.Add(new SafeAreaContainer());
        return area;
    }

    /// <summary>A framed sheet in the middle of its parent. Taps on it reach nothing behind or above it in the tree.</summary>
    public static Image AddPanel(this Widget parent, string name, float width, float height)
    {
        var panel = parent.AddImage(name, "interface/panel").Place(Anchor.MiddleCenter, 0, 0, width, height);
        panel.Border = 68;
        panel.Add(new PointerClickHandler());
        return panel;
    }

    /// <summary>A small rounded backing for one line of text, filling its parent.</summary>
    public static Image AddPlate(this Widget parent, string name)
    {
        var plate = parent.AddImage(name, "interface/plate").Stretch();
        plate.Border = 30;
        return plate;
    }

    /// <summary>A bar with round ends, filling its parent: the track or the fill of a progress bar.</summary>
    public static Image AddBar(this Widget parent, string name, Color color)
    {
        var bar = parent.AddImage(name, "interface/bar").Stretch();
        (bar.Border, bar.Color) = (11, color);
        return bar;
    }

    public static Button AddRoundButton(this Widget parent, string name, string picture, Action? clicked = null)
    {
        var button = parent.AddButton(name, ButtonPicture(picture), clicked);
        button.Add(new ButtonClickSound());
        return button;
    }

    /// <summary>A round toggle that is on while something is switched off, and then shows the "…Off" piece.</summary>
    public static Toggle AddOffSwitch(this Widget parent, string name, string picture)
    {
        var toggle = parent.AddToggle(name, ButtonPicture(picture + "On"), ButtonPicture(picture + "Off"));
        toggle.Add(new ButtonClickSound());
        return toggle;
    }

    /// <summary>A text that fills its parent. With a <paramref name="key"/> it follows the language.</summary>
    public static Label AddCaption(this Widget parent, string name, string text, float fontSize = 32, string? key = null)
    {
        var caption = parent.AddLabel(name, text, fontSize, Ink);
        caption.Bold = true;
        if (key is not null)
            caption.Add(new LanguageTextKey { text_key = key });
        return caption;
    }

    /// <summary>A closed dialogue: <paramref name="make"/> gets its panel and its blocker, and answers its component.</summary>
    public static T AddDialogue<T>(
        this Canvas canvas, string name, float width, float height, Func<AnchoredRect, SceneObject, T> make)
        where T : DialoguePanel
    {
        var root = canvas.AddRect(name);
        var blocker = root.AddImage("blocker", Dim);
        var body = root.AddPanel("panel", width, height);
        blocker.Add(new DimsWithBody(blocker, body.Owner));
        body.Owner.LocalScale = Vector2.Zero;
        body.Owner.Active = blocker.Owner.Active = false;
        return root.Add(make(body.Area, blocker.Owner));
    }

    private static Sprite ButtonPicture(string name) => "interface/buttons#" + name;

    private sealed class DimsWithBody(Image blocker, SceneObject body) : Component
    {
        protected override void OnLateUpdate() => blocker.Alpha = Dim.A * body.LocalScale.X;
    }
}
