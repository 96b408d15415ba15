/*
 * Applies the caller's settings before the first scene and starts localization after it, so that
 * the choice of language already sees them; the caller disposes the run.
 */
using TAVI;

namespace SleepyHouse.Tests;

/// <summary>Starts runs in which localization is the only service.</summary>
internal static class LocalizedRun
{
    public static TestRun Start(
        Action<TAVISettingsData>? settings = null, Func<Host, Host>? host = null, string version = "1.0.0")
    {
        var app = new AppDefinition { Version = version };
        app.BeforeFirstScene.Add(() => settings?.Invoke(TAVISettings.settings));
        app.AfterFirstScene.Add(InitLocalization.Init);
        return new TestRun(app, host);
    }
}
