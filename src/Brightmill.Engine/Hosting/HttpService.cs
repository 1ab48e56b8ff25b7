namespace Brightmill.Engine.Hosting;

/// <summary>Sends requests and ends each, whatever happens to it, with one response at the start of a frame.</summary>
public sealed class HttpService
{
    private readonly Dictionary<string, Func<HttpRequest, HttpResponse>> m_LocalServers = [];
    private readonly List<HttpCall> m_Calls = [];
    private readonly IHttpTransport m_Transport;

    internal HttpService(IHttpTransport transport) => m_Transport = transport;

    /// <summary>Answers in process every request whose address starts with <paramref name="prefix"/>.</summary>
    public void Serve(string prefix, Func<HttpRequest, HttpResponse> server) =>
        m_LocalServers[prefix] = server;

    public HttpCall Send(HttpRequest request)
    {
        var call = new HttpCall(request);
        Func<HttpRequest, HttpResponse>? local = LocalServer(request);
        call.Start(m_Transport, local);
        m_Calls.Add(call);
        if (local is not null)
            Application.Current.Hurry();
        return call;
    }

    private Func<HttpRequest, HttpResponse>? LocalServer(HttpRequest request) =>
        m_LocalServers
            .FirstOrDefault(pair => request.Url.StartsWith(pair.Key, StringComparison.Ordinal))
            .Value;

    /// <summary>Whether a call is still out; each frame looks for its answer.</summary>
    internal bool IsBusy => m_Calls.Count > 0;

    internal void Update()
    {
        if (m_Calls.Count == 0)
            return;
        foreach (HttpCall call in m_Calls.ToArray())
            call.Poll();
        m_Calls.RemoveAll(call => call.IsDone);
    }

    internal void AbortAll() => m_Calls.ForEach(call => call.Abort());
}
