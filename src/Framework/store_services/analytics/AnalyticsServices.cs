namespace TAVI;

/// <summary>The services behind the back-ends. They are local stand-ins unless start-up puts others in their place.</summary>
public static class AnalyticsServices
{
    private static readonly PerRun<IMobileAnalytics> _mobile = new(() => new RecordingAnalytics("mobile"));
    private static readonly PerRun<IEngineAnalytics> _engine = new(() => new RecordingAnalytics("engine"));
    private static readonly PerRun<IRemoteSettings> _remoteSettings = new(() => new LocalRemoteSettings());

    public static ref IMobileAnalytics Mobile => ref _mobile.Value;
    public static ref IEngineAnalytics Engine => ref _engine.Value;
    public static ref IRemoteSettings RemoteSettings => ref _remoteSettings.Value;
}
