/*
 * Fits a rect to the device's safe area by turning the area's pixel edges into anchors, which are
 * fractions of the screen. The component checks on waking and on each update, but writes anchors
 * only when the safe area or the screen size has changed. The static Refresh methods do the
 * arithmetic and also serve rects without this component.
 */
namespace TAVI;

/// <summary>Keeps its rect stretched over the part of the screen that no notch or rounded corner hides.</summary>
public class SafeAreaContainer : Component
{
    private AnchoredRect? container;
    private Rect lastSafeArea;
    private Vector2 _lastScreen;

    public static Rect SafeArea => Device.SafeArea;
    public static Vector2 MinSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Min);
    public static Vector2 MaxSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Max);
    public static Vector2 CenterSafeAreaWorld => GetScreen.ScreenToWorldPoint(SafeArea.Center);
    public static float left => MinSafeAreaWorld.X;
    public static float right => MaxSafeAreaWorld.X;
    public static float bottom => MinSafeAreaWorld.Y;
    public static float top => MaxSafeAreaWorld.Y;

    public bool ignoreX { get; init; }
    public bool ignoreY { get; init; }

    public static void Refresh(AnchoredRect rect, bool IgnoreX, bool IgnoreY) => Refresh(SafeArea, rect, IgnoreX, IgnoreY);

    public static void Refresh(Rect safeArea, AnchoredRect rect, bool IgnoreX, bool IgnoreY)
    {
        // Dividing by a size of zero would give unusable anchors. The retry reads the safe area
        // afresh and repeats until the screen has a size.
        if (Screen.Width < 1 || Screen.Height < 1)
        {
            RefreshNextFrame(rect, IgnoreX, IgnoreY);
            return;
        }

        // An ignored axis spans the whole screen, giving anchors 0 and 1. Otherwise, on a screen
        // 2000 wide, an area from 100 to 1900 gives 0.05 and 0.95.
        if (IgnoreX)
            safeArea = safeArea with { X = 0, Width = Screen.Width };
        if (IgnoreY)
            safeArea = safeArea with { Y = 0, Height = Screen.Height };
        (rect.AnchorMin, rect.AnchorMax) = (safeArea.Min / Screen.Size, safeArea.Max / Screen.Size);
    }

    public void Refresh()
    {
        // Both values are compared because the anchors are their quotient. Without a rect this
        // does nothing, so the error on waking is logged once.
        if (container is null || (SafeArea == lastSafeArea && Screen.Size == _lastScreen))
            return;
        (lastSafeArea, _lastScreen) = (SafeArea, Screen.Size);
        Refresh(lastSafeArea, container, ignoreX, ignoreY);
    }

    protected override void OnWake()
    {
        container = Owner.TryGet<AnchoredRect>();
        if (container is null)
            Log.Error("Cannot apply safe area - no RectTransform found on " + Owner.Name);
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    private static void RefreshNextFrame(AnchoredRect rect, bool ignoreX, bool ignoreY) =>
        NextFrameCall.Add(() => Refresh(rect, ignoreX, ignoreY));
}
