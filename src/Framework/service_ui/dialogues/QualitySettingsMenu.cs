namespace TAVI;

/// <summary>Chooses the graphics quality. The choice is stored at once and takes effect when the menu is put away.</summary>
public class QualitySettingsMenu : Component
{
    public const string PreferenceKey = "QualitySettingsLevel";

    public required Label levelName { get; init; }
    public required AnchoredRect fillProgress { get; init; }
    public required PointerClickHandler increaseLevel { get; init; }
    public required PointerClickHandler decreaseLevel { get; init; }
    public int targetLevel { get; private set; }

    private static int levelCount => Quality.Names.Count - 1;

    /// <summary>The menu wakes only when it is first shown, so a start-up routine calls this as well.</summary>
    public static void ApplyStoredLevel() => Quality.Level = InRange(Preferences.GetInt(PreferenceKey, Quality.Level));

    public void SetLevel(int level)
    {
        targetLevel = InRange(level);
        fillProgress.AnchorMax = new((float)targetLevel / levelCount, 1);
        levelName.Text = GetLevelName(targetLevel);
        Preferences.SetInt(PreferenceKey, targetLevel);
        NextFrameCall.SavePrefs();
    }

    public void IncreaseLevel(PointerEvent pointer) => SetLevel(targetLevel + 1);

    public void DecreseLevel(PointerEvent pointer) => SetLevel(targetLevel - 1);

    public virtual string GetLevelName(int level) => Quality.Names[level];

    protected override void OnWake()
    {
        ApplyStoredLevel();
        increaseLevel.click += IncreaseLevel;
        decreaseLevel.click += DecreseLevel;
    }

    protected override void OnEnabled() => SetLevel(Quality.Level);

    protected override void OnDisabled() => Quality.Level = targetLevel;

    private static int InRange(int level) => Math.Clamp(level, 0, levelCount);
}
