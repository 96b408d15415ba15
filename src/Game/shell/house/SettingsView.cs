/*
 * Builds the settings dialogue: a heading, three rows and two links. Add creates the dialogue
 * first, because the close button's callback needs it and the rows hang from its panel. The
 * helpers lay out the parts and join them to the components that do the work, such as AudioToggle,
 * LangButton and QualitySettingsMenu. QualityChooser adds behaviour of its own: it takes level
 * names from LocalizationManager and renews them when a language is loaded.
 */
namespace SleepyHouse.Shell;

/// <summary>The parents' panel on the title view: sound, language, picture quality and the policy links.</summary>
internal static class SettingsView
{
    private const float Left = 64;
    private const float ButtonSize = 96;
    private const float Height = 580;

    /// <summary>The foot of the panel that holds the policy links; without them it closes up.</summary>
    private const float LinkStrip = 68;

    /// <summary>
    /// LangButton receives this as its toggle template. The flag image is the toggle's target
    /// graphic and carries the click parts, while its child "chosen" serves as the check mark.
    /// </summary>
    private static readonly Template _flagToggle = new("flag", root =>
    {
        var flag = root.Add(new AnchoredRect { SizeDelta = new(ButtonSize) }).Add(new Image());
        flag.Add(new Toggle { TargetGraphic = flag, CheckMark = flag.AddImage("chosen", "interface/flags#chosen") });
        flag.Add(new LangToggle());
        flag.Add(new ButtonClickSound());
    });

    public static DialoguePanel Add(Canvas canvas)
    {
        // Both links are made before the panel because its height depends on them: one address is
        // enough for the full 580, and with none it is 580 - 68 = 512.
        var (policy, terms) = (new OpenPolicyURL(), new OpenPolicyURL { openTermsOfUse = true });
        var height = policy.HasAddress || terms.HasAddress ? Height : Height - LinkStrip;
        var dialogue = canvas.AddDialogue("settingsPanel", 780, height, (body, blocker) =>
            new DialoguePanel { pannel = body, blocker = blocker, contains_external_links = true });
        var panel = dialogue.pannel;
        panel.AddRoundButton("closeSettings", "close", () => dialogue.ShowPannel(false, true)).Place(Anchor.UpperRight, 20, 20);
        panel.AddCaption("heading", "Settings", 42, key: "settings_title").Place(Anchor.UpperCenter, 0, -42, 420, 56);

        AddSwitches(AddRow(panel, "switches", 0));
        AddLanguage(AddRow(panel, "language", 1));
        AddQuality(AddRow(panel, "quality", 2));
        AddLink(panel, "policyLink", "Privacy policy", "privacy_policy", -165).Add(policy);
        AddLink(panel, "termsLink", "Terms of use", "terms_of_use", 165).Add(terms);
        return dialogue;
    }

    /// <summary>
    /// Rows start at -112, -238 and -364; at 104 high they leave 22 between them. The width is 780
    /// - 128 = 652, so the 780 here must match the panel width given to AddDialogue.
    /// </summary>
    private static AnchoredRect AddRow(AnchoredRect panel, string name, int index) =>
        panel.AddRect(name).Place(Anchor.UpperLeft, Left, -112 - index * 126, 780 - 2 * Left, ButtonSize + 8);

    private static void AddSwitches(AnchoredRect row)
    {
        (string Picture, AudioToggle.Toggles Type)[] switches =
        [
            ("sound", AudioToggle.Toggles.Sounds), ("music", AudioToggle.Toggles.Music),
            ("vibration", AudioToggle.Toggles.Vibro),
        ];
        row.Add(new LayoutGroup(Axis.Horizontal) { Spacing = 40, StretchesChildren = false });
        foreach (var (picture, type) in switches)
            row.AddOffSwitch(picture + "Toggle", picture).Add(new AudioToggle { ToggleType = type });
    }

    private static void AddLanguage(AnchoredRect row)
    {
        // The list waits out of sight, left of a window beside the button, and slides in over the caption.
        var window = row.AddRect("languageWindow").Stretch(124, -14, 0, -14);
        // Cuts off whatever lies outside the window, which is what keeps the list out of sight
        // until it slides in.
        window.Add(new Mask());
        var caption = window.AddPlate("plate").Stretch(4, 28, 4, 28).AddCaption("languageName", "", 28);
        // Anchors from -1 to 0 make the list as wide as the window and put it one full width to
        // the left; the slide direction (1, 0) points back over the caption.
        var slider = window.AddRect("languageList").Anchors(-1, 0, 0, 1);
        var flags = slider.AddPlate("plate").Stretch(2, 0, 2, 0).AddRect("flags");
        flags.Add(new LayoutGroup(Axis.Horizontal) { Spacing = 40, StretchesChildren = false });
        flags.Add(new ToggleGroup());

        var button = row.AddButton("languageButton", "interface/flags#English").Place(Anchor.MiddleLeft, 0, 0);
        var arrow = button.AddRect("arrow").Place(Anchor.MiddleCenter, 42, -30, 40, 40);
        arrow.AddImage("picture", "interface/buttons#arrowDown").Stretch().Owner.Turned(90);
        button.Add(new ButtonClickSound());
        button.Clicked += slider.Add(new SlidingPanel { slide_direction = new(1, 0), Rotator = arrow }).ShowMenu;
        // SpawnToggles comes last, after the initializer has supplied the flag list, the parent
        // and the template.
        button.Add(new LangButton
        {
            lang_array = ["interface/flags#English", "interface/flags#Russian"],
            parentSettings = row.Owner,
            language_text = caption,
            toggles_parrent = flags.Owner,
            toggle_template = _flagToggle,
        }).SpawnToggles();
    }

    private static void AddQuality(AnchoredRect row)
    {
        row.AddImage("icon", "interface/buttons#quality").Place(Anchor.MiddleLeft, 0, 0);
        var track = row.AddBar("track", Look.Ink.WithAlpha(0.2f)).Place(Anchor.MiddleLeft, 226, -20, 324, 24);
        // The name and the track share the column from 226 to 550, between the minus button, which
        // ends at 210, and the plus button at the right edge.
        row.Add(new QualityChooser
        {
            levelName = row.AddCaption("levelName", "", 26).Place(Anchor.MiddleLeft, 226, 22, 324, 40),
            fillProgress = track.AddBar("fill", Color.Hex("#5fb3b3")).Area,
            decreaseLevel = row.AddRoundButton("qualityDown", "minus").Place(Anchor.MiddleLeft, 130, 0, 80, 83)
                .Add(new PointerClickHandler()),
            increaseLevel = row.AddRoundButton("qualityUp", "plus").Place(Anchor.MiddleRight, -6, 0, 80, 83)
                .Add(new PointerClickHandler()),
        });
    }

    /// <summary>
    /// Offsets of -165 and 165 with a width of 320 leave a gap of 10 between the two links. The
    /// image is returned so that the caller can add the OpenPolicyURL that belongs to it.
    /// </summary>
    private static Image AddLink(AnchoredRect panel, string name, string text, string key, float x)
    {
        var link = panel.AddImage(name).Place(Anchor.LowerCenter, x, 40, 320, 56);
        link.AddCaption("text", text, 22, key).Color = Color.Hex("#34508f");
        return link;
    }

    /// <summary>The quality selector, with its levels named in the current language.</summary>
    private sealed class QualityChooser : QualitySettingsMenu
    {
        /// <summary>
        /// Looks up a key such as "quality_2" and passes the base class's own name for the level as
        /// the default.
        /// </summary>
        public override string GetLevelName(int level) =>
            LocalizationManager.GetString($"quality_{level}", base.GetLevelName(level));

        protected override void OnEnabled()
        {
            base.OnEnabled();
            // The event is static, so without the removal in OnDisabled it would keep a closed
            // panel referenced and go on calling Rename.
            LocalizationManager.OnLanguageLoaded += Rename;
        }

        protected override void OnDisabled()
        {
            LocalizationManager.OnLanguageLoaded -= Rename;
            base.OnDisabled();
        }

        /// <summary>
        /// Sets the level already chosen once more, so that its name is fetched again. The language
        /// argument is not needed, since GetLevelName asks LocalizationManager.
        /// </summary>
        private void Rename(Languages.Language language) => SetLevel(targetLevel);
    }
}
