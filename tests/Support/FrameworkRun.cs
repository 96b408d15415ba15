using TAVI;

namespace SleepyHouse.Tests;

/// <summary>Starts runs of the framework alone, with the packaged settings and plain empty scenes.</summary>
public static class FrameworkRun
{
    /// <summary>The framework with the scenes "MainMenu", "Room" and "Other", each holding only a camera.</summary>
    public static AppDefinition Define()
    {
        var app = FrameworkSetup.AddTo(new AppDefinition());
        foreach (var name in new[] { "MainMenu", "Room", "Other" })
            app.Scenes.Add(new(name, scene => scene.Add("Main Camera").Add(new Camera())));
        return app;
    }

    /// <summary>A run that has arrived in "MainMenu", with the curtain up.</summary>
    /// <param name="settings">JSON that takes the place of the packaged project settings.</param>
    public static TestRun Start(
        Action<AppDefinition>? extend = null, Func<Host, Host>? configure = null, string? settings = null)
    {
        var run = Launch(extend, configure, settings);
        run.Step();
        run.FinishSceneChange();
        return run;
    }

    /// <summary>A run that is still in "InitScene" and has not stepped yet.</summary>
    public static TestRun Launch(
        Action<AppDefinition>? extend = null, Func<Host, Host>? configure = null, string? settings = null)
    {
        var app = Define();
        extend?.Invoke(app);
        return new TestRun(app, host =>
        {
            host = settings is null ? host : host.WithAsset("ProjectSettings.json", settings);
            return configure?.Invoke(host) ?? host;
        });
    }

    /// <summary>Steps until the running scene change is over and the curtain has lifted.</summary>
    public static void FinishSceneChange(this TestRun run)
    {
        run.StepUntil(() => !SceneLoaderBase.IsLoadingLevel());
        run.Advance(SceneLoaderBase.transition_duration + 0.1f);
    }

    /// <summary>Lays a file over the packaged assets, for this run alone.</summary>
    public static Host WithAsset(this Host host, string path, string text)
    {
        var folder = Path.Combine(host.DataFolder, "assets");
        var file = new FileInfo(Path.Combine(folder, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
        return host with { AssetFolders = [.. host.AssetFolders.Prepend(folder).Distinct()] };
    }

    public static Host On(this Host host, DevicePlatform platform) => host with { Device = new() { Platform = platform } };
}
