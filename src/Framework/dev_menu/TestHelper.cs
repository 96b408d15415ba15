/*
 * Draws the test overlay anew each frame in OnLateUpdate and keeps its state in fields between
 * frames. About once a second Measure refreshes the frame rate and the information text. An open
 * error list takes the whole frame; otherwise the main button, the information, the time scale
 * slider and the error button are drawn, and FollowFinger moves the button last. The other
 * controls take their place from mainBtnRect, so they move with it. The log and advert events are
 * held from OnEnabled to OnDisabled.
 */
using System.Globalization;

namespace TAVI;

public sealed partial class HiddenInformation
{
    /// <summary>The test overlay: frame rate, scene and clock, a slider for the time scale, and the logged errors.</summary>
    public sealed partial class TestHelper : Component
    {
        private const float SliderSteps = 6;
        private const float ScalePerStep = 0.5f;

        private Rect mainBtnRect;
        private Rect systemInfoRect;
        private int interShownCount;
        private int lastFPS;
        private float nextUpdateTime;
        private bool open = true;
        private bool drag;
        private bool firstChange;
        private Vector2 startTouch;
        private string _fpsText = "";
        /// <summary>
        /// Starts at a scale of -1, so that the first comparison with an ordinary time scale fails
        /// and the text gets made.
        /// </summary>
        private (float Scale, string Text) _scaleLabel = (-1, "");

        public string totalSystemInfo { get; private set; } = "";

        private int FontSize => (int)(mainBtnRect.Height * 0.5f);

        protected override void OnEnabled()
        {
            var (width, height) = (Screen.Width, Screen.Height);
            // The width follows the longer side and the height the shorter, so turning the device
            // doesn't change the size. At 1920 by 1080 the button is 124.8 by 64.8, and the font
            // size 32.
            mainBtnRect = new(width * 0.01f, height * 0.5f, Math.Max(width, height) * 0.065f, Math.Min(width, height) * 0.06f);
            systemInfoRect = new(5, 0, width * 0.5f, height * 0.5f);
            Log.Written += OnLogWritten;
            AdsInterop.OnFullscreenAdVisibilityChanged += CountAdvert;
        }

        protected override void OnDisabled()
        {
            Log.Written -= OnLogWritten;
            AdsInterop.OnFullscreenAdVisibilityChanged -= CountAdvert;
            // Gives the event system back in case the list is open.
            CloseErrorList();
        }

        protected override void OnLateUpdate()
        {
            // Unscaled time keeps the figures fresh even when the slider has stopped the game's
            // time.
            if (Clock.UnscaledTime > nextUpdateTime)
                Measure();
            if (openErrorsLog)
            {
                ShowErrorList();
                return;
            }

            // Before the button follows the finger, so that it is asked about the place where it was pressed.
            open ^= DebugLayer.Button(mainBtnRect, open ? "Hide" : _fpsText, FontSize);
            if (open)
            {
                DebugLayer.Label(systemInfoRect, totalSystemInfo, FontSize);
                ShowTimeScale();
            }

            ShowErrorButton();
            FollowFinger();
        }

        /// <summary>
        /// Counts the change to visible, not the one back, so an advert that opens and closes adds
        /// one.
        /// </summary>
        private void CountAdvert(bool visible) => interShownCount += visible ? 1 : 0;

        private void FollowFinger()
        {
            var pointer = DebugLayer.PointerPosition;
            // Remembers the way from the finger to the button's centre, so the button doesn't jump
            // to the finger when a drag begins.
            if (Pointer.Raw.Pressed && mainBtnRect.Contains(pointer))
                (drag, startTouch) = (true, mainBtnRect.Center - pointer);
            drag &= Pointer.Raw.Held;

            // Kept on the screen, whether it is dragged past the edge or the window shrinks.
            var half = mainBtnRect.Size / 2;
            // The centre is clamped to half a button from the edges, then turned into a corner.
            // For a button 100 wide, a centre dragged to x = 10 becomes 50, and the corner 0.
            var corner = Vector2.Clamp(drag ? pointer + startTouch : mainBtnRect.Center, half, Screen.Size - half) - half;
            mainBtnRect = mainBtnRect with { X = corner.X, Y = corner.Y };
        }

        private void Measure()
        {
            nextUpdateTime = Clock.UnscaledTime + 1;
            // The small addition keeps an exact sixtieth of a second from reading as 59.
            lastFPS = (int)(1 / Run.Current.DrawnFrameSeconds + 0.01f);
            _fpsText = lastFPS.ToString(CultureInfo.InvariantCulture);
            // The rate is measured even when the overlay is folded, because the folded button
            // shows it as its caption.
            if (!open)
                return;

            // The total time ignores the time scale. Minutes don't roll over into hours: 3725
            // seconds read 62:05.
            var (scene, seconds) = (SceneDirector.Active, (int)Clock.UnscaledTime);
            // Below 50 the rate turns orange, and below 15 red.
            var rate = " FPS: " + _fpsText;
            totalSystemInfo = $"Scene: <b>{scene.Name}</b> : {(int)(Clock.Time - scene.LoadedAt)} sec\n"
                + $"Inter count {interShownCount}\n"
                + $"Time: {seconds / 60:D2}:{seconds % 60:D2}"
                + (lastFPS < 50 ? $"<color={(lastFPS < 15 ? "red" : "orange")}>{rate}</color>" : rate);
        }

        private void ShowTimeScale()
        {
            var slider = mainBtnRect with { X = mainBtnRect.X + mainBtnRect.Width * 1.1f, Width = mainBtnRect.Width * 3 };
            // The slider counts in halves of the time scale: normal speed stands at 2, and
            // position 6 means triple speed.
            var shown = Clock.TimeScale / ScalePerStep;
            var chosen = DebugLayer.Slider(slider, shown, SliderSteps);
            // While the button is being dragged the slider moves along with it, and the finger
            // must not change the scale by accident.
            if (chosen != shown && !drag)
            {
                // The cast drops the fraction, so a position of 5.7 gives 5 * 0.5 = 2.5.
                Clock.TimeScale = (int)chosen * ScalePerStep;
                // The sound groups are told to follow the time scale at the first change only, so
                // an untouched slider leaves the audio as it was.
                if (!firstChange)
                    AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
                firstChange = true;
            }

            // The text is formatted again only when the scale differs, which also picks up changes
            // made elsewhere.
            if (_scaleLabel.Scale != Clock.TimeScale)
                _scaleLabel = (Clock.TimeScale, FormattableString.Invariant($"<b>Scale x{Clock.TimeScale}</b>"));
            DebugLayer.Label(slider with { Y = slider.Y - slider.Height }, _scaleLabel.Text, FontSize);
        }
    }
}
