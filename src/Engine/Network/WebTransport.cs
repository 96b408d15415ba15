using System.Net;

namespace SleepyHouse.Engine;

/// <summary>The outcome of a request: a body, or the reason why there is none.</summary>
internal readonly record struct WebReply(byte[] Data, string? Error)
{
    public static WebReply Failed(string error) => new([], error);
}

/// <summary>Carries a run's requests on worker threads, within the time and size limits.</summary>
internal sealed class WebTransport(Host host) : IDisposable
{
    private readonly Lazy<HttpClient> _client = new(() => new HttpClient(host.HttpHandler?.Invoke() ?? DefaultHandler())
    {
        Timeout = host.HttpTimeLimit,
        MaxResponseContentBufferSize = WebRequest.LargestReply,
    });

    public Task<WebReply> Get(string url, (string Name, string Value)[] headers, CancellationToken abort)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
            return Task.FromResult(WebReply.Failed($"\"{url}\" is not a web address."));

        // The name is reserved for hosts that do not exist, so no name server needs to be asked.
        if ($".{uri.Host.TrimEnd('.')}".EndsWith(".invalid", StringComparison.OrdinalIgnoreCase))
            return Task.FromResult(WebReply.Failed($"The host {uri.Host} does not exist."));

        return Task.Run(() => Send(uri, headers, abort), CancellationToken.None);
    }

    public void Dispose()
    {
        if (_client.IsValueCreated)
            _client.Value.Dispose();
    }

    private static SocketsHttpHandler DefaultHandler() =>
        new() { AutomaticDecompression = DecompressionMethods.All, UseCookies = false };

    private async Task<WebReply> Send(Uri uri, (string Name, string Value)[] headers, CancellationToken abort)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, uri);
            foreach (var (name, value) in headers)
                request.Headers.TryAddWithoutValidation(name, value.ReplaceLineEndings(" "));
            using var response = await _client.Value.SendAsync(request, abort);
            return response.IsSuccessStatusCode
                ? new(await response.Content.ReadAsByteArrayAsync(abort), null)
                : WebReply.Failed($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception failure)
        {
            return WebReply.Failed(failure.Message);
        }
    }
}
