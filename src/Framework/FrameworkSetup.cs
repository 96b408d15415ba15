namespace TAVI;

/// <summary>Puts the framework into an application: its start-up scene, its start-up routines and its templates.</summary>
public static class FrameworkSetup
{
    public static AppDefinition AddTo(AppDefinition app)
    {
        app.Scenes.Insert(0, new(SceneLoaderBase.zero_scene, scene => scene.Add("Main Camera").Add(new Camera())));
        foreach (var template in ServiceTemplates.All)
            app.Templates[template.Name] = template;

        app.BeforeFirstScene.Add(AnalyticsEngineLog.Subscrbe);
        app.BeforeFirstScene.Add(QualitySettingsMenu.ApplyStoredLevel);

        // No routine relies on another having run.
        app.AfterFirstScene.Add(PauseManager.StaticAwake);
        app.AfterFirstScene.Add(SceneLoaderBase.StaticAwake);
        app.AfterFirstScene.Add(AdsManager.AwakeManager);
        app.AfterFirstScene.Add(CheckVersionModule.StaticAwake);
        app.AfterFirstScene.Add(InitLocalization.Init);
        app.AfterFirstScene.Add(TweenDefaults.InitDefault);
        app.AfterFirstScene.Add(AnalyticsSdkLog.Subscribe);
        return app;
    }
}
