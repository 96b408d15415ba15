/*
 * Slides a panel between its resting place and an offset of its own size, while an optional arrow
 * turns with it. OnWake finds the parts, Init sets the starting state, and each ShowMenu call
 * flips sliderShown and starts the motions towards the new state. When the panel opens, the list
 * also scrolls to the toggle of the current language.
 */
namespace TAVI;

/// <summary>A menu that slides out from its anchors, turns an arrow and scrolls to the current language.</summary>
public class SlidingPanel : Component
{
    private LangToggle[] children = [];

    public bool default_hidden { get; init; } = true;
    public bool sliderShown { get; private set; }
    public bool isMoving { get; private set; }
    public AnchoredRect? Slider { get; private set; }

    /// <summary>Turned half way round while the panel is out.</summary>
    public AnchoredRect? Rotator { get; init; }

    public ScrollView? scroller { get; set; }

    /// <summary>The way out, in sizes of the panel. Set y = 1 to slide up or y = -1 to slide down.</summary>
    public Vector2 slide_direction { get; init; }

    public float sliderDeuration { get; init; } = 0.5f;

    public virtual void Init()
    {
        // Hidden toggles are left out, so that positions match what the player sees. The list is
        // taken once, so toggles added later count only after another Init.
        if (scroller?.Content is { } content)
            children = [.. content.Owner.FindBelow<LangToggle>().Where(toggle => toggle.Owner.IsShown)];
        else
            Log.Info("Scroller is null, not language panel");
        Rotator?.Owner.LocalRotation = 0;
        (isMoving, sliderShown) = (false, !default_hidden);
        if (default_hidden)
            Slider?.AnchoredPosition = GetSlidingTarget(false, Slider);
    }

    /// <summary>Slides the panel out, or back in.</summary>
    public void ShowMenu()
    {
        // A call in mid-move drops the old motions; the new ones start from the present angle and
        // position, so the panel turns back without a jump.
        if (isMoving)
            StopAllRoutines();
        sliderShown = !sliderShown;
        var current = Array.FindIndex(children, toggle => toggle.lang == LocalizationManager.GetLanguage());
        if (sliderShown && current >= 0)
            NextFrameCall.Add(() => ScrollToActive(GetScrollPos(current)));

        isMoving = true;
        if (Rotator?.Owner is { } arrow)
            Move(new(arrow.LocalRotation, sliderShown ? 180 : 0, sliderDeuration, angle => arrow.LocalRotation = angle));
        if (Slider is { } slider)
        {
            var (from, to) = (slider.AnchoredPosition.AsVector3(), GetSlidingTarget(sliderShown, slider).AsVector3());
            Move(new(from, to, sliderDeuration, position => slider.AnchoredPosition = position.AsVector2()));
        }
    }

    /// <summary>
    /// A size of (300, 400) with direction (0, 1) gives (0, 400) when shown.
    /// </summary>
    public Vector2 GetSlidingTarget(bool show, AnchoredRect t) => show ? t.Size * slide_direction : Vector2.Zero;

    /// <summary>
    /// Spreads the items evenly over 0 to 1: the third of five has index 2 and gives 2 / 4 = 0.5.
    /// </summary>
    public float GetScrollPos(int active_item) => children.Length < 2 ? 1 : (float)active_item / (children.Length - 1);

    /// <summary>
    /// A vertical view counts from the other end, so the first item, at 0, becomes 1.
    /// </summary>
    public void ScrollToActive(float pos) => scroller?.Position = scroller.Axis == Axis.Vertical ? 1 - pos : pos;

    public void OnStopMove() => isMoving = false;

    protected override void OnWake()
    {
        Slider = Owner.Get<AnchoredRect>();
        scroller ??= Owner.FindBelow<ScrollView>().FirstOrDefault();
    }

    protected override void OnStart() => Init();

    private void Move(DoSmoothInstruction motion) => StartRoutine(motion.SetUnscaleTime(true).OnComplete(OnStopMove));
}
