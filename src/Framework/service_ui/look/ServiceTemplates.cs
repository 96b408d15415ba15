/*
 * Builds the widget trees of the three service screens in code. Each entry of All pairs a path,
 * taken from the service's own constant, with the method that fills the root object it is given.
 * Each method lays out the widgets first and adds the service component last, since that component
 * works on the widgets made before it. Parts that are not always needed start hidden, and the
 * services switch them on. Some widget names double as paths in animation clips, so renaming a
 * widget can stop its animation.
 */
namespace TAVI;

/// <summary>The templates of the curtain, the toast and the warning panel.</summary>
public static class ServiceTemplates
{
    public static IReadOnlyList<Template> All { get; } =
    [
        new(ServiceFade.TemplatePath, BuildCurtain),
        new(ServiceMessage.TemplatePath, BuildToast),
        new(WarningPanel.TemplatePath, BuildWarningPanel),
    ];

    private static void BuildCurtain(SceneObject root)
    {
        var curtain = root.Add(new Image { Color = Look.Night }).Stretch();
        // This group fades the whole curtain, loading widgets included, and is the one whose
        // opacity ServiceFade drives.
        root.Add(new CanvasGroup { Alpha = 0 });

        var loading = curtain.AddRect("loading");
        loading.AddImage("moon", "interface/widgets#moon").Place(Anchor.MiddleCenter, 0, 80);
        // The same picture is placed twice at one spot: this faint copy stays as it is, and only
        // the second carries the indicator.
        AddStars(loading, "unlitStars").Alpha = 0.15f;
        AddStars(loading, "stars").Add(new LoadingIndicator());
        var track = loading.AddBar("track", Look.Cream.WithAlpha(0.15f)).Place(Anchor.MiddleCenter, 0, -112, 300, 22);
        track.AddBar("fill", Color.Hex("#5fb3b3")).Add(new LoadingProgressRect());
        loading.AddLabel("percent", "", 24, Look.Cream).Place(Anchor.MiddleCenter, 0, -154, 300, 40).Add(new LoadingPercent());

        // Most loads take a few frames; the widgets hold back at first so that those don't flash them.
        loading.Add(new CanvasGroup { Alpha = 0 });
        // Opacity is held at 0 until 0.2 s and is full at 0.6 s, so a load shorter than 0.2 s
        // shows no widgets. Unscaled time keeps this going while the game's time is stopped.
        loading.Add(new Animator(new Clip("appear").Fade("", [(0.2f, 0), (0.6f, 1)])) { UsesUnscaledTime = true });
        // Hidden until ShowLoadingUI switches on the curtain's children, of which this is the only
        // one.
        loading.Owner.Hide();

        // Added after the rest because on waking it collects the root's children, CanvasGroup and
        // Graphic.
        root.Add(new Linker.ServiceFade());
    }

    private static Image AddStars(Widget parent, string name) =>
        parent.AddImage(name, "interface/widgets#loadingStars").Place(Anchor.MiddleCenter, 0, -60);

    private static void BuildToast(SceneObject root)
    {
        var toast = root.Add(new CanvasGroup { CatchesPresses = false }).Place(Anchor.LowerCenter, 0, 0, 960, 116);
        // The insets leave the plate 960 - 48 = 912 by 116 - 48 = 68, and the text 912 - 56 = 856
        // by 68 - 12 = 56.
        var text = toast.AddPlate("plate").Stretch(24).AddCaption("message", "", 26).Stretch(28, 6, 28, 6);
        root.Add(new Linker.ServiceMessage { message = text });
    }

    private static void BuildWarningPanel(SceneObject root)
    {
        const float Width = 560;
        var background = root.Add(new Image { Color = Look.Dim }).Stretch();
        root.Add(new CanvasGroup { Alpha = 0 });

        // The panel is as tall as the parts that are in use.
        var body = background.AddPanel("panel", Width + 130, 0);
        // The panel is 560 + 130 = 690 wide, and the padding of 58 on both sides leaves 574,
        // enough for the widest part. Children keep the sizes that Part gives them, and the height
        // of 0 passed above is replaced by the fitted one.
        body.Add(new LayoutGroup(Axis.Vertical) { Spacing = 10, Padding = 58, StretchesChildren = false, FitsChildren = true });
        var title = Part(body.AddCaption("title", "", 40), Width, 60);
        title.Color = Color.Hex("#b5535c");
        var picture = Part(body.AddImage("picture", Color.White), 260, 200);
        picture.KeepsAspect = true;
        var message = Part(body.AddCaption("message", "", 34), Width, 110);
        var indicator = Part(body.AddImage("indicator", "interface/widgets#starRing"), 104, 104);
        indicator.Fill = ImageFill.Radial;

        // Box, mark and label are children of this row, so hiding or showing it switches them
        // together.
        var toggleRow = Part(body.AddImage("toggle"), Width - 80, 76);
        var box = toggleRow.AddImage("box", "interface/widgets#checkBox").Place(Anchor.MiddleLeft, 0, 0);
        var toggleText = toggleRow.AddCaption("label", "", 26).Stretch(76, 0, 0, 0);
        toggleText.Alignment = Anchor.MiddleLeft;
        var mark = box.AddImage("mark", "interface/widgets#checkMark");
        var toggle = toggleRow.Add(new Toggle { TargetGraphic = box, CheckMark = mark });
        toggle.Add(new ButtonClickSound());

        // The buttons sit on the frame's lower edge and take no room inside it.
        var buttons = body.AddRect("footer").Place(Anchor.MiddleCenter, 0, 0, 0, 0).AddRect("buttons");
        // The footer is the last child, so the vertical group puts it below the visible parts, and
        // -46 moves the buttons further down from there.
        buttons.Place(Anchor.MiddleCenter, 0, -46, 0, 0);
        buttons.Add(new LayoutGroup(Axis.Horizontal) { Spacing = 90, StretchesChildren = false });

        root.Add(new Linker.WarningPanel
        {
            animator = root.Add(WarningAnimator()),
            panel = body.Area,
            tigle_text = title,
            warning_text = message,
            toggle = toggle,
            toggle_text = toggleText,
            image = picture,
            process_indicator = indicator,
            accept_button = Part(buttons.AddRoundButton("acceptButton", "yes"), 112, 116),
            cancel_button = Part(buttons.AddRoundButton("cancelButton", "no"), 112, 116),
        });
    }

    private static Animator WarningAnimator()
    {
        // The empty path means the root, whose CanvasGroup fades, and "panel" is the name given to
        // the body in BuildWarningPanel; the two must stay the same.
        var show = new Clip("Show")
            .Fade("", [(0, 0), (0.2f, 1)])
            .Scale("panel", [(0, 0.7f), (0.35f, 1)], Ease.Overshoot);
        // Shrunk to nothing, a closing panel's buttons can no longer be hit.
        var hide = new Clip("Hide")
            .Fade("", [(0, 1), (0.35f, 0)])
            .Scale("panel", [(0, 1), (0.3f, 0)], Ease.In);
        // Rests in a still clip until the "Show" or "Hide" trigger is set, and runs in unscaled
        // time so that the panel can open and close while the game is paused.
        return new Animator(Clip.Still) { UsesUnscaledTime = true }.WhenTriggered("Show", show).WhenTriggered("Hide", hide);
    }

    /// <summary>Sizes a part of the warning panel, and hides it until a setter asks for it.</summary>
    private static T Part<T>(T widget, float width, float height)
        where T : Widget
    {
        // Answers the widget in its own type, so that a caller can size it and assign it in one
        // expression.
        widget.Place(Anchor.MiddleCenter, 0, 0, width, height).Owner.Hide();
        return widget;
    }
}
