using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brightmill.Headless;

/// <summary>
/// A real HTTP server on a free loopback port. Give it to a host with <see cref="Attach"/>: each exchange then ends
/// within the frame that began it, so that a game stepped faster than real time meets no chance time-outs.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, Func<HttpRequest, HttpResponse?>> m_Routes = new();
    private readonly ConcurrentQueue<HttpRequest> m_Requests = new();
    private readonly CancellationTokenSource m_Stop = new();
    private TaskCompletionSource m_Stalled = new();

    // A proxy named in the environment would be handed the loopback requests too.
    static LoopbackServer() => HttpClient.DefaultProxy = new WebProxy();

    public LoopbackServer()
    {
        m_Listener.Start();
        Url = $"http://{m_Listener.LocalEndpoint}";
        _ = Task.Run(Accept);
    }

    /// <summary>The address without a path, as the settings take a host.</summary>
    public string Url { get; }

    /// <summary>While set, every connection is reset before its request is read.</summary>
    public bool Refuses { get; set; }

    /// <summary>Every request so far; its <c>Url</c> is the path with the query.</summary>
    public IReadOnlyList<HttpRequest> Requests => [.. m_Requests];

    public int CountOf(string pathPrefix) => m_Requests.Count(request => request.Url.StartsWith(pathPrefix));

    /// <summary>
    /// Answers the paths that start so, on another thread; the longest prefix wins, and with none the answer is 404.
    /// A null answer leaves the client waiting for good.
    /// </summary>
    public void On(string pathPrefix, Func<HttpRequest, HttpResponse?> answer) =>
        m_Routes[pathPrefix] = answer;

    public void On(string pathPrefix, string body, int status = 200) =>
        On(pathPrefix, _ => HttpResponse.Answer(status, body));

    public void Stall(string pathPrefix) => On(pathPrefix, _ => null);

    public void Attach(HeadlessHost host) => host.Http = new LockstepTransport(host.Http, this);

    public void Dispose()
    {
        m_Stop.Cancel();
        m_Listener.Dispose();
    }

    private async Task Accept()
    {
        while (!m_Stop.IsCancellationRequested)
            _ = Serve(await m_Listener.AcceptTcpClientAsync(m_Stop.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            if (Refuses)
            {
                client.Client.Close(timeout: 0);
                return;
            }
            NetworkStream stream = client.GetStream();
            HttpRequest request = await Read(stream);
            m_Requests.Enqueue(request);
            string? route = m_Routes.Keys.Where(request.Url.StartsWith).MaxBy(prefix => prefix.Length);
            if ((route is null ? HttpResponse.Answer(404, "") : m_Routes[route](request)) is not { } response)
            {
                m_Stalled.TrySetResult();
                await Task.Delay(Timeout.Infinite, m_Stop.Token);
                return;
            }
            string head =
                $"HTTP/1.1 {response.Status} -\r\nContent-Length: {response.Bytes.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
            await stream.WriteAsync(response.Bytes);
        }
    }

    private static async Task<HttpRequest> Read(Stream stream)
    {
        // One character per byte, so that the content length can be counted in characters.
        using var reader = new StreamReader(stream, Encoding.Latin1, false, leaveOpen: true);
        string[] start = (await reader.ReadLineAsync())!.Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [string name, string value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new HttpRequest(start[0], start[1])
        {
            Headers = headers,
            Body = body.Length == 0 ? null : Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)),
        };
    }

    private sealed class LockstepTransport(IHttpTransport network, LoopbackServer server) : IHttpTransport
    {
        private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(2);

        public Task<HttpResponse> SendAsync(
            HttpRequest request,
            Action<float> progress,
            CancellationToken cancellation
        )
        {
            Task stalled = (server.m_Stalled = new()).Task;
            Task<HttpResponse> exchange = network.SendAsync(request, progress, cancellation);
            Task.WaitAny([exchange, stalled], s_Patience);
            return exchange;
        }
    }
}
