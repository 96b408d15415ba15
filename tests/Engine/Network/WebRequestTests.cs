/*
 * Sends real requests to a loopback server and checks how they end: with text, with an error or,
 * once disposed, without a word. The server lives as long as the test instance, and a TestRun is
 * configured through Serve to reach it. Requests complete inside frames, so a test has to step the
 * run or wait with WaitUntil before it looks at the result.
 */
namespace SleepyHouse.Tests.Network;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// The page begins with a byte order mark, which must not turn up in the request's text. The
    /// huge reply is one byte past the limit, and null leaves the request without an answer.
    /// </summary>
    private readonly LoopbackServer _server = new(path => path switch
    {
        "/page?id=1" => "\uFEFFСпокойной ночи",
        "/huge" => new LoopbackServer.Reply(new byte[WebRequest.LargestReply + 1]),
        "/slow" => null,
        _ => new LoopbackServer.Reply("Sorry"u8.ToArray(), System.Net.HttpStatusCode.NotFound),
    });

    [Fact]
    public void A_request_sends_its_header_and_completes_once_inside_a_frame_unless_it_is_abandoned()
    {
        using var run = new TestRun(configure: _server.Serve);
        var completed = new List<WebRequest>();
        var abandoned = WebRequest.Get(_server.Url + "/slow");
        var request = WebRequest.Get(_server.Url + "/page?id=1", ("User-Agent", "Otter/5.0 (Sea; U; rv1.8) Shell/2"));
        abandoned.Completed += completed.Add;
        request.Completed += completed.Add;
        // Disposed before a frame has run, so its handler must stay silent although it is
        // attached.
        abandoned.Dispose();

        run.WaitUntil(() => request.IsDone);
        // Two more frames give a second completion the chance to show up in the list.
        run.Step(2);

        Assert.Equal((null, "Спокойной ночи"), (request.Error, request.Text));
        Assert.Equal([request], completed);
        Assert.Contains(_server.Requests, head => head.Contains("User-Agent: Otter/5.0 (Sea; U; rv1.8) Shell/2\n"));
    }

    [Theory]
    [InlineData("/missing", 30, "404")]
    [InlineData("/huge", 30, "buffer size")]
    [InlineData("/slow", 0.2, "Timeout")]
    public void An_error_status_or_a_passed_limit_is_a_failure_without_a_body(string path, double seconds, string error)
    {
        // Just the slow case gets a short limit; with 30 seconds the other two fail for their own
        // reasons and not by timeout.
        var limit = TimeSpan.FromSeconds(seconds);
        using var run = new TestRun(configure: host => _server.Serve(host) with { HttpTimeLimit = limit });
        var request = WebRequest.Get(_server.Url + path);

        run.WaitUntil(() => request.IsDone);

        Assert.Contains(error, request.Error);
        Assert.Empty(request.Data);
    }

    [Theory]
    [InlineData("https://store.invalid/page?id=1")]
    [InlineData("https://STORE.Invalid./page?id=1")]
    [InlineData("file:///etc/passwd")]
    [InlineData("")]
    public void An_impossible_address_fails_in_the_next_frame(string url)
    {
        using var run = new TestRun(configure: _server.Serve);
        var request = WebRequest.Get(url);

        // One frame has to be enough: such an address is turned down without waiting for the
        // network or the time limit.
        run.Step();

        Assert.True(request.IsDone);
        Assert.NotNull(request.Error);
    }

    public void Dispose() => _server.Dispose();
}
