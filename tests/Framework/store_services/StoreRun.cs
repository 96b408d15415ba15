using TAVI;

namespace SleepyHouse.Tests;

/// <summary>A run of the framework whose stores are a server on this machine.</summary>
public sealed class StoreRun : IDisposable
{
    private const string Settings = """
        { "store_hosts": { "android_store": "android.test", "ios_store": "ios.test", "ios_lookup": "lookup.test" } }
        """;

    /// <summary>The run has not stepped yet. Its app is "org.example.application", version 1.0.0.</summary>
    public StoreRun(DevicePlatform platform, LoopbackServer.Reply? page = null)
    {
        Page = page;
        Server = new(_ => Page);
        Run = FrameworkRun.Launch(configure: host => Server.Serve(host.On(platform)), settings: Settings);
    }

    public TestRun Run { get; }
    public LoopbackServer Server { get; }
    public DeviceProfile Device => Run.Run.Host.Device;

    /// <summary>The answer to every request.</summary>
    public LoopbackServer.Reply? Page { get; set; }

    public IEnumerable<string> Messages => Run.Entries.Select(entry => entry.Message);

    /// <summary>Starts a download and returns what its callback is told.</summary>
    public T? Await<T>(Action<Action<T?>> start)
    {
        var results = new List<T?>();
        start(results.Add);
        Run.WaitUntil(() => results.Count > 0);
        return Assert.Single(results);
    }

    public ApplicationInfo? Load(LoopbackServer.Reply page, ApplicationInfo? preset = null)
    {
        Page = page;
        return Await<ApplicationInfo>(done =>
            new ApplicationInfoLoader(Device.Platform, done) { info = preset }.LoadAppInfo(Server.Url + "/app"));
    }

    public void Dispose()
    {
        Run.Dispose();
        Server.Dispose();
    }
}
