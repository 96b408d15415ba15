/*
 * Draws the banner as an image strip that is visible only while it is both asked for and ready at
 * the provider. SetActive records the request and Refresh works out the result; the provider also
 * calls Refresh when an advert type is switched. Events are put off to the next frame, so a caller
 * can finish its work before handlers run.
 */
namespace TAVI;

/// <summary>A plain strip in the banner's place. Whatever size is asked for, it stays low, clear of the game.</summary>
internal sealed class LocalBannerView(LocalAdProvider provider, BannerSize size) : IBannerView
{
    public const string ObjectName = "AdBanner";

    private const float Width = 320;
    private const float Height = 50;
    private const float CornerButtonWidth = 150;

    private readonly Image _strip = Build();
    /// <summary>
    /// The request, which can be true while the strip stays hidden.
    /// </summary>
    private bool _isActive;

    public event Action<IBannerView, AdImpression>? Presented;
    public event Action<IBannerView, BannerError>? Failed;
    public event Action<IBannerView>? Hidden;

    public BannerPosition Position
    {
        get;
        set
        {
            // Undefined is no place, so the strip stays where it was.
            if (value == BannerPosition.Undefined)
                return;
            field = value;
            var (anchor, inset) = PlaceOf(value);
            _strip.Place(anchor, inset, 0);
        }
    } = BannerPosition.BottomCenter;

    public BannerSize Size => size;

    public Rect ScreenBounds => _strip.Area.ScreenBounds;

    public void SetActive(bool active)
    {
        // Repeating a request does nothing, so after a failure the banner must be turned off and
        // on again, or refreshed by the provider.
        if (active == _isActive)
            return;
        _isActive = active;
        Refresh();
        if (!active || _strip.Owner.Active)
            return;
        // Offline with banners enabled gives NoFill; with the type switched off it is Disabled,
        // whatever the fill.
        var error = provider.IsEnabled(AdKind.Banner) ? BannerError.NoFill : BannerError.Disabled;
        NextFrameCall.Add(() => Failed?.Invoke(this, error));
    }

    public void Refresh()
    {
        var shown = _isActive && provider.IsReady(AdKind.Banner);
        // Events mark real changes only: a strip that never appeared does not report being hidden.
        if (shown == _strip.Owner.Active)
            return;
        _strip.Owner.Active = shown;
        NextFrameCall.Add(shown ? ReportPresented : () => Hidden?.Invoke(this));
    }

    /// <summary>
    /// The top corners are inset by 150 towards the middle, hence the minus sign on the right.
    /// Values without a case of their own go to the bottom centre.
    /// </summary>
    private static (Anchor Anchor, float Inset) PlaceOf(BannerPosition position) => position switch
    {
        BannerPosition.TopCenter => (Anchor.UpperCenter, 0),
        BannerPosition.TopLeft => (Anchor.UpperLeft, CornerButtonWidth),
        BannerPosition.TopRight => (Anchor.UpperRight, -CornerButtonWidth),
        BannerPosition.BottomLeft => (Anchor.LowerLeft, 0),
        BannerPosition.BottomRight => (Anchor.LowerRight, 0),
        _ => (Anchor.LowerCenter, 0),
    };

    /// <summary>
    /// Static because a field initializer calls it. The strip starts at the bottom centre, which
    /// matches the initial Position, whose initializer does not run the setter.
    /// </summary>
    private static Image Build()
    {
        var strip = Placeholder.AddCanvas("AdBannerCanvas").AddImage(ObjectName, "ads/banner");
        strip.Place(Anchor.LowerCenter, 0, 0, Width, Height).CatchesPresses = false;
        strip.AddLabel("Caption", "", 20, Look.Ink).Stretch(56, 6, 56, 6).Add(new Caption());
        strip.Owner.Hide();
        return strip;
    }

    private void ReportPresented()
    {
        // Counted as the event is raised, so the last network changes a frame after the strip
        // appears.
        var impression = provider.CountPlaceholder(AdKind.Banner);
        Presented?.Invoke(this, impression);
    }

    /// <summary>Reads the language at every showing, since the strip outlives a change of it.</summary>
    private sealed class Caption : Component
    {
        protected override void OnEnabled() => Owner.Get<Label>().Text = Placeholder.Caption;
    }
}
