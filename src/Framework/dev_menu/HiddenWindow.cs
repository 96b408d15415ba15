/*
 * Builds the developer menu from top to bottom in a coroutine that the constructor starts. Build
 * makes the scroll view and a loading overlay, collects the extensions, then adds the information
 * text, the control lines and the free blocks, with a frame between the steps. A running height is
 * handed from step to step, so each part starts where the last one ended. Closing tells the
 * extensions first and then loads the scene that the menu was opened from.
 */
using System.Text;

namespace TAVI;

public sealed partial class HiddenInformation
{
    /// <summary>The developer menu: a scrolling column of information and controls, built one step a frame.</summary>
    public sealed partial class HiddenWindow : CanvasConstructor
    {
        private const float rightScrollOffset = 25;
        private const float singleControllLineHeight = 70;
        private const float InfoLineHeight = 30;

        private readonly string backToSceneName;
        private readonly float safeAreaTopOffset;
        private AnchoredRect mainContentTran = null!;
        private ScrollView mainScrollRect = null!;
        /// <summary>
        /// Null before the overlay exists and again after it is destroyed; SetProgress does nothing
        /// then.
        /// </summary>
        private AnchoredRect? loadProgressRect;

        public HiddenWindow(string backToSceneName)
            : this(backToSceneName, CreateSimpleCanvas())
        {
        }

        public HiddenWindow(string backToSceneName, AnchoredRect parent)
            : base(SceneName, parent)
        {
            _isOpened.Value = true;
            this.backToSceneName = backToSceneName;
            // Converts the safe area's offset from screen pixels to canvas units: 100 pixels on a
            // screen 2000 high become 50 on a canvas 1000 high.
            safeAreaTopOffset = parent.Size.Y * Device.SafeArea.Y / Screen.Height;
            // Started last, because Build reads the offset set above.
            CoroutineHandler.Start(Build());
        }

        public void CloseWindow()
        {
            // Must come before the scene change, while the menu's objects still stand. If the menu
            // is closed before Build has collected the extensions, none is told.
            AttachExtensions(HiddenMenuExtension.OnClosed);
            SceneDirector.Load(backToSceneName);
        }

        public void OpenRateAppURL() => Device.OpenAddress(ConstSettings.GetApplicationMarketURL());

        /// <summary>
        /// The overlay sits on the service container's object rather than in this window, so it is
        /// looked up there, both here and for the toggle's first state.
        /// </summary>
        public void ToggleTestHelper(ChangeToggle toggle, bool enabled)
        {
            if (enabled)
                ServiceContainer.AddComponent<TestHelper>();
            else
                FindTestHelper()?.Destroy();
        }

        private static TestHelper? FindTestHelper() => ServiceContainer.gameObject.TryGet<TestHelper>();

        private static void ClearData()
        {
            // This also removes the identifier that GetUID stored, so the next call to GetUID
            // makes a new one.
            Preferences.DeleteAll();
            NextFrameCall.SavePrefs();
        }

        private IEnumerator<Wait> Build()
        {
            yield return Wait.NextFrame;
            var height = safeAreaTopOffset + 5;
            // Has to run before anything else is built, since it creates the content area that the
            // later steps size and fill.
            var loading = BuildMainContainer();
            yield return Wait.NextFrame;
            // The three building steps below draw on this list, so it must be filled before them.
            // It arrives sorted, which gives contributions of one kind their order.
            extensions = HiddenMenuRegistry.Collect();
            SetProgress(0.4f);
            yield return Wait.NextFrame;
            // BuildInformation and BuildControlLines return their own height, which is added here.
            // From a height of 5, three lines of text (90) lead to 95, and a single row of
            // controls (70) then to 165.
            SetContentHeight(height += BuildInformation(height));
            SetProgress(0.5f);
            yield return Wait.NextFrame;
            SetContentHeight(height += BuildControlLines(height));
            SetProgress(0.7f);
            yield return Wait.NextFrame;
            // Assigned without adding, because BuildBlocks takes the running height and returns
            // the new total.
            SetContentHeight(BuildBlocks(height));
            loading.Destroy();
            loadProgressRect = null;
        }

        /// <summary>
        /// The bar's left edge is anchored at 0.1, so the share is the position of its right edge
        /// and not a filled fraction. It starts at 0.2.
        /// </summary>
        private void SetProgress(float share) => loadProgressRect?.AnchorMax = new(share, 0.5f);

        private void SetContentHeight(float height) => mainContentTran.SizeDelta = new(-rightScrollOffset, height);

        /// <summary>Returns the overlay that covers the menu while it is built.</summary>
        private SceneObject BuildMainContainer()
        {
            baseObject.Add(new Image { Color = new(0, 0.208f, 0.208f) });
            mainContentTran = AddRectView(baseTran, 1000, out var view);
            // Shifted left by half the bar's width; with the width that SetContentHeight takes
            // off, this leaves the strip at the right to the scroll bar.
            mainContentTran.AnchoredPosition = new(-rightScrollOffset / 2, 0);
            // The sides keep to the safe area, given as shares of the screen width, while the view
            // fills the full height. The top inset is part of the starting height in Build
            // instead.
            view.Anchors(Device.SafeArea.X / Screen.Width, 0, Device.SafeArea.Max.X / Screen.Width, 1);

            var track = view.AddImage("Scroll", new Color(1, 1, 1, 0.7f)).Place(Anchor.MiddleRight, 0, 0, rightScrollOffset, 0);
            (track.Area.AnchorMin, track.Area.AnchorMax) = (Vector2.UnitX, Vector2.One);
            var handle = track.AddImage("Handle", new Color(0.63f, 1, 0.63f));
            mainScrollRect = view.Owner.Get<ScrollView>();
            mainScrollRect.Bar = track.Add(new Scrollbar { TargetGraphic = track, Handle = handle.Area });

            var loading = view.AddImage("Loading", new Color(0.6f, 0.6f, 0.6f, 0.7f));
            loadProgressRect = loading.AddImage("Progress", new Color(0.3f, 1, 0.3f)).Anchors(0.1f, 0.5f, 0.2f, 0.5f).Area;
            loadProgressRect.SizeDelta = new(0, 70);
            return loading.Owner;
        }

        private float BuildInformation(float top)
        {
            var (app, info) = (Run.Current.App, Device.Info);
            var builder = new StringBuilder()
                .Append($"{app.Identifier}: <b>{app.Version}</b>\n")
                .Append($"Engine: <b>{Device.EngineVersion}</b> Scaffold: <b>{ConstSettings.version}</b>\n")
                .Append($"Core: {info.ProcessorCount}x{info.ProcessorMegahertz}hz {info.OperatingSystem}")
                .Append($" RAM: {info.MemoryMegabytes} GPU: {info.GraphicsMemoryMegabytes}\n");
            AttachExtensions(HiddenMenuExtension.BuildInfo, builder);

            // Extensions may append with the platform's line ending. One form is needed, because
            // the height below is counted from the line feeds.
            var text = builder.ToString().ReplaceLineEndings("\n");
            // A closing line feed would count as one more, empty line.
            text = text.EndsWith('\n') ? text[..^1] : text;
            var height = InfoLineHeight * text.Split('\n').Length;
            var label = AddText(text, mainContentTran, height, top);
            (label.Alignment, label.Color, label.FontSize) = (Anchor.UpperCenter, Color.White, 30);
            label.Outline = new(Color.Black.WithAlpha(0.5f), 1);
            return height;
        }

        private float BuildControlLines(float top)
        {
            var lines = AddVertical(mainContentTran);
            var row = AddHorizontal(lines);
            AddButton(row, "Rate app", OpenRateAppURL);
            AddToggle(row, "Test Helper", FindTestHelper() is not null, ToggleTestHelper);
            AddButton(row, "Clear data", ClearData);
            AddButton(row, "Close", CloseWindow);

            // The operands run from left to right, and that is the order of the lines on screen:
            // the fixed row, the utility rows, the subscribers' lines, then the GUILine
            // extensions. The sum sets the column's height, so 1 + 2 + 1 + 3 lines give 7 * 70 =
            // 490.
            var count = 1 + AttachUtilities(lines) + RaiseCreateGUI(lines);
            count += AttachExtensions(HiddenMenuExtension.GUILine, lines);
            (lines.AnchorMin, lines.AnchorMax, lines.Pivot) = (Vector2.UnitY, Vector2.One, Vector2.UnitY);
            (lines.AnchoredPosition, lines.SizeDelta) = (new(0, -top), new(0, count * singleControllLineHeight));
            return lines.SizeDelta.Y;
        }
    }
}
