/*
 * Finds the version offered on the store page, compares it with the running one and remembers a
 * newer one in the preferences. StaticAwake schedules CheckVersion, which either starts the
 * download or shows the remembered result. A downloaded page goes through ParsePage to
 * CompareVersion, which updates the preferences and tells the listeners, and then to
 * ShowCheckResult. The stored version and the date of the first notice are set and deleted
 * together, and they decide whether a warning appears and how strict it is.
 */
using System.Diagnostics.CodeAnalysis;

namespace TAVI;

/// <summary>On Android, asks the store once a day for a newer version, and warns at every launch while there is one.</summary>
public static class CheckVersionModule
{
    public const string dataLastCheckVersionPref = "dateVersLastCheck";
    /// <summary>
    /// When a pending update was first noticed; the days of grace count from here.
    /// </summary>
    public const string firstRequereUpdatePref = "dateFirstRequereUpdate";
    public const string requereUpdateVersionPref = "requereVersionUpdateStr";

    private const string Failed = "Check version on market failed! Error:";
    private const int VersionWindow = 120;
    private const int DaysOfGrace = 14;

    private static readonly PerRun<SafeEvent<Action<string>>?> _versionChecked = new();

    /// <summary>Tells the version that the store offers.</summary>
    public static event Action<string> OnVersionChecked
    {
        add => _versionChecked.Value += value;
        remove => _versionChecked.Value -= value;
    }

    public static void StaticAwake()
    {
        AwakeStatic.Done(typeof(CheckVersionModule));
        if (Device.Platform == DevicePlatform.Android)
            NextFrameCall.Add(CheckVersion);
    }

    public static void CheckVersion()
    {
        if (Device.Reachability != Reachability.None && Utils.HasTimePassed(dataLastCheckVersionPref, 1))
            CoroutineHandler.Start(DownloadVersionGooglePlay());
        else
            ShowCheckResult();
    }

    /// <summary>
    /// The stored version is compared with the running app at each call, so once the app has been
    /// updated the old entry no longer counts as pending.
    /// </summary>
    public static bool IsAvailableUpdateApp() => IsNewer(Preferences.GetString(requereUpdateVersionPref));

    /// <summary>Acts on the version in a store page. False when the page shows none.</summary>
    public static bool ParsePage(string page)
    {
        if (new StorePage(page).After(StorePage.VersionMarker, 0) is not { } start)
            return false;
        var window = page.Substring(start, Math.Min(VersionWindow, page.Length - start));
        Log.Info(window);

        // Looks for the first digit directly after a tag. In "/div><span>1.2.3</span>" that is
        // index 11. Index 0 is excluded by the condition, so 0 can stand for no match.
        var first = Enumerable.Range(0, window.Length)
            .FirstOrDefault(i => i > 0 && window[i - 1] == '>' && char.IsAsciiDigit(window[i]));
        if (first == 0)
        {
            Log.Warning($"{Failed} not found version");
            return false;
        }

        // The length is -1 when the window ends before the next tag. Then, as with a wrong length,
        // nothing is compared, but the result is still true and the caller keeps the pending
        // update.
        var length = window.AsSpan(first).IndexOf('<');
        // "1.2" has the shortest accepted length and "12.34.56" the longest.
        if (length is >= 3 and <= 8)
        {
            CompareVersion(window.Substring(first, length));
            ShowCheckResult();
        }
        else if (length >= 0)
        {
            Log.Warning($"{Failed} wrong version size {length} chars.");
        }

        return true;
    }

    public static void CompareVersion(string loadedVersion)
    {
        if (IsNewer(loadedVersion))
        {
            Preferences.SetString(requereUpdateVersionPref, loadedVersion);
            NextFrameCall.SavePrefs();
            // An existing date is kept, so a further release during the grace period does not
            // restart it.
            if (!Preferences.HasKey(firstRequereUpdatePref))
                Utils.SetCurrentTimeToPref(firstRequereUpdatePref);
            Log.Warning($"Version in market: '{loadedVersion}' need update.");
        }
        else
        {
            // An equal, older or unreadable version ends the pending update.
            ForgetUpdate();
            Log.Info($"Version in market: '{loadedVersion}' no update required.");
        }

        // Listeners come last because UpdateAppButton calls IsAvailableUpdateApp, which reads the
        // preference set above.
        _versionChecked.Value?.Invoke(loadedVersion);
    }

    /// <summary>Warns of a pending update. After two weeks the only way past the warning is to quit.</summary>
    public static void ShowCheckResult()
    {
        if (!IsAvailableUpdateApp())
            return;
        var warning = WarningPanel.ShowUpdateApplication();
        if (Utils.HasTimePassed(firstRequereUpdatePref, DaysOfGrace, defVal: false))
            warning.OnCancel(Device.Quit, close: false);
        else
            warning.OnCancel(null, close: true).OnFadeClick(null, close_on_click: true);
    }

    private static IEnumerator<Wait> DownloadVersionGooglePlay()
    {
        using var request = StorePage.Request(
            ApplicationInfoLoader.GetAndroidAppInfoURL(ConstSettings.GetApplicationAlias(), "English"));
        yield return Wait.Until(() => request.IsDone);

        if (request.Error is { } error)
        {
            Log.Warning(Failed + error);
            // The time of the last check is not set here, so the next CheckVersion may download
            // again.
            ForgetUpdate();
            yield break;
        }

        // Set before parsing, so a page without a version also counts as the day's check.
        Utils.SetCurrentTimeToPref(dataLastCheckVersionPref);
        if (!ParsePage(request.Text))
            ForgetUpdate();
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is newer than 1.9. If either version cannot be read, there
    /// is no update.
    /// </summary>
    private static bool IsNewer(string text) =>
        TryParseVersion(text, out var offered)
        && TryParseVersion(Run.Current.App.Version, out var running)
        && running < offered;

    // Version.TryParse also takes signs and blanks, which are no part of a version.
    private static bool TryParseVersion(string text, [NotNullWhen(true)] out Version? version)
    {
        version = null;
        // "7" has too few parts and "1.2-beta" a part that is not all digits. TryParse still has
        // to refuse numbers too large for an int.
        return text.Split('.') is { Length: >= 2 and <= 4 } parts
            && parts.All(part => part.Length > 0 && part.All(char.IsAsciiDigit))
            && Version.TryParse(text, out version);
    }

    private static void ForgetUpdate()
    {
        // Both keys go together, so the next newer version starts a full grace period.
        Preferences.DeleteKey(firstRequereUpdatePref);
        Preferences.DeleteKey(requereUpdateVersionPref);
        NextFrameCall.SavePrefs();
    }
}
