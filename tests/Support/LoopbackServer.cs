using System.Collections.Concurrent;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;

namespace SleepyHouse.Tests;

/// <summary>An https server on this machine. <see cref="Serve"/> makes it answer a run's requests to any host.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly X509Certificate2 _certificate = MakeCertificate();
    private readonly CancellationTokenSource _stop = new();
    private readonly Func<string, Reply?> _answer;

    /// <param name="answer">From a request's path and query to its reply; null leaves the request hanging.</param>
    public LoopbackServer(Func<string, Reply?> answer)
    {
        _answer = answer;
        _listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>The address without a closing slash.</summary>
    public string Url => $"https://{_listener.LocalEndpoint}";

    /// <summary>The request line and the headers of every request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>A host whose connections all end at this server, and which trusts its certificate.</summary>
    public Host Serve(Host host) => host with
    {
        HttpHandler = () => new SocketsHttpHandler
        {
            UseProxy = false,
            SslOptions = { RemoteCertificateValidationCallback = (_, shown, _, _) => _certificate.Equals(shown) },
            ConnectCallback = async (_, abort) =>
            {
                var client = new TcpClient();
                await client.ConnectAsync((IPEndPoint)_listener.LocalEndpoint, abort);
                return client.GetStream();
            },
        },
    };

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private static X509Certificate2 MakeCertificate()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));

        // Windows will not serve with a key that exists in memory only.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private async Task Accept()
    {
        while (true)
            _ = Answer(await _listener.AcceptTcpClientAsync(_stop.Token));
    }

    private async Task Answer(TcpClient client)
    {
        await using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(_certificate, false, SslProtocols.None, false);
        using var reader = new StreamReader(stream);
        var head = "";
        while (await reader.ReadLineAsync(_stop.Token) is { Length: > 0 } line)
            head += line + "\n";
        Requests.Enqueue(head);

        if (_answer(head.Split(' ')[1]) is not { } reply)
        {
            await Task.Delay(Timeout.Infinite, _stop.Token);
            return;
        }

        var status = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\nConnection: close\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"{status}Content-Length: {reply.Body.Length}\r\n\r\n"));
        await stream.WriteAsync(reply.Body);
    }

    public sealed record Reply(byte[] Body, HttpStatusCode Status = HttpStatusCode.OK)
    {
        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
